using System.Runtime.InteropServices;
using System.Text;
using Pinnaval.Window;
using static SDL.SDL3;

namespace Pinnaval.Device;

/// <summary>Describes this computer and its window as the device that the game runs on.</summary>
internal static class DeviceFacts
{
    private const float DpiAtNormalScale = 160;
    private const string IdFileName = "device.id";

    public static DeviceInfo Gather(DesktopWindow window, string dataDirectory, ILog log) => new()
    {
        ScreenWidth = window.ScreenSize.Width,
        ScreenHeight = window.ScreenSize.Height,
        Dpi = DpiAtNormalScale * window.ContentScale,
        Model = $"Desktop {RuntimeInformation.RuntimeIdentifier}",
        MemoryMb = SDL_GetSystemRAM(),
        ProcessorCount = Environment.ProcessorCount,
        ProcessorMhz = ProcessorSpeed.Detect(),
        MaxTextureSize = window.Display.MaxTextureSize,
        Language = SystemLanguage.Detect(),
        UniqueId = AnonymousId(Path.Combine(dataDirectory, IdFileName), log),
    };

    // A random number kept with the player's files says nothing about the person or the machine.
    private static string AnonymousId(string path, ILog log)
    {
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            // One that cannot be read is kept for a later run, which may read it.
            if (PlayerFile.Read(path) is { } stored)
            {
                if (Guid.TryParse(PlayerFile.WithoutByteOrderMark(stored), out var kept))
                    return kept.ToString("N");
            }

            AtomicFile.Write(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            log.Error($"The device id could not be kept: {failure.Message}");
        }

        return fresh;
    }
}
