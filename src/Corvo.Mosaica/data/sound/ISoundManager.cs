namespace Sound.Impl;

/// <summary>Plays music and effects by name. A name that the library does not hold plays nothing.</summary>
public interface ISoundManager
{
    bool MuteSFX { get; set; }

    bool MuteMusic { get; set; }

    void MuteAllSounds();

    void UnMuteAllSounds();

    void FadeMusicVolume(string soundName, float volume);

    void StopMusic(string soundName);

    void PlayMusic(string soundName);

    void PlaySFX(string soundName);
}
