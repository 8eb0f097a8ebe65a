/*
 * Checks the rules by which three kinds of kitchen drawer accept, refuse and release objects.
 * Drawer and Dish build the parts by hand on bare nodes, and each test runs them inside its own
 * TestWorld, calls SetUp and only then adds objects. AddObject and RemoveObject answer whether the
 * object was taken or given back, and IsSatified tells whether the drawer has what it needs.
 */
using Vantosh;
using Vantosh.Levels.CleanKitchen;

namespace Quorrel.Levels.PetSpa;

/// <summary>The drawers with fixed places, which no scene of the kitchen lays out.</summary>
public sealed class KitchenDrawerTests
{
    /// <summary>
    /// Builds the nodes a drawer needs and hands them to make, which fills in the fields of the
    /// kind under test. Both limit nodes are children of the sliding node, so they move along with
    /// it.
    /// </summary>
    private static T Drawer<T>(Func<ForwardMouseEvent, Node, Node, Node, T> make) where T : KitchenDrawer
    {
        var node = new Node();
        var sliding = node.AddChild("sliding");
        var drawer = node.Add(make(node.Add(new ForwardMouseEvent()), sliding, sliding.AddChild("top"), sliding.AddChild("bottom")));
        return drawer;
    }

    /// <summary>
    /// Puts the dish on the same node as its DraggableObject. The node gets no parent, which the
    /// grid test relies on when a plate is refused.
    /// </summary>
    private static T Dish<T>(Func<DraggableObject, T> make) where T : KitchenObjectDrawerItem
    {
        var node = new Node();
        return node.Add(make(node.Add(new DraggableObject())));
    }

    [Fact]
    public void A_plate_goes_onto_its_own_stack_and_is_turned_away_when_that_one_is_full()
    {
        using var world = new TestWorld();
        var (a, b, c) = (Plate(0), Plate(0), Plate(1));
        var drawer = Drawer((drag, sliding, top, bottom) => new KitchenDrawerPlate
        {
            _drag = drag,
            _moveTransform = sliding,
            limitPlaceableTop = top,
            limitPlaceableBottom = bottom,
            objs = [a, b, c],
            _stackConfigs = [new() { snapPoints = [sliding.AddChild("p0"), sliding.AddChild("p1")] }, new() { snapPoints = [sliding.AddChild("q0")] }],
        });
        var reports = 0;
        drawer.SetUp(_ => reports++);

        Assert.True(drawer.AddObject(c));
        // Stack 1 has the single place q0, which c already holds, so this plate is refused
        // although both places of stack 0 are free.
        Assert.False(drawer.AddObject(Plate(1)));
        Assert.True(drawer.AddObject(a));
        Assert.False(drawer.IsSatified);
        Assert.True(drawer.AddObject(b));
        Assert.True(drawer.IsSatified);
        // Three plates were accepted and one refused, yet the callback given to SetUp has run just
        // once.
        Assert.Equal(1, reports);

        Assert.True(drawer.RemoveObject(a));
        Assert.False(drawer.IsSatified);
        // The plate has already left, so a second removal must answer false.
        Assert.False(drawer.RemoveObject(a));
    }

    [Fact]
    public void Cutlery_takes_only_the_places_of_its_own_kind()
    {
        using var world = new TestWorld();
        var fork = Cutlery(KitchenObjectSpoonPork.Type.FORK);
        var spoon = Cutlery(KitchenObjectSpoonPork.Type.SPOON);
        var drawer = Drawer((drag, sliding, top, bottom) => new KitchenDrawerSpoon
        {
            _drag = drag,
            _moveTransform = sliding,
            limitPlaceableTop = top,
            limitPlaceableBottom = bottom,
            objs = [fork, spoon],
            forkPlacePoint = [sliding.AddChild("fork")],
            spoonPlacePoint = [sliding.AddChild("spoon")],
        });
        drawer.SetUp(_ => { });

        Assert.True(drawer.AddObject(fork));
        Assert.False(drawer.AddObject(Cutlery(KitchenObjectSpoonPork.Type.FORK)));
        // The spoon place is still free here, but neither a second fork nor a knife may use it.
        Assert.False(drawer.AddObject(Cutlery(KitchenObjectSpoonPork.Type.KNIFE)));
        Assert.False(drawer.IsSatified);
        Assert.True(drawer.AddObject(spoon));
        Assert.True(drawer.IsSatified);
    }

    [Fact]
    public void A_grid_drawer_snaps_a_plate_over_the_cells_it_covers_and_turns_away_one_that_would_overlap()
    {
        using var world = new TestWorld();
        var (wide, small, extra) = (Plate(0), Plate(0), Plate(0));
        // The area is 3 by 1 in 3 by 1 cells, so a cell is one unit wide and this plate covers two
        // of them.
        wide._gridSize = (2, 1);
        var drawer = Drawer((drag, sliding, top, bottom) => new KitchenDrawerGridPlate
        {
            _drag = drag,
            _moveTransform = sliding,
            limitPlaceableTop = top,
            limitPlaceableBottom = bottom,
            objs = [wide, small, extra],
            gridArea = new(0, 0, 3, 1),
            gridDivision = (3, 1),
            isAllowPlaceOverlapped = false,
        });
        drawer.SetUp(_ => { });

        wide.Node.Position = (0.2f, 0.5f, 0);
        Assert.True(drawer.AddObject(wide));
        world.Run(0.5f);
        // Cells 0 and 1 span x from 0 to 2, so the plate dropped at 0.2 ends up centred on x = 1.
        // The half second before gives a gradual move time to end.
        Assert.Equal(new Vec2(1, 0.5f), wide.Node.LocalPosition.XY);
        Assert.Equal((1, 1, 0), (drawer.CountIn(0, 0), drawer.CountIn(1, 0), drawer.CountIn(2, 0)));

        // x = 1.4 falls in cell 1, which the wide plate covers, and overlapping is switched off.
        extra.Node.Position = (1.4f, 0.5f, 0);
        Assert.False(drawer.AddObject(extra));
        Assert.Null(extra.Node.Parent);

        small.Node.Position = (2.9f, 0.2f, 0);
        Assert.True(drawer.AddObject(small));
        // Small fills cell 2, the last free one, and the drawer is satisfied although extra, also
        // listed in objs, stays outside.
        Assert.True(drawer.IsSatified);
    }

    private static KitchenObjectPlateBowl Plate(int stack) => Dish(drag => new KitchenObjectPlateBowl { draggable = drag, _stackIndex = stack });

    private static KitchenObjectSpoonPork Cutlery(KitchenObjectSpoonPork.Type type) => Dish(drag => new KitchenObjectSpoonPork { draggable = drag, _type = type });
}
