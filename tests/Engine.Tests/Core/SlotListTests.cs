/*
 * Checks that a SlotList survives edits while it is being walked. A removed member leaves a null
 * hole, so Count and the later indexes hold still until Compact closes the gaps, and the Slot on a
 * member records its place.
 */
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Tests.Core;

public sealed class SlotListTests
{
    private sealed class Member(string name) : ISlotted
    {
        public string Name { get; } = name;

        public int Slot { get; set; } = -1;
    }

    /// <summary>
    /// Skips holes, since the indexer gives null for a removed member and Count still includes it.
    /// </summary>
    private static List<string> Walk(SlotList<Member> list)
    {
        var names = new List<string>();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } m)
                names.Add(m.Name);
        }
        return names;
    }

    [Fact]
    public void Members_leave_holes_while_walked_and_compaction_keeps_the_order()
    {
        var list = new SlotList<Member>();
        var a = new Member("a");
        var b = new Member("b");
        var c = new Member("c");
        list.Add(a);
        list.Add(b);
        list.Add(c);

        list.Remove(b);
        Assert.Equal(3, list.Count);
        Assert.Null(list[1]);
        Assert.Equal(2, list.LiveCount);
        Assert.Equal(-1, b.Slot);

        list.Compact();
        list.Add(b);

        Assert.Equal(["a", "c", "b"], Walk(list));
        Assert.Equal((0, 1, 2), (a.Slot, c.Slot, b.Slot));
    }

    [Fact]
    public void Adding_twice_or_removing_a_stranger_changes_nothing()
    {
        var list = new SlotList<Member>();
        var other = new SlotList<Member>();
        var a = new Member("a");
        var stranger = new Member("stranger");
        list.Add(a);
        other.Add(stranger);

        list.Add(a);
        // Both members sit at slot 0 of their own lists, so a removal that went by index alone
        // would take out "a" here.
        list.Remove(stranger);
        list.Compact();

        Assert.Equal(["a"], Walk(list));
        Assert.Equal(["stranger"], Walk(other));
        Assert.Equal(0, stranger.Slot);
    }
}
