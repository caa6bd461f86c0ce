namespace Sound.Models;

/// <summary>Which of the two channels a sound belongs to.</summary>
public enum SoundType
{
    SFX = 0,
    MUSIC = 1,
}
