namespace Corvo.Mosaica.Core.Models.Impl;

/// <summary>The player's balances and counters.</summary>
public interface IUserModel : IChangeModel
{
    /// <summary>The balance of the "pieces" currency.</summary>
    int Parts { get; set; }
    int Coins { get; set; }
    int Stars { get; set; }
    int GiftsInboxCount { get; }

    /// <summary>The free chest spins left.</summary>
    int BoxSpinsCount { get; set; }
    int HintPictureCount { get; set; }
    int HintPuzzlesCount { get; set; }
    int HintPuzzlesCountFree { get; }
    int HintPictureCountFree { get; }
    string? UserName { get; }
    string? UserId { get; }
    string? DisplayName { get; }
    string LastRateVer { get; set; }
    bool CanOpenBoxFree { get; }
    bool IsTutorComplete { get; }
    bool IsNewCreated { get; }
    bool IsBannerAdsDisabled { get; }

    void CompleteTutor();
}
