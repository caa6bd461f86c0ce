/*
 * Plays short clips of known levels through a real mixer and checks the levels that come out. Clip
 * turns percents into samples, the channel is told to play them, and Hear mixes some frames and
 * gives percents back. Each Hear moves the sound on, so the order and length of these calls decide
 * what the next one returns.
 */
namespace Corvo.Engine.Tests;

public sealed class MixerTests
{
    private const int LongerThanAGlide = 1000;

    private readonly Mixer mixer = new();
    private readonly SoundChannel channel;

    public MixerTests() => channel = mixer.CreateChannel();

    [Theory]
    [InlineData(false, 1, 0, new[] { 10, 20, 30, 0, 0, 0 })]
    [InlineData(true, 1, 0, new[] { 10, 20, 30, 10, 20, 30 })]
    [InlineData(false, 1, 2, new[] { 0, 0, 10, 20, 30, 0 })]
    [InlineData(true, 0.5f, 0, new[] { 10, 15, 20, 25, 30, 20 })]
    public async Task A_clip_plays_with_its_loop_pitch_and_delay(bool loop, float pitch, ulong delay, int[] expected)
    {
        (channel.Clip, channel.Loop, channel.Pitch) = (await Clip(10, 20, 30), loop, pitch);

        channel.Play(delay);

        // Two calls show that the place carries over between mixes. At half pitch the levels
        // between samples are blended, and at the loop's seam 30 and 10 give 20.
        Assert.Equal(expected, Hear(1).Concat(Hear(5)));
        Assert.Equal(loop, channel.IsPlaying);
    }

    [Fact]
    public async Task One_shots_overlap_keep_their_pitch_and_never_clip()
    {
        var clip = await Clip(10, 20, 30);
        channel.PlayOneShot(clip);
        Hear(1);
        channel.Pitch = 2;
        channel.PlayOneShot(clip, volume: 0.5f);
        // The first shot goes on at its old pitch with 20 and 30; the second skips every other
        // sample at half volume, with 5 and 15.
        Assert.Equal([25, 45, 0], Hear(3));

        for (var i = 0; i < 20; i++)
            channel.PlayOneShot(clip);
        Assert.All(Hear(2), level => Assert.InRange(level, 90, 100));
    }

    [Fact]
    public async Task A_pause_keeps_the_place_and_a_mute_runs_on()
    {
        channel.Clip = await Clip([.. Enumerable.Repeat(10, LongerThanAGlide), .. Enumerable.Repeat(50, 2 * LongerThanAGlide)]);
        channel.Play();

        mixer.Paused = true;
        // The pause outlasts the clip's 3000 frames, so hearing 10 afterwards shows that the place
        // was held.
        Assert.All(Hear(5 * LongerThanAGlide), level => Assert.Equal(0, level));
        mixer.Paused = false;
        Assert.Equal([10], Hear(1));

        channel.Mute = true;
        Assert.Equal(0, Hear(LongerThanAGlide)[^1]);
        channel.Mute = false;
        Assert.Equal(50, Hear(LongerThanAGlide)[^1]);
    }

    [Fact]
    public async Task A_stopped_clip_fades_without_a_click_and_mixing_allocates_nothing()
    {
        (channel.Clip, channel.Loop) = (await Clip(50), true);
        channel.Play();
        Hear(1);
        var buffer = new float[512];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Hear allocates a buffer itself, so the mixer is called directly here, after one Hear has
        // warmed it up.
        mixer.Mix(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        channel.Stop();

        var tail = Hear(LongerThanAGlide);
        Assert.Equal((false, 50, 0), (channel.IsPlaying, tail[0], tail[^1]));
    }

    [Fact]
    public async Task A_clip_is_made_only_when_mixed_and_starts_from_its_beginning_once_ready()
    {
        var (started, mayFinish) = (false, new TaskCompletionSource());
        var slow = new SoundClip("slow", () =>
        {
            started = true;
            mayFinish.Task.Wait();
            return Stereo([10, 20]);
        });
        channel.PlayOneShot(slow);
        Assert.False(started);

        // The load is still blocked, so a mix that waited for it would never return.
        Assert.Equal([0, 0, 0], Hear(3));
        mayFinish.SetResult();
        await slow.LoadAsync();

        Assert.Equal([10, 20, 0], Hear(3));
    }

    [Fact]
    public async Task With_no_sound_device_one_shots_do_not_pile_up_or_push_out_the_clip()
    {
        (channel.Clip, channel.Loop) = (await Clip(20), true);
        channel.Play();
        var blip = await Clip(1);

        for (var i = 0; i < 1000; i++)
            channel.PlayOneShot(blip);

        // The looping clip keeps one voice, and shots of 1 percent fill the others for a single
        // frame.
        Assert.Equal([20 + SoundChannel.MaxVoices - 1, 20], Hear(2));
    }

    private static short[] Stereo(int[] percents) =>
        [.. percents.SelectMany(percent => Enumerable.Repeat((short)(percent * short.MaxValue / 100), Mixer.Channels))];

    private static async Task<SoundClip> Clip(params int[] percents)
    {
        var clip = new SoundClip("clip", () => Stereo(percents));
        await clip.LoadAsync();
        return clip;
    }

    private int[] Hear(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        mixer.Mix(buffer);
        // Only the first channel is read. Rounding absorbs the loss in Stereo, which stores 50
        // percent as 16383.
        return [.. buffer.Chunk(Mixer.Channels).Select(frame => (int)MathF.Round(frame[0] * 100))];
    }
}
