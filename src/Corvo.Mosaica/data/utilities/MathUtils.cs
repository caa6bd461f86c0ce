/*
 * Offers independent helpers that keep no state; only the two draws depend on anything outside
 * their arguments, the app's random source. Percentages are whole numbers, so 15 means 15%: of 200
 * that is 30, which AddPercent turns into 230 and SubstractPercent into 170.
 */
namespace Corvo.Utils;

/// <summary>Small sums: times, percentages, curves, angles and draws.</summary>
public static class MathUtils
{
    private const float Percent = 0.01f;
    private const float FullTurn = 360;

    public static int Abs(int value) => Math.Abs(value);

    /// <summary>The sum, held at the largest or smallest int where it would lie beyond them.</summary>
    public static int CappedSum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static Vector3 AbsVector(Vector3 v) => Vector3.Abs(v);

    public static string SecondsToTimeString(int seconds) => SecondsToTimeString((long)seconds);

    public static string SecondsToTimeString(long seconds)
    {
        // Negative times count as zero. 3725 seconds give 1 hour and a rest of 125, shown as
        // "01:02:05"; hours are not wrapped at 24, so 360000 gives "100:00:00".
        var (hours, rest) = Math.DivRem(Math.Max(0, seconds), TimeSpan.SecondsPerHour);
        return GetHhMmSsString(hours, rest / TimeSpan.SecondsPerMinute, rest % TimeSpan.SecondsPerMinute);
    }

    public static string GetHhMmSsString(long hours, long mins, long secs) => $"{TwoDigits(hours)}:{TwoDigits(mins)}:{TwoDigits(secs)}";

    public static float CalcPercentValue(float v, float p) => v * p * Percent;

    public static float AddPercent(float v, float p) => v + CalcPercentValue(v, p);

    public static float SubstractPercent(float v, float p) => v - CalcPercentValue(v, p);

    public static float CalcPercent(float v) => v / 100;

    /// <summary>
    /// A zero maximum gives 0 rather than a division by zero; 30 of 120 gives 25.
    /// </summary>
    public static float GetPercent(float current, float max) => max == 0 ? 0 : current / max * 100;

    public static List<Vector2> GetBezierQuadraticPoints(float x0, float y0, float x1, float y1, float x2, float y2, float step)
    {
        // A step of zero or less would keep t from ever passing 1, and the loop would not end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        List<Vector2> points = [];
        // The end point is included only when the steps land on 1: 0.25 gives five points, 0.4
        // gives three, at 0, 0.4 and 0.8.
        for (var t = 0f; t <= 1; t += step)
            points.Add(((1 - t) * (1 - t) * new Vector2(x0, y0)) + (2 * t * (1 - t) * new Vector2(x1, y1)) + (t * t * new Vector2(x2, y2)));

        return points;
    }

    /// <summary>
    /// Shifts by one turn at most before clamping: 370 becomes 10, -400 becomes -40, and 360 itself
    /// stays. The minimum must not exceed the maximum, or Math.Clamp throws.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -FullTurn ? angle + FullTurn : angle > FullTurn ? angle - FullTurn : angle, min, max);

    /// <summary>A draw from [min, max) other than the previous one, if the range holds another.</summary>
    public static int GetUniqRandomNumber(int min, int max, int previous) =>
        DrawOtherThan(previous, hasChoice: (long)max - min > 1, () => App.Random.Next(min, max));

    /// <summary>A draw from [min, max] other than the previous one, if the range holds another.</summary>
    public static float GetUniqRandomNumber(float min, float max, float previous) =>
        DrawOtherThan(previous, hasChoice: max > min, () => float.Lerp(min, max, App.Random.NextSingle()));

    /// <summary>
    /// Redraws until the value differs. Without a choice it draws once, since a range such as [3,
    /// 4) holds only 3 and would repeat forever.
    /// </summary>
    private static T DrawOtherThan<T>(T previous, bool hasChoice, Func<T> draw)
        where T : IEquatable<T>
    {
        var drawn = draw();
        while (hasChoice && drawn.Equals(previous))
            drawn = draw();

        return drawn;
    }

    private static string TwoDigits(long value) => FormattableString.Invariant($"{(value > 9 ? "" : "0")}{value}");
}
