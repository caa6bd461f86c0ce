/*
 * Binds each sound's name to a render method and a volume, and packs them as the settings that
 * MainScene gives to SoundSettingsInstaller. The render methods are handed to SoundClip uncalled.
 * Since Master brings every tape to the same peak, the volumes here are what sets one sound's
 * loudness against another's.
 */
using Sound.Impl;
using Sound.Managers;
using Sound.Models;

namespace Corvo.Mosaica.Assets.Sounds;

/// <summary>Every sound of the game and how loud it plays. Nothing is synthesised until it is first heard.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// A third of a second, counted in frames.
    /// </summary>
    private const ulong BreathBeforeMusic = Mixer.SampleRate / 3;

    public static SoundManager.Settings Create() => new()
    {
        library =
        [
            Effect(SoundNames.Click, Effects.Click, volume: 0.5f),
            Effect(SoundNames.PopupOpen, Effects.PopupOpen, volume: 0.36f),
            Effect(SoundNames.PopupClose, Effects.PopupClose, volume: 0.32f),
            Effect(SoundNames.OpenBuyPuzzle, Effects.Prize, volume: 0.5f),
            Effect(SoundNames.Roulette, Effects.Roulette, volume: 0.5f),
            Effect(SoundNames.PuzzlePickup, Effects.Pickup, volume: 0.36f),
            Effect(SoundNames.PuzzleDrop, Effects.Drop, volume: 0.55f),
            Effect(SoundNames.PuzzleConnected, Effects.Connected, volume: 0.42f),
            Music(SoundNames.MainTheme, MainTheme.Render, volume: 0.24f),
            Music(SoundNames.GameTheme, GameTheme.Render, volume: 0.18f),
        ],
    };

    private static SoundModel Effect(string name, Func<short[]> render, float volume) =>
        new(SoundType.SFX, name, new SoundClip(name, render)) { Volume = volume };

    /// <summary>
    /// Looping suits both themes because their tapes wrap the tail of the last bar onto the first.
    /// </summary>
    private static SoundModel Music(string name, Func<short[]> render, float volume) =>
        new(SoundType.MUSIC, name, new SoundClip(name, render)) { Volume = volume, Loop = true, PlayDelay = BreathBeforeMusic };
}
