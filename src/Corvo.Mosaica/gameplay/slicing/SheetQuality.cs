using Corvo.Mosaica.Gameplay.Data;

namespace Mosaica.Gameplay.Support;

/// <summary>One of the two bundles of outline sheets, and the factor that turns its pixels into piece size.</summary>
public sealed record SheetQuality(string Bundle, string Folder, float Multiplier)
{
    public static readonly SheetQuality Low = new("pieceslq", "piecesspritesheetslq", 1);
    public static readonly SheetQuality High = new("pieceshq", "piecesspritesheets", 0.5f);

    private const int LeastGigabytesForHigh = 2;

    public static SheetQuality ForThisDevice => Math.Round(App.Device.MemoryMb / 1000.0) < LeastGigabytesForHigh ? Low : High;

    public static string SpriteName(int column, int row) => FormattableString.Invariant($"{column}_{row}");

    public string SheetPath(DifficultyNames difficulty) => $"assets/currentproject/pieces/{Folder}/{difficulty}.png";
}
