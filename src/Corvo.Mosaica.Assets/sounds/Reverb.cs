namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>A warm room: eight echoes of unrelated lengths that feed one another and lose treble on every round.</summary>
/// <param name="ringSeconds">How long a sound takes to fall by 60 dB.</param>
internal sealed class Reverb(float ringSeconds)
{
    private const float TrebleKept = 0.55f;

    private static readonly int[] EchoFrames = [1153, 1499, 1879, 2293, 2707, 3163, 3631, 4177];

    private readonly Echo[] echoes =
        [.. EchoFrames.Select(length => new Echo(length, MathF.Pow(0.001f, length / (ringSeconds * Mixer.SampleRate))))];

    public Vector2 Next(Vector2 dry)
    {
        var sum = 0f;
        foreach (var echo in echoes)
            sum += echo.Advance();

        // Taking this share from each echo scatters it among the others without adding or losing energy.
        var shared = sum * 2 / echoes.Length;
        var wet = Vector2.Zero;
        for (var i = 0; i < echoes.Length; i += 2)
        {
            var (left, right) = (echoes[i], echoes[i + 1]);
            var sign = i % 4 == 0 ? 1 : -1;
            wet += sign * new Vector2(left.Heard, right.Heard);
            left.Feed(left.Heard - shared + dry.X);
            right.Feed(right.Heard - shared + dry.Y);
        }

        return wet / echoes.Length;
    }

    private sealed class Echo(int length, float gain)
    {
        private readonly float[] line = new float[length];
        private int at;

        public float Heard { get; private set; }

        public float Advance()
        {
            at = at + 1 == line.Length ? 0 : at + 1;
            return Heard += TrebleKept * (gain * line[at] - Heard);
        }

        public void Feed(float sample) => line[at] = sample;
    }
}
