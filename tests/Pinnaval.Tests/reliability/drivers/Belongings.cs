/*
 * Takes a snapshot of the player's balances and owned pictures from the running app, so that two
 * moments can be compared.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Pinnaval.Testing;

namespace Pinnaval.Tests.Reliability;

/// <summary>What the player has at one moment.</summary>
internal sealed record Belongings(int Coins, int Pieces, int Spins, int PictureHints, int PieceHints, List<string> Pictures)
{
    /// <summary>
    /// Kept apart from the pictures because a record compares its list by reference, whereas
    /// Assert.Equal compares arrays by their elements.
    /// </summary>
    public int[] Balances => [Coins, Pieces, Spins, PictureHints, PieceHints];

    public static Belongings Of(TestApp app)
    {
        var (user, inventory) = (app.User, app.Get<IGameManager>().Inventory);
        var pictures = inventory.GetItemsByType(BaseItemType.Puzzle).Cast<InventoryPuzzleItem>();
        // Category 19 and id 8 give "19;8".
        return new(user.Coins, user.Parts, user.BoxSpinsCount, user.HintPictureCount, user.HintPuzzlesCount,
            [.. pictures.Select(picture => $"{picture.Category};{picture.Id}")]);
    }
}
