/*
 * Coins, pieces, spins, hints, the rated version and the tutorial flag live in App.Preferences,
 * and their setters save and then notify subscribers. Stars, the names, the gift count and the
 * remaining flags live only in this object and start at their type's default. Of those, only Stars
 * notifies when set.
 */
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Models;

/// <summary>The player's balances and counters, read from the preferences on every access so that all readers agree.</summary>
public sealed class UserModel : BaseChangeModel, IUserModel
{
    /// <summary>
    /// Fallbacks for keys with no stored value; reading one does not store it.
    /// </summary>
    private const int StartingCoins = 250;
    private const int StartingSpins = 1;
    private const int StartingHints = 3;

    public int Coins
    {
        get => App.Preferences.GetInt(PreferenceKeys.UserCoins, StartingCoins);
        set => Store(PreferenceKeys.UserCoins, value);
    }

    public int Parts
    {
        get => App.Preferences.GetInt(PreferenceKeys.UserParts, 0);
        set => Store(PreferenceKeys.UserParts, value);
    }

    public int BoxSpinsCount
    {
        get => App.Preferences.GetInt(PreferenceKeys.BoxSpinsCount, StartingSpins);
        set => Store(PreferenceKeys.BoxSpinsCount, value);
    }

    public int HintPictureCount
    {
        get => App.Preferences.GetInt(PreferenceKeys.HintPictureCount, StartingHints);
        // Goes through StoreHints because running out of hints also clears the matching free
        // counter.
        set => StoreHints(PreferenceKeys.HintPictureCount, PreferenceKeys.HintPictureCountFree, value);
    }

    public int HintPuzzlesCount
    {
        get => App.Preferences.GetInt(PreferenceKeys.HintPuzzlesCount, StartingHints);
        set => StoreHints(PreferenceKeys.HintPuzzlesCount, PreferenceKeys.HintPuzzlesCountFree, value);
    }

    /// <summary>
    /// Reads 1 until StoreHints stores a picture hint count of 0, and 0 from then on.
    /// </summary>
    public int HintPictureCountFree => App.Preferences.GetInt(PreferenceKeys.HintPictureCountFree, 1);

    public int HintPuzzlesCountFree => App.Preferences.GetInt(PreferenceKeys.HintPuzzlesCountFree, 1);

    public string LastRateVer
    {
        get => App.Preferences.GetString(PreferenceKeys.LastRateVer, "");
        set
        {
            // Repeats the steps of Store, which takes only integers.
            App.Preferences.SetString(PreferenceKeys.LastRateVer, value);
            App.Preferences.Save();
            OnModelChanged();
        }
    }

    public bool IsTutorComplete
    {
        // Only a stored 1 counts as complete.
        get => App.Preferences.GetInt(PreferenceKeys.IsTutorComplete, 0) == 1;
        set => Store(PreferenceKeys.IsTutorComplete, value ? 1 : 0);
    }

    public int Stars { get; set => Change(ref field, value); }

    /// <summary>
    /// Follows the spin count: true for a new player with 1 spin, false once it is stored as 0.
    /// </summary>
    public bool CanOpenBoxFree => BoxSpinsCount > 0;

    public int GiftsInboxCount { get; set; }
    public string? UserName { get; set; }
    public string? UserId { get; set; }
    public string? DisplayName { get; set; }
    public bool IsNewCreated { get; set; }
    public bool IsBannerAdsDisabled { get; set; }

    /// <summary>Marks the tutorial done without telling subscribers; it reaches the disk with the next save.</summary>
    public void CompleteTutor() => App.Preferences.SetInt(PreferenceKeys.IsTutorComplete, 1);

    private void Store(string key, int value)
    {
        // Saving comes before notifying, so a callback that throws cannot keep the new value from
        // being saved.
        App.Preferences.SetInt(key, value);
        App.Preferences.Save();
        OnModelChanged();
    }

    private void StoreHints(string key, string freeKey, int count)
    {
        App.Preferences.SetInt(key, count);
        App.Preferences.Save();
        // Only an exact 0 clears the free counter; going from 1 to 0 does, from 3 to 2 does not,
        // and adding hints later does not restore it.
        if (count == 0)
            App.Preferences.SetInt(freeKey, 0);
        OnModelChanged();
    }
}
