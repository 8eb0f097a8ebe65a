using static Marrowin.TurkeyHouse.LevelStep_1;

namespace Marrowin.TurkeyHouse;

/// <summary>
/// The farmyard before Thanksgiving: tidy the yard, mend the house under its lifted roof and settle the crying chicken,
/// then dress the yard with what the cart brings.
/// </summary>
[Level(1932, "Thanksgiving yard", On = Shelf.Event, List = EventIds.Thanksgiving)]
[BreaksLayout(LayoutRule.Heaped, "The window and the door lie, and a wall has its place, under the fallen roof until the ropes lift it.", "window", "board-1", "wall-2")]
public sealed class TurkeyHouseScene : StepListScene
{
    // Over the stations, such as the house and the rack, that the places are on.
    private const int GhostPlace = StationOrder + 5;

    /// <summary>The deeper wood that each tool's shape is painted in on the board behind the rack.</summary>
    private static readonly Color RackInk = "#B27A47";

    /// <summary>The earth brown that the pumpkins' places are ringed in on the grass.</summary>
    private static readonly Color PumpkinInk = "#8E5F3D";

    /// <summary>How far from the fingertip the arrow to the bed begins, clear of the rings, and how far short of the bed's middle it ends.</summary>
    private const float ArrowFrom = 0.3f, ArrowShort = 0.1f;

    protected override void Build()
    {
        Room(Rooms.FarmAutumn);
        Onlooker(at: Anchor("capybara"), scale: 0.47f);
        var hints = BakedHints(1, 1, 1);
        var hint = (int phase) => hints.ElementAtOrDefault(phase);
        // The ground the house's fallen parts rest on, high enough that they lie wholly under the roof until it is lifted:
        // lower, the door's foot and a plank's end showed below its eaves.
        Block((0, 0.3f), (6, 0.3f));

        var yardStep = Group("yard-step");
        var marks = Group("marks", parent: yardStep);
        List<ItemPoint> points = [];
        var chicken = Chicken(marks, points);
        var (house, roof) = House(yardStep, marks, points);
        var (yard, cart) = Yard(yardStep, marks, points, hint(0), hint(1));
        house.yardControl = yard;
        var first = yardStep.Add(new LevelStep_1
        {
            house = house,
            yard = yard,
            chicken = chicken,
            targetPoint = marks,
            Hint = hint(0),
            stepType = StepType.Step_1,
        });
        marks.Active = false;

        var dressStep = Group("dress-step");
        var dressMarks = Off(Group("marks", parent: dressStep));
        var radio = Off(Group("radio", Anchor("radio")));
        Sprite("radio", scale: 0.55f, order: 6, parent: radio);
        Sprite("speaker-notes", at: (0.45f, 0.5f), scale: 0.45f, order: 6, parent: radio);
        radio.Add(new FxActive { fx = FX.HouseDone });
        var second = dressStep.Add(new LevelStep_2
        {
            table = yard.table,
            targetPoint = dressMarks,
            items = Decorations(dressMarks, cart.Node, yard.table, points),
            garbageDump = cart.Node,
            chicken = chicken,
            speaker = radio,
            keepClear = [houseArea],
            Hint = hint(2),
            stepType = StepType.Step_2,
        }).Hidden();

        foreach (var item in Root.AllBelow<YardItem>(includeInactive: true).Where(item => item.target is null))
            item.Editor(points);

        var cover = Cover();
        Root.Add(new SoundControl { audioClips = Clips() });
        Root.Add(new LevelControl
        {
            levelSteps = [first, second],
            blackSquare = cover,
            endGameDelay = 2,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    private static Sound[] Clips() =>
    [
        Sounds.Pick, Sounds.Put, Sounds.Drop, Sounds.Snip, Sounds.Hammer, Sounds.Roll, Sounds.Stretch, Sounds.Dig, Sounds.Sweep,
        Sounds.PourGrains, Sounds.Splash, Sounds.Chime, Sounds.Applause,
    ];

    /// <summary>A place of the yard, marked by a ghost of what goes there.</summary>
    private ItemPoint Place(string name, Vec2 at, Vec2 size, ItemType[] kinds, Node marks, List<ItemPoint> points,
        string? ghost = null, float scale = 1, float angle = 0, int order = 3, Color? ink = null)
    {
        var node = Group(name, at.WithZ(1));
        node.LocalAngle = angle;
        if (ghost is not null && ink is { } pale)
            PrintedGhost(ghost, pale, at: at, scale: scale, angle: angle, order: GhostPlace, parent: marks);
        else if (ghost is not null)
            Ghost(ghost, at: at, scale: scale, angle: angle, order: GhostPlace, parent: marks);
        var hit = node.Add(new BoxShape { Size = size, IsTrigger = true });
        var point = node.Add(new ItemPoint { itemTypes = kinds, orderlayer = node.Add(new SortingGroup { SortingOrder = order }), collider = hit });
        points.Add(point);
        return point;
    }

    private Chicken Chicken(Node marks, List<ItemPoint> points)
    {
        var nestAt = Anchor("nest");
        Sprite("nest", at: nestAt, scale: 0.6f, order: StationOrder);
        Place("chicken", nestAt + (0, 0.2f), (1, 0.8f), [ItemType.Chicken], marks, points);
        var node = Thing("chicken", Anchor("chicken").WithZ(0), (0.8f, 0.75f), trigger: true);
        var rig = new Rig(Sheet)
            .Part("hen-body")
            .Bone("head", "hen-body", at: (0.3f, 0.45f), picture: "hen-head", order: 1)
            .Clips(
                new Clip("cry", 0.8f).Looping().Turn("head", 0, 12, -6, 0).Squash("hen-body", 1, 0.94f, 1).Show("head", "hen-head-cry"),
                new Clip("idle2", 3).Looping().Squash("hen-body", 1, 1.03f, 1).Turn("head", 0, 6, 0).Show("head", "hen-head"),
                new Clip("happy", 0.6f).Looping().MoveY("hen-body", 0, 0.25f, 0).Turn("head", -8, 8, -8).Show("head", "hen-head-happy"));
        var puppet = Puppet(rig, at: (0, -0.3f), clip: "cry", parent: node);
        puppet.Node.LocalScale = Vec3.All(0.55f);
        return node.Add(new Chicken { anim = puppet, Item = ItemType.Chicken });
    }

    /// <summary>Where the mended house stands, with its parts in their places.</summary>
    private Rect houseArea;

    private (HouseControl House, Roof Roof) House(Node step, Node marks, List<ItemPoint> points)
    {
        var at = Anchor("house");
        Shadow(at + (0, -0.95f), width: 2.6f);
        houseArea = Sprite("house-frame", at: at, scale: 0.9f, order: StationOrder - 2).Bounds.Rect;
        var decor = Off(Group("dressed", at));
        Sprite("wreath", at: (0, -0.45f), scale: 0.4f, order: 8, parent: decor);
        Sprite("curtains", at: (0, 0.5f), scale: 0.45f, order: 8, parent: decor);

        var parts = new (ItemType Kind, string Picture, float Scale, bool Behind, float Angle)[]
        {
            (ItemType.Wall_1, "wall-plank", 0.7f, false, 90), (ItemType.Wall_2, "wall-plank", 0.7f, false, 90),
            (ItemType.Window, "window", 0.6f, true, 0), (ItemType.Board_1, "door", 0.6f, true, 0),
        };
        List<ItemPhysic> pieces = [];
        foreach (var (kind, picture, scale, behind, angle) in parts)
        {
            var name = kind.ToString().ToLowerInvariant().Replace('_', '-');
            var size = Picture(picture).Size * scale;
            Place(name, Anchor(name), size, [kind], marks, points, picture, scale, order: 2);
            var node = Group(name, Anchor($"lying-{name}"));
            node.LocalAngle = angle;
            Sprite(picture, scale: scale, parent: node);
            var box = node.Add(new BoxShape { Size = size * 0.95f });
            node.Add(new SortingGroup { SortingOrder = 5 });
            var body = node.Add(new Body2D { Kind = BodyKind.Dynamic });
            var part = node.Add(new ItemPhysic { rb = body, Item = kind, isBehindRoof = behind, colliders = [box] });
            part.Editor(points);
            pieces.Add(part);
        }

        var roofNode = Group("roof", Anchor("roof"));
        roofNode.LocalAngle = 8;
        Sprite("roof", scale: 0.9f, order: 12, parent: roofNode);
        var roofHit = roofNode.Add(new BoxShape { Size = (2.4f, 0.85f), Offset = (0, -0.1f), IsTrigger = true });
        var target = Point(Anchor("roof-target").X, Anchor("roof-target").Y);
        var holes = new[] { -0.85f, 0.85f }.Select(x => Sprite("bolt", at: target.Position.XY + (x, -0.45f), scale: 0.5f, order: 1).Node).ToArray();
        // The rings sit out near the roof's eaves, low on its slopes, so that the ropes above them hang down beside the stars, not through them.
        var rings = new[] { -1.05f, 1.05f }.Select(x =>
        {
            var ring = Group("ring", (x, -0.2f), roofNode);
            Sprite("ring", scale: 0.6f, order: 13, parent: ring);
            return ring.Add(new CircleShape { Radius = 0.2f, IsTrigger = true });
        }).ToArray();
        var nuts = new[] { -0.85f, 0.85f }.Select(x => Off(Sprite("bolt", at: target.Position.XY + (x, -0.45f), scale: 0.55f, order: 14).Node)).ToArray();
        var house = step.Add(new HouseControl { itemPhysics = pieces, houseDecore = decor, nuts = nuts, yardControl = null!, Roof = null! });
        var roof = roofNode.Add(new Roof
        {
            colliders = [roofHit, rings[0], rings[1]],
            houseNuts = holes,
            windowNuts_1 = rings[0],
            windowNuts_2 = rings[1],
            target = target,
            house = house,
        });
        house.Roof = roof;
        // A timber gantry stands over the coop, its beam under the stars: the ropes run up to its pulleys, not off the top.
        Sprite("gantry", at: (0, PulleyY - GantryToPulley), order: StationOrder - 3);
        foreach (var ring in rings)
            Rope(roof, ring.Node);
        return (house, roof);
    }

    /// <summary>Where the gantry's pulleys hang, which the ropes run up to, and how far above the gantry's middle they are.</summary>
    private const float PulleyY = 3.41f, GantryToPulley = 1.27f;

    /// <summary>A rope hanging from the gantry, its hook just over the roof's ring, long enough to reach it when hooked.</summary>
    private void Rope(Roof roof, Node ring)
    {
        const float HookedY = 6.71f, Slack = 1.9f;
        var hook = ring.Position;
        var length = HookedY - hook.Y;
        var node = Group("rope", (hook.X, hook.Y + length + Slack));
        Sprite("hook", at: (0, -length + 0.2f), order: 1, parent: node);
        TiedAbove.Hang(node, (0, -length + 0.45f, 0), PulleyY, width: 0.09f, color: "#E6BC8A", order: 0, outline: 0.03f);
        var head = Point(0, -length, node);
        node.Add(new BoxShape { Size = (0.6f, 1.1f), Offset = (0, -length + 0.25f), IsTrigger = true });
        node.Add(new SortingGroup { SortingOrder = 25 });
        node.Add(new Rope { roof = roof, headPoint = head, targetPoint = ring });
    }

    private (YardControl Yard, GarbageDump Cart) Yard(Node step, Node marks, List<ItemPoint> points, Sprite? yardHint, Sprite? toolHint)
    {
        // The path that the broom sweeps, from the house down.
        var pathAt = Anchor("path");
        var path = Group("path", pathAt.WithZ(1));
        var pathHit = path.Add(new BoxShape { Size = (1.1f, 3.2f), IsTrigger = true });
        // A trodden strip under the leaves, so that what the broom clears reads as a path.
        Decor("yard-path", pathAt + (0, 0.05f), scale: 1.05f);
        var dusts = new[] { 1f, 0, -1 }.Select(y => Sprite("leaf-heap", at: pathAt + (0, y), scale: 0.6f, order: DecorOrder + 5).Node).ToArray();

        var garden = Garden(marks);
        var table = Table(out var tableNode);
        var cart = Cart();

        // The rack that the tools hang on once they have done their work; the tall broom hangs clear of the screen's edge.
        var rackAt = Anchor("rack");
        Sprite("tool-rack", at: rackAt, scale: 0.78f, order: StationOrder);
        // A board behind it carries each tool's shape painted in a deeper wood, so the places read as places and not as
        // pale tools lying on the grass; it ends just under the hanging tools, above the bottom edge.
        Sprite("tool-board", at: rackAt + (0, -0.395f), scale: 0.7f, order: StationOrder - 1);
        var tools = new (ActionItem.ToolType Tool, ItemType Kind, string Picture, float Scale, Clip Work)[]
        {
            (ActionItem.ToolType.Shovel, ItemType.Shovel, "tools/trowel", 0.55f, new Clip("work", 1.2f).Turn("look", 0, 40, 0, 40, 0).MoveY("look", 0, -0.2f, 0, -0.2f, 0)),
            (ActionItem.ToolType.Bloom, ItemType.Broom, "tools/broom", 0.4f, new Clip("work", 1.8f).Turn("look", 0, 25, -25, 25, -25, 0)),
            (ActionItem.ToolType.Scrissor, ItemType.Scissor, "tools/scissors", 0.52f, new Clip("work", 1.5f).Turn("look", 0, 20, 0, 20, 0, 20, 0)),
            (ActionItem.ToolType.Hammer, ItemType.Hammer, "tools/hammer", 0.38f, new Clip("work", 1.8f).Turn("look", 0, 50, 0, 50, 0, 50, 0)),
        };
        List<ActionItem> actionItems = [];
        for (var i = 0; i < tools.Length; i++)
        {
            var (tool, kind, picture, scale, work) = tools[i];
            var name = kind.ToString().ToLowerInvariant();
            var hookAt = rackAt + (-0.86f + 0.585f * i, -0.1f);
            Place($"{name}-hook", hookAt, (0.55f, 1), [kind], marks, points, picture, scale, order: 3, ink: RackInk);
            actionItems.Add(Tool(name, tool, kind, picture, scale, work, Anchor(name)));
        }
        // The overgrown bed is the first job: the scissors are shown trimming it. They lie tilted on the grass just above and
        // right of it, larger than the tools around them, so the short way to the bed reads; the hand takes them by the lowest
        // edge of a handle ring and carries a picture of them to the bed, so that the rings and the blades stay in sight above
        // the finger; put on the rack, they hang upright. The trowel lies flat on the grass above the rack, clear of its prints.
        var scissors = actionItems[2].Node;
        scissors.Angle = -35;
        actionItems[0].Node.Angle = 95;
        var grip = Point(0.2f, -0.5f, scissors);
        var guide = ShowMove(grip, garden.Node);
        var hand = guide.Node.LocalScale.X;
        var carried = Sprite("tools/scissors", at: (scissors.Position.XY - grip.Position.XY) / hand, scale: tools[2].Scale / hand,
            angle: -35, order: EffectOrder - 1, parent: guide.Node).Node;
        // Among so much in the yard the short drag alone does not stand out: a dashed arrow runs on from the rings into the bed.
        var way = garden.Node.Position.XY - grip.Position.XY;
        HandArrow(guide, way.Normalized * ArrowFrom, way - way.Normalized * ArrowShort, carrying: carried);
        var seeds = new[] { ("seed-red", ActionItem.ToolType.Seed), ("seed-blue", ActionItem.ToolType.Water), ("seed-yellow", ActionItem.ToolType.Fertilizer) }
            .Select((seed, i) => Tool(seed.Item1, seed.Item2, ItemType.Nest, seed.Item1, SeedScale,
                new Clip("work", 1).Turn("look", 0, 120, 110, 120, 0), Anchor($"seed-{i + 1}"))).ToArray();
        garden.seeds = seeds;
        foreach (var thing in actionItems.Select(tool => tool.Node).Concat(seeds.Select(seed => seed.Node)))
            Grounded(thing);

        foreach (var (name, picture, scale) in new[] { ("can", "can", 0.72f), ("paper", "paper", 0.72f), ("bottle", "bottle", 0.82f) })
        {
            var node = Thing(name, Anchor(name).WithZ(0), Picture(picture).Size * scale, trigger: true);
            Sprite(picture, scale: scale, parent: node);
            node.Add(new Trash());
            Grounded(node);
        }

        List<YardItem> loose = [];
        for (var i = 1; i <= 2; i++)
        {
            var name = $"pumpkin-{i}";
            var kind = ItemType.Pumkin_1 + (i - 1);
            // A see-through ghost in a dashed ring, the kit's mark of a spot set out for a thing to come: alone, a ghost, a
            // green print and a sand print read as washed-out shapes on the grass, a tan hollow as a pale pumpkin, and a
            // hollow dug in a patch of earth as a rotten pumpkin or a mole hill.
            Place(name, Anchor(name), (0.7f, 0.6f), [kind], marks, points, "food/pumpkin", 0.36f);
            DashedRing(Anchor(name) + (0, -0.03f), (0.7f, 0.58f), PumpkinInk, marks, GhostPlace);
            var node = Thing(name, Anchor($"loose-{name}").WithZ(0), (0.62f, 0.55f), trigger: true);
            Sprite("food/pumpkin", scale: 0.36f, parent: node);
            loose.Add(node.Add(new YardItem()));
            Grounded(node);
        }

        var yard = path.Add(new YardControl
        {
            collider = pathHit,
            dusts = dusts,
            garden = garden,
            garbageDump = cart,
            table = table,
            actionItems = actionItems,
            yardItems = loose,
            roadVFX = Burst(ParticlePresets.Puff("#E6BC8A"), at: (0, -1.3f), parent: path),
            yardHint = yardHint,
            toolHint = toolHint,
        });
        table.yardControl = yard;
        return (yard, cart);
    }

    /// <summary>
    /// A soft shadow on the grass under the foot of a loose thing as it lies, turned as it is, so that it reads as lying on the
    /// yard and not printed on it; it fades once the thing is taken away.
    /// </summary>
    private void Grounded(Node thing)
    {
        var look = thing.FindBelow<SpriteRenderer>()!.Bounds.Rect;
        Shadow((look.Center.X, look.Bottom + 0.05f, 0.5f), width: look.Width * 0.9f).Node.Add(new RestingShadow { Owner = thing });
    }

    /// <summary>The seed packets' size: small enough that the three stand apart between the rack and the cart.</summary>
    private const float SeedScale = 0.46f;

    private ActionItem Tool(string name, ActionItem.ToolType tool, ItemType kind, string picture, float scale, Clip work, Vec2 at)
    {
        var node = Thing(name, at.WithZ(0), Picture(picture).Size * scale + (0.1f, 0.1f), trigger: true);
        var look = Group("look", parent: node);
        Sprite(picture, scale: scale, parent: look);
        var player = node.Add(new ClipPlayer { Clips = [work] });
        return node.Add(new ActionItem { Tool = tool, Item = kind, animation = player });
    }

    private Garden Garden(Node marks)
    {
        var at = Anchor("garden");
        var bed = Group("garden", at.WithZ(1));
        Sprite("garden-bed", at: at, scale: 0.8f, order: StationOrder - 2);
        var hit = bed.Add(new BoxShape { Size = (1.6f, 1.1f), IsTrigger = true });
        var grass = new[] { -0.5f, 0, 0.5f }.Select(x => Sprite("grass-tuft", at: at + (x, 0.05f), scale: 0.55f, order: StationOrder).Node).ToArray();
        var seedRow = Off(Group("seed-row", (-4, 0), bed));
        Sprite("furrows", scale: 0.7f, order: StationOrder - 1, parent: seedRow);
        var sprouts = new[] { "sprout-red", "sprout-blue", "sprout-yellow" }
            .Select((sprout, i) => Off(Sprite(sprout, at: at + (-0.5f + 0.5f * i, 0.1f), scale: 0.5f, order: StationOrder + 1).Node)).ToArray();
        var flowers = Off(Group("flowers", at));
        var delay = 0f;
        foreach (var (bloom, x) in new[] { ("bloom-red", -0.5f), ("bloom-blue", 0), ("bloom-yellow", 0.5f) })
        {
            var flower = Sprite(bloom, at: (x, 0.3f), scale: 0.5f, order: StationOrder + 2, parent: flowers).Node.Add(new Flower { delayTime = delay });
            flower.Editor();
            delay = flower.delayTime;
        }
        var pileAt = Anchor("stones");
        var pile = Group("stones", pileAt);
        Sprite("stone-pile", scale: 0.22f, order: StationOrder, parent: pile);
        pile.LocalScale = Vec3.All(3);
        var stones = Enumerable.Range(0, 6).Select(i =>
        {
            var stone = Off(Group("stone", pileAt));
            stone.LocalScale = Vec3.Zero;
            Sprite("stepping-stone", scale: 0.42f, order: StationOrder + 1, parent: stone);
            return stone;
        }).ToArray();
        var targets = Enumerable.Range(0, 6).Select(i => Point(-0.6f - 0.36f * i, -2.75f + (i % 2 == 0 ? 0.07f : -0.07f))).ToArray();
        return bed.Add(new Garden
        {
            seed = seedRow,
            stone = pile,
            flower = flowers,
            grass = grass,
            roadTiles = stones,
            roadTileTargets = targets,
            seedGOs = sprouts,
        });
    }

    private Table Table(out Node node)
    {
        var at = Anchor("table");
        node = Group("table", at.WithZ(1));
        Shadow(at + (0, -0.55f), width: 1.6f);
        var crash = Sprite("table-broken", at: at, scale: 0.75f, order: StationOrder).Node;
        var done = Off(Sprite("table-fixed", at: at, scale: 0.75f, order: StationOrder).Node);
        node.Add(new BoxShape { Size = (1.6f, 1), IsTrigger = true });
        var group = node.Add(new SortingGroup { SortingOrder = StationOrder });
        return node.Add(new Table
        {
            vfxSpark = Burst(ParticlePresets.Sparkle(0.9f), parent: node),
            layer = group,
            crash = crash,
            done = done,
            yardControl = null!,
        });
    }

    private GarbageDump Cart()
    {
        var at = Anchor("cart");
        var node = Group("cart", at.WithZ(1));
        // A little smaller than drawn, so that its wheel keeps clear of the screen's right edge.
        Sprite("cart", scale: 0.7f, order: 10, parent: node);
        node.Add(new BoxShape { Size = (1.6f, 1.1f), IsTrigger = true });
        var slots = new (string Name, Vec2 At)[] { ("can", (-0.45f, 0.3f)), ("paper", (0, 0.35f)), ("bottle", (0.45f, 0.3f)) }
            .Select(slot => Group(slot.Name, slot.At, node)).ToList();
        return node.Add(new GarbageDump { emoji = Emoji((-0.35f, 0.75f), node), trashes = slots });
    }

    /// <summary>What the cart brings for the party, riding in it until it spills them over the yard.</summary>
    private List<YardItem> Decorations(Node marks, Node cart, Table table, List<ItemPoint> points)
    {
        List<YardItem> items = [];
        var decorations = new (string Name, ItemType Kind, string Picture, float Scale, Vec2 Ride)[]
        {
            ("flag-1", ItemType.Flag_1, "flag-1", 0.65f, (-0.45f, 0.4f)), ("flag-2", ItemType.Flag_2, "flag-2", 0.65f, (0.45f, 0.4f)),
            ("light-1", ItemType.Light_1, "lantern", 0.65f, (0, 0.45f)),
        };
        foreach (var (name, kind, picture, scale, ride) in decorations)
        {
            var size = Picture(picture).Size * scale;
            Place(name, Anchor(name), size, [kind], marks, points, picture, scale, order: 9);
            items.Add(Decoration(name, picture, scale, size, cart, ride));
        }
        foreach (var (name, picture, x) in new[] { ("apple", "food/apple", -0.35f), ("grapes", "food/grapes", 0.35f) })
        {
            var spot = Group(name, table.Node.Position.XY + (x, 0.3f));
            spot.Add(new SortingGroup { SortingOrder = 2 });
            var point = spot.Add(new ItemPoint { itemTypes = [ItemType.Fruit], orderlayer = spot.Get<SortingGroup>(), collider = spot.Add(new BoxShape { Size = (0.4f, 0.4f), IsTrigger = true }) });
            point.collider.Enabled = false;
            table.fruitPoints.Add(point);
            Ghost(picture, at: spot.Position, scale: 0.42f, parent: marks);
            var fruit = Decoration(name, picture, 0.42f, (0.55f, 0.55f), cart, (x * 0.6f, 0.5f));
            fruit.Item = ItemType.Fruit;
            items.Add(fruit);
        }
        return items;
    }

    private YardItem Decoration(string name, string picture, float scale, Vec2 size, Node cart, Vec2 ride)
    {
        var node = Thing(name, (cart.Position.XY + ride).WithZ(0), size, cart, trigger: true);
        node.LocalScale = Vec3.All(0.5f);
        Sprite(picture, scale: scale, parent: node);
        // It rides below the screen until the cart spills it over the yard.
        node.Add<OffScreenWait>();
        return node.Add(new YardItem());
    }
}
