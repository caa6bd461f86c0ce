/*
 * Notes effect names in the order they are played, repeats included, while the calls for music and
 * muting all do nothing.
 */
using Sound.Impl;

namespace Pinnaval.Testing;

/// <summary>A sound service that only notes which effects were asked for.</summary>
public sealed class HeardSounds : ISoundManager
{
    public List<string> Effects { get; } = [];

    public bool MuteSFX { get; set; }

    public bool MuteMusic { get; set; }

    /// <summary>
    /// Adds the name even while MuteSFX is set, as nothing here reads that flag.
    /// </summary>
    public void PlaySFX(string soundName) => Effects.Add(soundName);

    public void MuteAllSounds() { }

    public void UnMuteAllSounds() { }

    public void FadeMusicVolume(string soundName, float volume) { }

    public void StopMusic(string soundName) { }

    public void PlayMusic(string soundName) { }
}
