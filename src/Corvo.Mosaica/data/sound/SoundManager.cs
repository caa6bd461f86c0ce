/*
 * Looks sounds up in Settings by type and name, then plays music as the clip of one channel and
 * effects as one-shots on the other. Fades span frames: FadeMusicVolume only stores a target, and
 * repeated calls of Tick move the volume towards it. The mute switch of each channel is separate
 * from MuteSounds, which pauses and silences the shared audio output.
 */
using System.Diagnostics.CodeAnalysis;
using Sound.Impl;
using Sound.Models;

namespace Sound.Managers;

/// <summary>Plays the library's music on one channel and its effects on another.</summary>
public sealed class SoundManager(SoundManager.Settings settings, SoundChannel musicSource, SoundChannel sfxSource)
    : ISoundManager, ITickHook
{
    /// <summary>
    /// Within this distance of the target a fade counts as finished, and the volume snaps to it.
    /// </summary>
    private const float FadeTolerance = 0.01f;

    /// <summary>
    /// Null while no fade runs; a new request replaces the target of a running one.
    /// </summary>
    private float? fadeTarget;

    public bool MuteSFX
    {
        get;
        set => sfxSource.Mute = field = value;
    }

    public bool MuteMusic
    {
        get;
        set => musicSource.Mute = field = value;
    }

    public bool MuteSounds
    {
        get;
        set
        {
            if (field == value)
                return;
            App.Audio.Paused = field = value;
            App.Audio.Volume = value ? 0 : 1;
        }
    }

    public void MuteAllSounds() => MuteSounds = true;

    public void UnMuteAllSounds() => MuteSounds = false;

    public void FadeMusicVolume(string soundName, float volume)
    {
        if (musicSource.Volume != volume)
            fadeTarget = Math.Clamp(volume, 0, 1);
    }

    public void StopMusic(string soundName)
    {
        if (musicSource.Clip?.Name == soundName)
            musicSource.Stop();
    }

    public void PlayMusic(string soundName)
    {
        if (!settings.IsSoundExist(SoundType.MUSIC, soundName, out var music))
            return;

        musicSource.Clip = music.SoundClip;
        musicSource.Volume = music.Volume;
        musicSource.Loop = music.Loop;
        if (!musicSource.IsPlaying)
            musicSource.Play(music.PlayDelay);
    }

    public void PlaySFX(string soundName)
    {
        if (!settings.IsSoundExist(SoundType.SFX, soundName, out var effect))
            return;

        sfxSource.Loop = effect.Loop;
        sfxSource.Pitch = effect.Pitch;
        sfxSource.PlayOneShot(effect.SoundClip, effect.Volume);
    }

    public void Tick()
    {
        if (fadeTarget is not { } target)
            return;

        // The step is bounded by what is left, or one long frame would jump over the target and fade on for ever.
        var step = App.Clock.DeltaTime * settings.FadeMusicVolumeSpeed;
        // At the default speed of 0.05, a 0.1-second frame moves the volume by at most 0.005, so
        // fading from 1 to 0 takes about 20 seconds.
        musicSource.Volume += Math.Clamp(target - musicSource.Volume, -step, step);
        if (MathF.Abs(target - musicSource.Volume) > FadeTolerance)
            return;

        musicSource.Volume = target;
        // A fade to 0 also mutes the channel without touching MuteMusic, so a later fade to an
        // audible level can restore the player's own choice.
        musicSource.Mute = target == 0 || MuteMusic;
        fadeTarget = null;
    }

    /// <summary>The sound library and the speed of a fade.</summary>
    public sealed class Settings
    {
        public required SoundModel[] library;

        /// <summary>In volume units per second.</summary>
        public float FadeMusicVolumeSpeed { get; init; } = 0.05f;

        public bool IsSoundExist(SoundType type, string sname, [NotNullWhen(true)] out SoundModel? model)
        {
            // Names must match exactly, including case, and the first matching entry wins.
            model = Array.Find(library, entry => entry.Type == type && entry.SoundName == sname);
            return model is not null;
        }
    }
}
