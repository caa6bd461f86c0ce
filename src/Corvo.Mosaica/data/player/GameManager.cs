using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Core.Models.Impl;
using Corvo.Mosaica.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.Core.Managers;

/// <summary>Owns the player's models, counts the app's starts and turns stars into levels.</summary>
public sealed class GameManager : Component, IGameManager, IInitializeHook, IDisposable
{
    private const int FramesPerSecond = 60;
    private const int StarsPerLateLevel = 100;

    /// <summary>The stars at which each level begins; from the last on, all bands are equally wide.</summary>
    private static readonly int[] LevelStarts = [0, 5, 10, 20, 30, 50, 75, 100, 150, 200];

    private readonly UserModel userModel = new();

    public IAchievements Achievements { get; private set; } = null!;
    public IInventory Inventory { get; private set; } = null!;
    public IUserModel User => userModel;
    public int TotalGameStartCounts { get; private set; }

    /// <summary>The level that a star count has reached, and the star counts at which its bar is empty and full.</summary>
    public static (int Level, int Lower, int Upper) GetLevel(int starsCount)
    {
        if (starsCount < LevelStarts[1])
            return (1, 0, LevelStarts[1]);

        var next = Array.FindIndex(LevelStarts, start => start > starsCount);
        if (next >= 0)
            return (next, LevelStarts[next - 1], LevelStarts[next] - 1);

        var lateLevels = (starsCount - LevelStarts[^1]) / StarsPerLateLevel;
        var lower = LevelStarts[^1] + lateLevels * StarsPerLateLevel;
        return (LevelStarts.Length + lateLevels, lower, lower + StarsPerLateLevel - 1);
    }

    public static string GetLevelName(int starsCount) => "BEGINNER";

    [Inject]
    public void Construct(AchievementsModel achievements, InventoryModel inventory)
    {
        Achievements = achievements;
        Inventory = inventory;
    }

    public void Initialize()
    {
        App.TargetFrameRate = FramesPerSecond;
        TotalGameStartCounts = App.Preferences.GetInt(PreferenceKeys.TotalStartGameCounts, 0) + 1;
        App.Preferences.SetInt(PreferenceKeys.TotalStartGameCounts, TotalGameStartCounts);
        App.Preferences.Save();
    }

    public bool IsConnectionExist() => NetUtils.InternetExist();

    public void Dispose() => userModel.Dispose();
}
