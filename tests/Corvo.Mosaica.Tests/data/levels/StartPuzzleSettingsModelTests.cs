/*
 * Checks how the level settings model chooses a puzzle grid, builds the settings of the next game
 * and lets remote or local data override the rewards. The model comes from ShippedLevels, so
 * rewards without an override are compared with its own LevelsData and not with fixed numbers. The
 * reward tests rely on list positions: the entry at an index belongs to the level at the same
 * index.
 */
using Corvo.Mosaica.Assets.Settings;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Tests.Data.Levels;

public sealed class StartPuzzleSettingsModelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly StartPuzzleSettingsModel model = ShippedLevels.Create();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With a column range of 0 to 0 the columns are not limited, and 9 by 6 gives 54 pieces at
    /// exactly 1.5. With 4 to 7 columns, 7 by 5 wins although 7 by 7 is nearer to 48, since the
    /// shape counts too. Rows from 5 to 4 leave no candidate, so the grid is 0 by 0 with score 0.
    /// </summary>
    [Theory]
    [InlineData(48, 4, 8, 0, 0, 9, 6, 0.9412)]
    [InlineData(48, 4, 8, 4, 7, 7, 5, 0.8257)]
    [InlineData(48, 5, 4, 0, 0, 0, 0, 0)]
    [InlineData(6, 2, 2, 2, 2, 2, 2, 0.6429)]
    public void The_search_finds_the_grid_nearest_to_the_count_and_the_shape(
        int pieces, int leastRows, int mostRows, int leastColumns, int mostColumns, int columns, int rows, double score)
    {
        var level = new PuzzleLevelData
        {
            PreferedNumberOfPieces = pieces,
            VerticalMinMaxRange = new(leastRows, mostRows),
            HorizontalMinMaxRange = new(leastColumns, mostColumns),
        };

        var grid = model.CalculateNumberOfPieces(level, 1.5f);

        Assert.Equal((columns, rows, score), (grid.Width, grid.Height, Math.Round(grid.Ratio, 4)));
    }

    [Fact]
    public void Of_two_equally_good_grids_the_wider_wins()
    {
        // With two rows, 2 by 2 and 3 by 2 miss the count of 5 by one piece each, and their shapes
        // 1.0 and 1.5 miss 1.25 by 0.25 each.
        var level = new PuzzleLevelData { PreferedNumberOfPieces = 5, VerticalMinMaxRange = new(2, 2) };

        Assert.Equal(3, model.CalculateNumberOfPieces(level, 1.25f).Width);
    }

    [Fact]
    public void The_next_game_takes_both_ids_of_the_selected_category_and_its_picture()
    {
        // Without a selected category there is nothing to build a key from, so the call has to
        // throw.
        var refusal = Assert.Throws<InvalidOperationException>(() => model.CreateGamePlaySettings(rotation: true));
        Assert.Equal("PuzzleCategoryModel no setted!", refusal.Message);
        model.selectedCategory = new() { ID = 3, SelectedPuzzle = new() { ID = 7 } };
        model.selectedCategory.SetCategoryId(12);

        var game = model.CreateGamePlaySettings(rotation: true);
        // Called after the game was created, yet its values show up in it: 9 times 6 gives the 54
        // in the key. The key uses the id 12 from SetCategoryId, while CategoryID keeps the 3.
        model.SetGamePlaySettings(DifficultyNames.Easy, cols: 9, rows: 6);

        Assert.Equal(("12;7;54;1", 3, 9, 6), (game.GetKey(), game.CategoryID, game.Columns, game.Rows));
    }

    [Fact]
    public void Remote_rewards_apply_at_once_as_far_as_they_reach_and_not_when_unreadable()
    {
        int Reward(DifficultyNames difficulty, bool rotated) => model.GetRewardForLevel(difficulty, rotated).rewardValue;
        var (easy, soft) = (model.LevelsData[1], model.LevelsData[2]);

        // Two entries reach indexes 0 and 1, so Easy takes 31 and 61 while Soft at index 2 keeps
        // its own reward. The model is not told about the new entry; the next GetRewardForLevel
        // has to notice it.
        CacheFiles.Write("PuzzleRewards", """
            {"difficulties":[{"strict_reward":10,"rotated_reward":20},{"strict_reward":31,"rotated_reward":61}]}
            """);
        Assert.Equal((31, 61), (Reward(DifficultyNames.Easy, false), Reward(DifficultyNames.Easy, true)));
        Assert.Equal(soft.RotatedReward.rewardValue, Reward(DifficultyNames.Soft, true));

        // A reward that is not a number falls back to the level's own reward and does not throw.
        CacheFiles.Write("PuzzleRewards", """{"difficulties":[{},{"strict_reward":"many"}]}""");
        Assert.Equal(easy.StrictReward.rewardValue, Reward(DifficultyNames.Easy, false));
    }

    [Fact]
    public void A_list_of_awards_replaces_only_the_rewards_it_fully_describes()
    {
        var newbie = model.LevelsData[0].StrictReward;
        // The first award has no currency, so level 0 keeps its reward; the second has both fields
        // and becomes 7 pieces.
        List<Dictionary<string, object>> awards = [new() { ["award"] = 1 }, new() { ["currency"] = 2, ["award"] = 7 }];

        model.LocalDataParse(new Dictionary<string, object> { ["puzzleLevelAwards"] = awards });

        Assert.Equal([newbie, new(GameCurrencyType.Pieces, 7)], model.LevelsData[..2].Select(level => level.StrictReward));
    }
}
