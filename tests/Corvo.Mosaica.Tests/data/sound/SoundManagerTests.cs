/*
 * Checks the sound manager by listening to the mixed output instead of asking which sounds are
 * playing. Every clip in the library is a constant full-scale signal, so the level of the mix is
 * the sum of the volumes of the sounds that can be heard. Loudness turns that into per cent, and
 * Tick moves the host and the manager forward together for the fades.
 */
using Sound.Managers;
using Sound.Models;

namespace Corvo.Mosaica.Tests.Data;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SoundModel[] library =
    [
        Entry(SoundType.MUSIC, "waltz", volume: 0.4f),
        Entry(SoundType.MUSIC, "lullaby", volume: 0.2f),
        Entry(SoundType.SFX, "knock", volume: 0.1f),
    ];

    private readonly SoundChannel music = App.Audio.CreateChannel();
    private readonly SoundManager sounds;

    public SoundManagerTests() => sounds = new(new() { library = library }, music, App.Audio.CreateChannel());

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task Only_the_right_name_of_the_right_type_plays_or_stops_a_sound()
    {
        // A music name asked for as an effect, an effect asked for as music and a name in the
        // wrong case must all stay silent.
        sounds.PlaySFX("waltz");
        sounds.PlayMusic("knock");
        sounds.PlaySFX("Knock");
        Assert.Equal(0, await Loudness());

        sounds.PlayMusic("waltz");
        sounds.StopMusic("lullaby");
        Assert.Equal(40, await Loudness());

        sounds.StopMusic("waltz");
        Assert.Equal(0, await Loudness());

        sounds.PlayMusic("lullaby");
        // An effect played twice overlaps itself and counts twice, which gives 20 + 10 + 10.
        sounds.PlaySFX("knock");
        sounds.PlaySFX("knock");
        Assert.Equal(20 + 10 + 10, await Loudness());
    }

    /// <summary>
    /// Music at 40 and an effect at 10 make 50 in all, and the expected number is what remains
    /// under one mute. The return to 50 shows that muted sounds keep playing and are not stopped.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 10)]
    [InlineData(false, true, false, 40)]
    [InlineData(false, false, true, 0)]
    public async Task Each_mute_silences_its_own_sounds_until_it_is_lifted(
        bool muteMusic, bool muteEffects, bool muteAll, int left)
    {
        sounds.PlayMusic("waltz");
        sounds.PlaySFX("knock");

        (sounds.MuteMusic, sounds.MuteSFX, sounds.MuteSounds) = (muteMusic, muteEffects, muteAll);
        Assert.Equal(left, await Loudness());

        (sounds.MuteMusic, sounds.MuteSFX) = (false, false);
        sounds.UnMuteAllSounds();
        Assert.Equal(50, await Loudness());
    }

    /// <summary>
    /// The fade starts at the entry's volume of 0.2 and moves 0.05 a second, so the time depends on
    /// the distance: 0.6 takes 12 seconds, 0.2 takes 4 and 0.1 takes 2. Reaching zero mutes the
    /// channel, and a mute set by the player outlasts the fade.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false, 12, false)]
    [InlineData(0, false, 4, true)]
    [InlineData(0.3f, true, 2, true)]
    public void A_fade_reaches_its_target_on_time_and_respects_the_players_mute(
        float target, bool muted, int seconds, bool endsMuted)
    {
        sounds.MuteMusic = muted;
        sounds.PlayMusic("lullaby");
        sounds.FadeMusicVolume("lullaby", target);

        Tick(seconds - 0.5);
        Assert.NotEqual(target, music.Volume);
        Tick(0.5);
        Assert.Equal((target, endsMuted), (music.Volume, music.Mute));
    }

    private static SoundModel Entry(SoundType type, string name, float volume) =>
        new(type, name, new SoundClip(name, () => [.. Enumerable.Repeat(short.MaxValue, Mixer.SampleRate)])) { Volume = volume };

    /// <summary>The level in per cent, once any glide has settled.</summary>
    private async Task<int> Loudness()
    {
        // Clips load asynchronously, so they are awaited first; otherwise a clip that is not ready
        // could pass for silence.
        await Task.WhenAll(library.Select(entry => entry.SoundClip.LoadAsync()));
        var output = new float[2048];
        App.Audio.Mix(output);
        // The last sample is taken because a volume glide may still be under way at the start of
        // the buffer.
        return (int)MathF.Round(output[^1] * 100);
    }

    private void Tick(double seconds)
    {
        for (var frame = 0; frame < seconds * HeadlessHost.FrameRate; frame++)
        {
            host.Step();
            sounds.Tick();
        }
    }
}
