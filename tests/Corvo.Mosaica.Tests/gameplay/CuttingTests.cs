/*
 * Checks how a picture is cropped and its corners are cut, and how the sides of puzzle pieces are
 * chosen and encoded. The picture tests paint a texture, run the cutter and read single pixels
 * back. The piece tests compare two deals of one puzzle and decode a side code by hand.
 */
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class CuttingTests
{
    /// <summary>
    /// The crop keeps the largest centred area of the wanted shape. Aspect 1 leaves 1080 of 1920
    /// columns and skips (1920 - 1080) / 2 = 420 on the left; aspect 2 leaves 960 of 1080 rows and
    /// skips 60.
    /// </summary>
    [Theory]
    [InlineData(1f, 420, 0, 1080, 1080)]
    [InlineData(2f, 0, 60, 1920, 960)]
    public void A_picture_is_cropped_about_its_centre(float aspect, int x, int y, int width, int height)
    {
        var picture = new Texture(1920, 1080);
        // The marked pixel is the first one inside the expected crop, so it must end up at (0, 0).
        picture.SetPixel(x, y, Color.White);
        picture.Apply();

        var cropped = new StandardPictureCutter().CutThePicture(new TextureSprite(picture), aspect).Texture;

        Assert.Equal((width, height, Color.White), (cropped.Width, cropped.Height, cropped.GetPixel(0, 0)));
    }

    [Fact]
    public void Cut_corners_are_clear_inside_a_soft_rim()
    {
        var picture = Texture.Paint(100, 720, canvas => canvas.Clear(Color.White));

        new StandardPictureCutter().CutCorners(picture);

        (int X, int Y)[] points = [(0, 0), (99, 0), (3, 716), (96, 716), (50, 0), (5, 5), (50, 1), (8, 8)];
        // The rim is partly clear and one pixel wide on a straight edge: (50, 0) has alpha 178 and
        // (50, 1) is solid. Around the corner it runs through (5, 5).
        Assert.Equal([0, 0, 0, 0, 178, 178, 255, 255], points.Select(point => (int)picture.GetPixel(point.X, point.Y).A));
    }

    [Fact]
    public void Every_game_of_a_puzzle_has_the_same_fitting_sides_but_its_own_deal()
    {
        using var game = TestPuzzle.Start();
        var player = game.Player;
        List<string> Deal() => player.Deck.ConvertAll(piece => $"{piece.Info.Name} {string.Join(' ', piece.Info.ToArray())}");
        var first = Deal();

        // Without the save gone, opening would continue the old game instead of dealing a new one.
        game.Leave().Saves.RemoveSave(game.Config);
        game.Open().Dealt();

        Assert.NotEqual(first, Deal());
        Assert.Equal(first.Order(), Deal().Order());
        Assert.All(player.Pieces, piece =>
        {
            var (x, y) = ((int)piece.Info.Position.X, (int)piece.Info.Position.Y);
            foreach (var (side, type) in piece.Info.SidesInfo)
                Assert.Equal(piece.IsSideStraight(side), type == PieceSideTypes.None);
            // Where two pieces meet, the sides must be of different types, or they would not fit.
            // Row y - 1 lies below row y, so Bottom is compared with Top.
            Assert.True(x == 0 || piece.Info.Left != player[x - 1, y].Info.Right);
            Assert.True(y == 0 || piece.Info.Bottom != player[x, y - 1].Info.Top);
        });
    }

    [Fact]
    public void Side_types_are_read_from_a_base_three_code_into_one_record_only()
    {
        var info = new PuzzlePieceInfo(new Vector2(3, 5));
        var copy = info.Clone();

        // 34 is 1 + 2 * 3 + 0 * 9 + 1 * 27, read from the lowest digit as 1, 2, 0, 1, with 0 for
        // None, 1 for Female and 2 for Male. The clone was taken before this and must keep its
        // empty sides.
        info.SetSideTypes(34);

        Assert.Equal([PieceSideTypes.Female, PieceSideTypes.Male, PieceSideTypes.None, PieceSideTypes.Female], info.ToArray());
        Assert.Equal(("(3.0, 5.0)", PieceSideTypes.None), (copy.Name, copy.Top));
    }
}
