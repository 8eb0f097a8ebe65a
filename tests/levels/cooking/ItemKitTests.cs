/*
 * Checks the small parts that cooking levels share: the phased picture, the drag depth counter,
 * and the containers with the items dropped or added to them. Container and Item build the least
 * that a drop needs, namely an area to fall in and a collider to drag by. Positions are compared
 * through Near, since depths and clamped places come out of float arithmetic.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ItemKitTests
{
    /// <summary>
    /// Whole numbers show one phase alone and fractions blend two: at 1.25 the first phase keeps
    /// 0.75 and the second has 0.25. Zero shows nothing, and 5, beyond the three phases, holds at
    /// the last.
    /// </summary>
    [Theory]
    [InlineData(0f, "")]
    [InlineData(0.5f, "1:0.5")]
    [InlineData(1f, "1:1")]
    [InlineData(1.25f, "1:0.75 2:0.25")]
    [InlineData(5f, "3:1")]
    public void A_phased_picture_cross_fades_from_phase_to_phase(float progress, string shown)
    {
        using var world = new TestWorld();
        var renderers = Enumerable.Range(0, 3).Select(_ => new Node().Add(new SpriteRenderer { Sprite = Sprite.White })).ToArray();
        var phases = new Node().Add(new SpriteMultiplePhase { _renderers = renderers });
        phases.SetChangeProgress(progress);
        // A disabled renderer becomes null and is dropped by OfType, so one left enabled at zero
        // alpha would still appear in the text and fail the case.
        var seen = renderers.Select((renderer, i) => renderer.Enabled ? $"{i + 1}:{renderer.Alpha:0.##}" : null).OfType<string>();
        Assert.Equal(shown, string.Join(' ', seen));
    }

    [Fact]
    public void The_drag_depth_counter_wraps_within_its_range()
    {
        using var world = new TestWorld();
        var counter = new Node().Add(new CookDragGroupLayerControl());
        world.Step();
        List<float> depths = [];
        for (var i = 0; i < 3; i++)
        {
            counter.IncreasePosZ();
            depths.Add(MathF.Round(counter.LastPosZ, 4));
        }
        // Taken modulo 5, each call steps down by 0.001: the second value is -0.002 plus 5.
        Assert.Equal([-0.001f, 4.998f, -0.003f], depths);
    }

    /// <summary>
    /// The plate refuses the pea and the floor lies in no area, so both come down to the configured
    /// action. Returning needs a container to return to, which is why the pea that began in none
    /// stays out. In the overlap case two containers accept it and the board, nearer the camera,
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(ContainerAndItemGroup.ActionWhenNoContainer.ReturnLastContainer, "bowl", "plate", "bowl")]
    [InlineData(ContainerAndItemGroup.ActionWhenNoContainer.ReturnLastContainer, "bowl", "floor", "bowl")]
    [InlineData(ContainerAndItemGroup.ActionWhenNoContainer.AutoPlaceNearestContainer, "", "floor", "bowl")]
    [InlineData(ContainerAndItemGroup.ActionWhenNoContainer.None, "bowl", "floor", "")]
    [InlineData(ContainerAndItemGroup.ActionWhenNoContainer.ReturnLastContainer, "", "floor", "")]
    [InlineData(ContainerAndItemGroup.ActionWhenNoContainer.ReturnLastContainer, "", "overlap", "board")]
    public void A_dropped_item_goes_to_the_nearest_accepting_container_or_as_configured(
        ContainerAndItemGroup.ActionWhenNoContainer action, string startIn, string dropAt, string endsIn)
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        Camera.Create();
        new Node("level").Add(new LevelBase());
        // The board lies nearer the camera than the bowl, over the same place on the right.
        var bowl = Container("bowl", (1.5f, -2), z: 0);
        var board = Container("board", (1.5f, -2), z: -1);
        // Restricted and with no list of allowed items, the plate turns the pea away.
        var plate = Container("plate", (-1.5f, -2), z: 0, restricted: true);
        var pea = Item("pea", (0, 2));
        var group = new Node("group").Add(new ContainerAndItemGroup
        {
            _allItems = [pea],
            _containers = [bowl, plate, board],
            _actionWhenNoContainer = action,
        });
        world.Step();
        pea.SetUp();
        if (startIn == "bowl")
        {
            bowl.AddItem(pea, isPlayAnimSnapItem: false);
            // The board's area now spans x 3 to 5, clear of the bowl's 0.5 to 2.5, so the pea is
            // picked up from the bowl alone.
            board.Node.X = 4;
        }
        Vec2 target = dropAt switch { "plate" => plate.Node.XY, "overlap" => bowl.Node.XY, _ => (0, 3) };
        hand.Drag(pea, to: target);
        hand.Wait(0.5f);

        var holder = new[] { bowl, board, plate }.FirstOrDefault(container => container.IsContainsItem(pea));
        Assert.Equal(endsIn, holder?.Node.Name ?? "");
    }

    [Fact]
    public void Items_stack_in_turn_and_a_blocked_container_takes_none_but_lets_them_out()
    {
        using var world = new TestWorld();
        Camera.Create();
        new Node("level").Add(new LevelBase());
        var bowl = Container("bowl", (0, 0), z: 0);
        var (first, second, third) = (Item("a", (0, 0)), Item("b", (0, 0)), Item("c", (0, 0)));
        world.Step();
        bowl.AddItem(first, isPlayAnimSnapItem: false);
        bowl.AddItem(second, isPlayAnimSnapItem: false);
        // The second item lies 0.0001 nearer the camera than the first, which keeps it drawn and
        // picked above it.
        Assert.Equal((3, 0.0001f), (second.LayerBehaviour!.CurrentSortOrder, first.Node.LocalZ - second.Node.LocalZ), new Near());
        // An item already inside is refused, so it cannot be counted twice.
        Assert.False(bowl.AddItem(second, isPlayAnimSnapItem: false));

        bowl.BlockThrowInOutModifiers.AddModifier(1);
        Assert.False(bowl.AddItem(third, isPlayAnimSnapItem: false));
        // Starting a drag takes the first item out although the block is still on; only the way in
        // is shut.
        bowl.OnItemInsideStartDrag(first);
        Assert.Equal([second], bowl.ItemsInside);
    }

    [Fact]
    public void A_footprint_wider_than_the_area_sits_in_the_middle_of_the_allowed_range()
    {
        using var world = new TestWorld();
        Camera.Create();
        var tray = Container("tray", (0, 0), z: 0);
        (tray._isClampWithItemGroundBounding, tray._localAreaBounding) = (true, new Rect(-1, -1, 1.5f, 2));
        var loaf = Item("loaf", (0.9f, 0.5f));
        // The loaf is 2 wide on a tray 1.5 wide, but only 0.4 deep: y may run from -0.8 to 0.8, so
        // its 0.5 is kept.
        loaf._groundBoundingBox = new Rect(-1, -0.2f, 2, 0.4f);
        world.Step();
        tray.AddItem(loaf, isPlayAnimSnapItem: false);
        // x may run from -1 + 1 to 0.5 - 1, an empty range whose middle is -0.25; y is free within it.
        Assert.Equal((-0.25f, 0.5f), (loaf.Node.LocalX, loaf.Node.LocalY), new Near());
    }

    /// <summary>
    /// The area is two units square and centred on the node, in its local space, so it follows when
    /// a test moves the container.
    /// </summary>
    private static CookItemContainer Container(string name, Vec2 at, float z, bool restricted = false)
    {
        var node = new Node(name) { Position = at.WithZ(z) };
        var inside = new Node("inside", node);
        return node.Add(new CookItemContainer
        {
            _itemContainer = inside,
            _isRestrictItemCanDragInside = restricted,
            _areasCanThrowItemInside = [new Rect(-1, -1, 2, 2)],
        });
    }

    private static CookItemTool Item(string name, Vec2 at)
    {
        var node = new Node(name) { XY = at };
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.White });
        node.Add(new BoxShape { Size = (0.5f, 0.5f) });
        return node.Add(new CookItemTool
        {
            _draggable = node.Add(new DraggableObject()),
            _layerBehaviour = node.Add(new DraggableObjectLayerBehaviour { spriteRenderer = picture }),
        });
    }

    private sealed class Near : IEqualityComparer<(float, float)>, IEqualityComparer<(int, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;
        /// <summary>
        /// The tolerance is tighter here because the depth gap under test is itself 0.0001; at 1e-4
        /// a gap of nothing could nearly pass.
        /// </summary>
        public bool Equals((int, float) a, (int, float) b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-5f;
        /// <summary>
        /// Values that are only nearly equal cannot be given matching hashes in general, so one
        /// constant keeps the hash in step with Equals.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
        public int GetHashCode((int, float) value) => 0;
    }
}
