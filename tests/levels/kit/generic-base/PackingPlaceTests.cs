/*
 * Checks that Release empties a place only when given the very item it holds; handing it any other
 * thing leaves ItemInHolder as it was.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public sealed class PackingPlaceTests
{
    [Fact]
    public void A_place_is_freed_by_the_thing_it_holds_leaving_and_not_by_another()
    {
        var (mine, other) = (new Thing(), new Thing());
        var slot = new Slot { ItemInHolder = other };
        slot.Release(mine);
        Assert.Same(other, slot.ItemInHolder);
        slot.Release(other);
        Assert.Null(slot.ItemInHolder);
    }

    private sealed class Thing;

    private sealed class Slot : PackingPlace<Thing>;
}
