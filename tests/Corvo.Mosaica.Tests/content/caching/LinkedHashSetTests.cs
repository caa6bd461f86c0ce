/*
 * Checks the order-keeping set first for its order, on a fixed example, and then against the
 * standard HashSet, on random input, for what its operations answer and leave behind.
 */
using Corvo.Mosaica.Content;
using CsCheck;

namespace Corvo.Mosaica.Tests.Content;

public sealed class LinkedHashSetTests
{
    [Fact]
    public void Items_keep_the_order_in_which_they_first_came()
    {
        LinkedHashSet<int> set = new([3, 1, 2, 3]);

        set.Remove(1);
        set.Add(1);
        // The set holds 3, 2, 1 here. 2 is in both and goes; 9 is added although it comes twice,
        // where toggling it at each sight would remove it again.
        set.SymmetricExceptWith([9, 2, 9, 7]);

        Assert.Equal([3, 1, 9, 7], set.ToArray());
    }

    [Fact]
    public void Set_operations_agree_with_the_standard_set_also_for_sequences_with_repeats()
    {
        Func<ISet<int>, IEnumerable<int>, bool>[] questions =
        [
            (a, b) => a.IsSubsetOf(b), (a, b) => a.IsProperSubsetOf(b), (a, b) => a.IsSupersetOf(b),
            (a, b) => a.IsProperSupersetOf(b), (a, b) => a.Overlaps(b), (a, b) => a.SetEquals(b),
        ];
        // The last change passes the set to itself, so items are removed from the very sequence
        // being read.
        Action<ISet<int>, IEnumerable<int>>[] changes =
        [
            (a, b) => a.UnionWith(b), (a, b) => a.ExceptWith(b), (a, b) => a.IntersectWith(b),
            (a, b) => a.SymmetricExceptWith(b), (a, _) => a.ExceptWith(a),
        ];
        var sets = Gen.Int[0, 5].HashSet[0, 4];
        var sequences = Gen.Int[0, 5].List[0, 6];

        Gen.Select(sets, sequences, Gen.Int[0, changes.Length - 1]).Sample((standard, other, change) =>
        {
            LinkedHashSet<int> linked = new(standard);
            Assert.All(questions, ask => Assert.Equal(ask(standard, other), ask(linked, other)));

            changes[change](standard, other);
            changes[change](linked, other);
            // HashSet promises no order, so both sides are sorted.
            Assert.Equal(standard.Order(), linked.Order());
        });
    }
}
