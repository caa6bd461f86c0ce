/*
 * Checks the packer with random sizes for what must hold of any placement, and with one exact case
 * for how it chooses among free spaces.
 */
using CsCheck;

namespace Corvo.Engine.Tests.Drawing;

public sealed class RectanglePackerTests
{
    [Fact]
    public void Whatever_is_placed_lies_in_the_bin_and_overlaps_nothing() =>
        Gen.Select(Gen.Int[1, 60], Gen.Int[1, 60]).Array[1, 60].Sample(sizes =>
        {
            var packer = new RectanglePacker(160, 100);
            List<Rect> placed = [];
            foreach (var (width, height) in sizes)
            {
                if (packer.Insert(width, height) is not { } place)
                    continue;

                // The overlap with the bin keeps the full size only if the place has the size
                // asked for and no part sticks out.
                Assert.Equal(new Vector2(width, height), place.Intersect(new Rect(0, 0, 160, 100)).Size);
                Assert.DoesNotContain(placed, place.Overlaps);
                placed.Add(place);
            }
        });

    [Fact]
    public void A_small_rectangle_takes_the_small_space_and_leaves_the_large_one()
    {
        var packer = new RectanglePacker(100, 100);
        packer.Insert(80, 30);

        Assert.Equal(new Rect(80, 0, 20, 30), packer.Insert(20, 30));
        Assert.Equal(new Rect(0, 30, 100, 70), packer.Insert(100, 70));
        // The three areas, 2400 + 600 + 7000, fill all 10,000 units.
        Assert.Null(packer.Insert(1, 1));
    }
}
