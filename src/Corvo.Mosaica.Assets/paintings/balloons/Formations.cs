/*
 * Fixed layouts for the main balloons, each entry packing x, y and radius into one Vector3. The
 * last entry of each array has its largest radius, so drawing in array order puts the biggest
 * balloon in front. The arrays are shared, so a changed element would alter later pictures too.
 */
namespace Corvo.Mosaica.Assets.Paintings.Balloons;

/// <summary>Where the main balloons of a picture hang: x, y and radius, from far to near.</summary>
internal static class Formations
{
    public static readonly Vector3[] Trio = [new(790, 180, 78), new(150, 230, 66), new(460, 190, 150)];
    public static readonly Vector3[] Leader = [new(840, 120, 44), new(610, 220, 70), new(250, 185, 145)];
    /// <summary>
    /// Holds three balloons, so take the count from the array's length.
    /// </summary>
    public static readonly Vector3[] Pair = [new(110, 130, 42), new(340, 250, 92), new(680, 170, 128)];
    public static readonly Vector3[] CloseUp = [new(860, 270, 44), new(660, 140, 76), new(190, 130, 225)];
    public static readonly Vector3[] Procession = [new(90, 290, 34), new(220, 230, 52), new(430, 170, 82), new(760, 150, 135)];

    public static readonly Vector3[] Fiesta =
        [new(330, 90, 46), new(890, 300, 44), new(300, 330, 52), new(790, 110, 76), new(115, 150, 92), new(560, 230, 112)];

    public static readonly Vector3[] Gateway = [new(400, 120, 46), new(560, 250, 60), new(860, 130, 140), new(110, 210, 160)];
}
