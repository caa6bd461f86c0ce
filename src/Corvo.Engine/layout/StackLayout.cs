/*
 * Lays out children one after another along Axis, and each on its own across it. Measure adds up
 * lengths along the stack and takes the largest across it. Arrange goes to ArrangeAlong, which
 * shrinks children or shares out spare room, or to ArrangeAcross.
 */
namespace Corvo.Engine;

/// <summary>A row or a column. Short of room, children shrink from their preferred lengths towards their least.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Across the stack, children without a fixed length take all the room.</summary>
    public bool Stretch { get; set; }

    public override SizeHint Measure(Axis axis)
    {
        var members = Members();
        float min = 0, preferred = 0;
        foreach (var member in members)
        {
            var hint = Layout.Measure(member, axis);
            (min, preferred) = axis == Axis
                ? (min + hint.Min, preferred + hint.Preferred)
                : (Math.Max(min, hint.Min), Math.Max(preferred, hint.Preferred));
        }

        var extra = Padding.Total(axis) + (axis == Axis ? Gaps(members) : 0);
        return new SizeHint(min + extra, preferred + extra);
    }

    public override void Arrange(Axis axis)
    {
        if (axis == Axis)
            ArrangeAlong(Members());
        else
            ArrangeAcross(Members(), axis);
    }

    private static float ShareOf(Node member) => member.Get<LayoutElement>()?.Share ?? 0;

    private float Gaps(List<Node> members) => Spacing * Math.Max(0, members.Count - 1);

    /// <summary>
    /// A child with a share counts as zero here, so its length comes from the spare room alone;
    /// Measure still counts its full hint.
    /// </summary>
    private SizeHint OwnLength(Node member) => ShareOf(member) > 0 ? default : Layout.Measure(member, Axis);

    private void ArrangeAlong(List<Node> members)
    {
        // The gaps start off both sums, so they cancel out in the difference below and never
        // shrink.
        float min = Gaps(members), preferred = min, shares = 0;
        foreach (var member in members)
        {
            var hint = OwnLength(member);
            (min, preferred, shares) = (min + hint.Min, preferred + hint.Preferred, shares + ShareOf(member));
        }

        // 0 puts children at their least, 1 at their preferred length: min 100, preferred 200 and
        // room 150 give 0.5. Equal sums would divide by zero, so they count as 1.
        var comfort = preferred > min ? Math.Clamp((Room(Axis) - min) / (preferred - min), 0, 1) : 1;
        var spare = shares > 0 ? Math.Max(0, Room(Axis) - preferred) : 0;
        // With spare room to share, the total equals the room and alignment has no effect.
        var position = AlignedStart(Axis, float.Lerp(min, preferred, comfort) + spare);
        foreach (var member in members)
        {
            var hint = OwnLength(member);
            // Shares are relative: shares of 1 and 3 split a spare 80 into 20 and 60.
            var length = float.Lerp(hint.Min, hint.Preferred, comfort) + (spare > 0 ? spare * ShareOf(member) / shares : 0);
            Place(member, Axis, position, length);
            position += length + Spacing;
        }
    }

    private void ArrangeAcross(List<Node> members, Axis axis)
    {
        foreach (var member in members)
        {
            var hint = Layout.Measure(member, axis);
            // The least length wins over the room, so a child may overflow: least 50 and preferred
            // 120 give 80 in a room of 80, but 50 in a room of 30.
            var length = Stretch && member.Get<LayoutElement>()?.Length(axis) is null
                ? Room(axis)
                : Math.Max(hint.Min, Math.Min(hint.Preferred, Room(axis)));
            Place(member, axis, AlignedStart(axis, length), length);
        }
    }
}
