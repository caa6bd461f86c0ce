/*
 * Checks the player's balances, hints and tutorial flag: their starting values, their storage
 * under fixed preference names and the change notifications. Each test begins with a new host and
 * model, so it sees a new player.
 */
using Corvo.Mosaica.Core.Models;

namespace Corvo.Mosaica.Tests.Data.Player;

public sealed class UserModelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UserModel user = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_player_has_coins_a_free_spin_and_hints()
    {
        Assert.Equal((250, 0, 1, true), (user.Coins, user.Parts, user.BoxSpinsCount, user.CanOpenBoxFree));
        Assert.Equal((3, 3), (user.HintPictureCount, user.HintPuzzlesCount));
        Assert.Equal((1, 1), (user.HintPictureCountFree, user.HintPuzzlesCountFree));
        Assert.False(user.IsTutorComplete);
    }

    [Fact]
    public void Balances_survive_a_crash_under_their_stored_names()
    {
        user.CompleteTutor();
        (user.Coins, user.Parts, user.BoxSpinsCount, user.HintPictureCount, user.HintPuzzlesCount) = (11, 12, 13, 14, 15);

        host.Restart(crash: true);

        // These names are the format of existing saves; renaming one would reset that balance. The
        // tutorial flag is stored as the integer 1.
        string[] keys = ["isTutorComplete", "UserCoins", "UserParts", "BoxSpinsCount", "HintPictureCount", "HintPuzzlesCount"];
        Assert.Equal([1, 11, 12, 13, 14, 15], keys.Select(key => App.Preferences.GetInt(key)));
    }

    [Fact]
    public void Using_up_a_hint_ends_its_free_period_for_good()
    {
        // Reaching 0 clears the free flag, and refilling to 3 does not restore it. The other
        // hint's flag is untouched.
        user.HintPuzzlesCount = 0;
        user.HintPuzzlesCount = 3;

        Assert.Equal((0, 1), (user.HintPuzzlesCountFree, user.HintPictureCountFree));
    }

    [Fact]
    public void Subscribers_see_the_new_value_once_for_each_subscription_until_the_model_is_disposed()
    {
        List<int> seen = [];
        void Watch() => seen.Add(user.Coins);
        // Two subscriptions report the 1 twice, and removing one leaves the other to report the 2.
        // CompleteTutor adds no entry, and after Dispose the 3 goes unseen.
        user.AddChangedEvent(Watch);
        user.AddChangedEvent(Watch);

        user.Coins = 1;
        user.RemoveChangedEvent(Watch);
        user.Coins = 2;
        user.CompleteTutor();
        user.Dispose();
        user.Coins = 3;

        Assert.Equal([1, 1, 2], seen);
    }
}
