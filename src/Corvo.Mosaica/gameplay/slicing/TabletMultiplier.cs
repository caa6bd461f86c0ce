/*
 * Works out a factor that grows in step with the diagonal of the board. The device and the
 * tutorial preference choose a factor and a divisor; outside the tutorial the difficulty has a say
 * in the divisor too. Tablets get a further factor by difficulty.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Utils;

namespace Mosaica.Gameplay.Support;

/// <summary>The factor by which pieces follow the size of the board on each kind of device.</summary>
internal static class TabletMultiplier
{
    public static float For(Vector2 boardSize, DifficultyNames difficulty)
    {
        var isTablet = CorvoUtils.IsIPadDevice();
        // The order matters: both tutorial cases come first, so the iPhone X case is reached only
        // outside the tutorial and off tablets.
        var (factor, divisor) = (App.Preferences.GetInt(PreferenceKeys.SliceTutorial) == 1, isTablet) switch
        {
            (true, true) => (1.055f, 837.3185f),
            (true, false) => (1.2f, 1063.4359f),
            (false, true) => (1.0621f, Choose(difficulty, 819.1121f, 825.723f, 824.126f, 837.3185f)),
            _ when CorvoUtils.IsIPhoneXDevice() => (1.0621f, Choose(difficulty, 984.55347f, 967.4235f, 971.4415f, 940.3155f)),
            _ => (1.08f, Choose(difficulty, 1000.6094f, 983.19574f, 987.28033f, 955.6384f)),
        };
        // A 600 by 800 board has a diagonal of 1000; on a tablet in the tutorial, at Newbie, that
        // gives 0.89 * 1000 * 1.055 / 837.3185, about 1.12.
        return (isTablet ? TabletFactor(difficulty) : 1) * (boardSize.Length() * factor / divisor);
    }

    private static float TabletFactor(DifficultyNames difficulty) => difficulty switch
    {
        DifficultyNames.Newbie => 0.89f,
        DifficultyNames.Easy or DifficultyNames.Soft => 0.83f,
        _ => 0.85f,
    };

    private static float Choose(DifficultyNames level, float easyOrSoft, float normal, float hard, float other) => level switch
    {
        DifficultyNames.Easy or DifficultyNames.Soft => easyOrSoft,
        DifficultyNames.Normal => normal,
        DifficultyNames.Hard => hard,
        _ => other,
    };
}
