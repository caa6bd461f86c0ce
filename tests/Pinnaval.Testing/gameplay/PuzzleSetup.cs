using Corvo.Mosaica.Gameplay.Data;

namespace Pinnaval.Testing;

/// <summary>Which game a <see cref="TestPuzzle"/> plays, and on what device.</summary>
public sealed record PuzzleSetup(DifficultyNames Level = DifficultyNames.Newbie, bool Rotation = false)
{
    public DeviceInfo Device { get; init; } = new();

    public int Seed { get; init; } = 1;

    public bool IsTutorial { get; init; }

    /// <summary>By default a blank picture, which is all that a test needs unless it looks at pixels.</summary>
    public Func<Texture> Picture { get; init; } = () => Texture.Paint(960, 640, canvas => canvas.Clear(Color.White));
}
