/*
 * Measures the shipped sounds as the player would hear them, at library volume, and checks names,
 * loudness and looping. Hear turns a clip into one channel of floats, Peak gives its largest swing
 * and Level its root mean square. The library is created once and only read, so the tests can
 * share it.
 */
using Corvo.Mosaica.Assets.Sounds;
using Sound.Impl;
using Sound.Models;

namespace Corvo.Mosaica.Assets.Tests.Sounds;

public sealed class SoundLibraryTests
{
    private static readonly SoundModel[] Library = SoundLibrary.Create().library;

    [Fact]
    public void Every_sound_the_game_names_has_a_clip_of_that_name() =>
        Assert.Equivalent(
            typeof(SoundNames).GetFields().Select(field => field.GetRawConstantValue()),
            Library.Where(sound => sound.SoundName == sound.SoundClip.Name).Select(sound => sound.SoundName));

    [Fact]
    public async Task Effects_stand_above_the_music_without_clipping_and_start_and_end_in_silence()
    {
        var music = (await Hear(SoundNames.MainTheme)).Concat(await Hear(SoundNames.GameTheme)).ToArray();
        var (musicPeak, musicLevel) = (Peak(music), Level(music));

        foreach (var name in Library.Where(sound => sound.Type == SoundType.SFX).Select(sound => sound.SoundName))
        {
            var effect = await Hear(name);
            // Slices of 20 ms are measured apart, because a long quiet tail would pull down the
            // level of a short, loud effect.
            var loudestMoment = effect.Chunk(Mixer.SampleRate / 50).Max(Level);
            Assert.True(Peak(effect) > musicPeak && loudestMoment > 2 * musicLevel, $"{name} is lost in the music");
            // The sum is the worst case, with both peaks falling on the same sample: 0.5 and 0.25
            // pass, 0.5 and 0.35 do not.
            Assert.True(Peak(effect) + musicPeak < 0.8f, $"{name} needs the limiter");
            Assert.True(Peak([effect[0], effect[^1]]) < 0.001f, $"{name} clicks");
        }
    }

    [Theory]
    [InlineData(SoundNames.MainTheme)]
    [InlineData(SoundNames.GameTheme)]
    public async Task Music_lasts_a_minute_and_loops_without_a_seam(string name)
    {
        const int Moment = Mixer.SampleRate / 20;
        var music = await Hear(name);
        float[] acrossTheSeam = [.. music[^Moment..], .. music[..Moment]];
        // The second difference is 0 on a straight line and grows with a sudden bend: 0, 0.1, 0.2
        // gives 0, but 0, 0.1, 0.5 gives 0.3.
        var kinks =
            acrossTheSeam[2..].Select((sample, i) => MathF.Abs(sample - 2 * acrossTheSeam[i + 1] + acrossTheSeam[i])).ToArray();

        Assert.True(music.Length >= 60 * Mixer.SampleRate);
        // Entry i spans samples i to i + 2, so just the entries Moment - 2 and Moment - 1 reach
        // across the seam. They may not exceed the sharpest bend within the music's own ending.
        Assert.True(kinks[(Moment - 2)..Moment].Max() <= kinks[..(Moment - 2)].Max(), "the seam clicks");
        Assert.True(Level(music[^Moment..]) > Level(music) / 10, "the music falls silent before the seam");
    }

    /// <summary>The left side of a sound, at the volume that the library gives it.</summary>
    private static async Task<float[]> Hear(string name)
    {
        var sound = Library.Single(sound => sound.SoundName == name);
        var samples = await sound.SoundClip.LoadAsync();
        // Samples of the channels alternate, so every Channels-th one belongs to the first.
        return [.. samples.Where((_, i) => i % Mixer.Channels == 0).Select(sample => sample * sound.Volume / short.MaxValue)];
    }

    private static float Peak(float[] wave) => wave.Max(MathF.Abs);

    private static float Level(float[] wave) => MathF.Sqrt(wave.Average(sample => sample * sample));
}
