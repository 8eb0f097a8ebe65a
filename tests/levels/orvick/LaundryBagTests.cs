/*
 * Checks how the rail and a drawer take, swap and refuse things from the laundry bag. Each test
 * first calls EmptyTheBag, so that the things it needs are out before it drags them. Hang then
 * places shirts by their hanging point, and the links between shirt and holder are read from both
 * sides.
 */
using Orvick.Plovar.Remake295;

namespace Quorrel.Levels.Orvick;

public class LaundryBagTests() : OrvickLevelTest<Level295>(2120)
{
    private BoxHolder Rail => Level.boxHolders.Single();
    private List<Item> Shirts => [.. Level.items.Where(item => item.isHaveHanger)];
    private BoxDrawer SockDrawer => Level.boxDrawers.Single(drawer => drawer.drawerType == DrawerType.Sock);

    private void EmptyTheBag()
    {
        Hand.WaitUntil(() => Level.bag.canSpawnItem, 3);
        Hand.Repeat(() => Hand.Tap(Level.bag, thenWait: 0.3f), until: () => Level.nums.Count == 0);
        Hand.Wait(0.5f);
    }

    /// <summary>
    /// The drag sets the shirt's own position, so the offset of its HangPoint is taken off: with
    /// the hanger at Y 3 and the hang point 1.2 above the shirt's position, the shirt is let go at
    /// 1.8.
    /// </summary>
    private void Hang(Item shirt, Holder hanger)
    {
        Hand.Drag(shirt, to: hanger.Node.XY - (shirt.HangPoint - shirt.Node.XY), exact: true);
        Hand.Wait(0.3f);
    }

    [Fact]
    public void A_shirt_carried_along_the_rail_sends_the_one_it_reaches_into_the_place_it_left()
    {
        EmptyTheBag();
        var (first, second) = (Shirts[0], Shirts[1]);
        var (left, middle) = (Rail.holders[0], Rail.holders[1]);
        Hang(first, left);
        Hang(second, middle);
        Assert.Same(left, first.CurrentHolder);

        Hang(first, middle);
        Assert.Same(middle, first.CurrentHolder);
        Assert.Same(first, middle.ItemInHolder);
        Assert.Same(left, second.CurrentHolder);
        Assert.Same(second, left.ItemInHolder);
    }

    [Fact]
    public void A_drawer_takes_things_only_while_open_and_shuts_for_good_once_it_has_them_all()
    {
        EmptyTheBag();
        var drawer = SockDrawer;
        var socks = Level.items.Where(item => item.drawerType == DrawerType.Sock && item.IsOnDrawer).ToList();
        // Tried while the drawer is still shut: the sock must stay active and the count at zero.
        Hand.Drag(socks[0], to: drawer.Node.XY);
        Hand.Wait(0.3f);
        Assert.True(socks[0].Node.Active);
        Assert.Equal(0, drawer.currentNum);

        Hand.Tap(drawer);
        Assert.True(drawer.isOpening);
        foreach (var sock in socks)
        {
            Hand.Drag(sock, to: drawer.Node.XY);
            Hand.Wait(0.3f);
        }
        Assert.All(socks, sock => Assert.False(sock.Node.Active));
        Assert.False(drawer.isOpening);
        Assert.True(drawer.IsCorrect);
        Hand.Tap(drawer);
        Assert.False(drawer.isOpening);
    }

    [Fact]
    public void A_thing_sent_to_its_own_place_while_another_holds_it_is_turned_away()
    {
        EmptyTheBag();
        var (first, second) = (Shirts[0], Shirts[1]);
        var left = Rail.holders[0];
        Hang(first, left);
        (Rail.isMoveToCorrectHolder, second.targetHolder) = (true, left);
        // The finger lets go at the third place, but the rail now sends a thing to its
        // targetHolder, which the first shirt fills.
        Hand.Drag(second, to: Rail.holders[2].Node.XY - (second.HangPoint - second.Node.XY));
        Hand.Wait(0.3f);
        Assert.Null(second.CurrentHolder);
        Assert.Same(first, left.ItemInHolder);
        Assert.Same(left, first.CurrentHolder);
    }
}
