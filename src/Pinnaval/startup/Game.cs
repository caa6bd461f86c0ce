using System.Runtime.InteropServices;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Offline;
using Pinnaval.Window;

namespace Pinnaval.Startup;

/// <summary>One sitting at the game, from opening the window to closing it.</summary>
internal static class Game
{
    public static void Play(PlayOptions options)
    {
        var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var folder = DataFolder.Claim(options.DataDirectory);
        var log = new ErrorLog(folder.FullPath, TimeProvider.System);
        try
        {
            Task.Run(PinnavalApp.WarmUp);
            using var window = new DesktopWindow(options.Size);
            LoadingTemplates.PrepareSplash(new ScreenSpace(window.ScreenSize.Width, window.ScreenSize.Height).CanvasSize);
            using var host = new DesktopHost(window, folder.FullPath, options.Services, TimeProvider.System, log);

            // The window shows the table at once, and the splash comes up on it once the game is put together.
            PinnavalApp.RaiseCurtain();
            host.Show();
            PinnavalApp.Launch(options.Services);
            host.Run(stop.Token);
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            log.Fault(fault);
            throw new StartupException($"The game had to stop: {fault.Message} The details are in '{log.FilePath}'.");
        }
    }

    // The first signal lets the game save and close. A second one means that it is stuck, and ends the process.
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });
}
