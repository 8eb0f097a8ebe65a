using Brantle;
using Garnish = Marrowin.Turkey.Decor;

namespace Marrowin.Turkey;

/// <summary>
/// The roast turkey, in four steps on one worktop: prepare the bird and the fruits, cook a marinade and brush it on,
/// roast the bird, and serve it on a garnished plate.
/// </summary>
[Level(1900, "Roast turkey")]
[Level(1901, "Roast turkey", Variant = 1, On = Shelf.CookingDish)]
[BreaksLayout(LayoutRule.Heaped, "The plates stand in a stack on the shelf, taken from the top.", "plate")]
public sealed class TurkeyScene : StepListScene
{
    private const int GhostPlaceOrder = -40;

    /// <summary>How far from the fingertip the arrow of the first peel begins and ends.</summary>
    private const float PeelArrowFrom = 0.7f, PeelArrowTo = 1.3f;

    /// <summary>
    /// How far each half of the film is turned up at its corner by the seam: a small dog-ear on each, where two large
    /// flaps folded over the bird and each other read as a heap of loose pieces.
    /// </summary>
    private const float FilmCurl = 0.18f;

    /// <summary>A deeper shade of the worktop's wood, for the hollows the plates stand in.</summary>
    private static readonly Color HollowInk = "#E8CB9C";

    /// <summary>The flat print of what goes on a place, deeper than its hollow.</summary>
    private static readonly Color PrintInk = "#D9B27C";

    /// <summary>The fruits in the order they lie on the worktop, with their whole and cut pictures.</summary>
    private static readonly (ItemName Name, string Whole, float Scale, string Cut, float CutScale)[] Produce =
    [
        (ItemName.Apple, "food/apple", 0.5f, "food/apple-half", 0.42f),
        (ItemName.Leaf, "herbs", 0.48f, "herbs-chopped", 0.5f),
        (ItemName.Onion, "food/onion", 0.5f, "onion-rings", 0.46f),
        (ItemName.Garlic, "garlic", 0.52f, "garlic-cloves", 0.46f),
        (ItemName.Tomato, "food/tomato", 0.52f, "food/tomato-slice", 0.42f),
        (ItemName.Lemon, "food/lemon", 0.5f, "food/lemon-slice", 0.42f),
    ];

    private static readonly (ItemName Name, string Picture, float Scale)[] Seasonings =
    [
        (ItemName.Chili, "food/chilli", 0.5f), (ItemName.Salt, "salt", 0.62f), (ItemName.Pepper, "pepper", 0.62f),
        (ItemName.Oil, "oil-bottle", 0.6f), (ItemName.Butter, "butter", 0.6f), (ItemName.Wine, "wine", 0.6f),
    ];

    private static readonly (Garnish.DecorType Kind, string Picture, float Scale)[] Garnishes =
    [
        (Garnish.DecorType.Apple, "food/apple-half", 0.5f), (Garnish.DecorType.Lemon, "food/lemon-slice", 0.52f),
        (Garnish.DecorType.Tomato, "food/tomato-slice", 0.52f), (Garnish.DecorType.Onion, "onion-rings", 0.56f),
        (Garnish.DecorType.Leaf, "herbs", 0.5f),
    ];

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Onlooker(at: Anchor("capybara"), scale: 0.75f);
        var hints = BakedHints(1, 1, 1, 1);
        var hint = (int step) => hints.ElementAtOrDefault(step);

        var chicken = Chicken(Anchor("chicken"));
        // Peeling is the one first move that a player might not think of: the film lifts from the bird's middle.
        var bird = Anchor("chicken");
        var peel = ShowMove(Point(bird.X - 0.05f, bird.Y - 0.5f), Point(bird.X - 0.6f, bird.Y + 0.8f));
        // A dashed arrow on the hand shows the way the film comes off, up and away from the tray's top left corner, steep
        // enough to pass right of the grater; it starts at the tray's edge, since a white streak over the bird read as a
        // knife lying in the pack.
        var way = new Vec2(-0.42f, 1);
        HandArrow(peel, way.Normalized * PeelArrowFrom, way.Normalized * PeelArrowTo);
        var fruits = Produce.Select((produce, i) => Fruit(produce, Anchor($"fruit-{i + 1}"))).ToArray();
        var (shelf, plates) = Plates(chicken);

        var prep = Group("prepare");
        var sink = Sink(prep);
        var first = prep.Add(new LevelStep_1
        {
            plates = plates,
            waterSink = sink,
            sinkHint = hint(0),
            Hint = hint(0),
            stepType = StepType.Step_1,
        });
        Tools(prep);

        var marinate = Group("marinate");
        var (pan, spoon, cooking) = Marinade(marinate);
        var second = marinate.Add(new LevelStep_2
        {
            chicken = chicken,
            pan = pan,
            plateTF = shelf,
            spoon = spoon,
            fruits = fruits,
            itemMovingBases = cooking,
            Hint = hint(1),
            stepType = StepType.Step_2,
        }).Hidden();
        pan.spicesHint = pan.spoonHint = hint(1);

        var roast = Group("roast");
        var oven = Oven(roast);
        var third = roast.Add(new LevelStep_3 { chicken = chicken, ovenTF = oven, plateTF = shelf, Hint = hint(2), stepType = StepType.Step_3 })
            .Hidden();

        var serve = Group("serve");
        var fourth = Serving(serve, chicken, hint(3));

        chicken.hint_12 = hint(0);
        var cover = Cover();
        Root.Add(new SoundControl { audioClips = Clips() });
        Root.Add(new LevelControl
        {
            levelSteps = [first, second, third, fourth],
            blackSquare = cover,
            endGameDelay = 1.5f,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    private static Sound[] Clips() =>
    [
        Sounds.Pick, Sounds.Put, Sounds.Bubble, Sounds.Grind, Sounds.Grate, Sounds.Chop, Sounds.Wipe, Sounds.Faucet,
        Sounds.Switch, Sounds.Sizzle, Sounds.Spread, Sounds.Clock, Sounds.OvenBell, Sounds.Scrub, Sounds.Fire,
    ];

    private Chicken Chicken(Vec3 at)
    {
        var node = Thing("chicken", at, (1, 0.8f));
        var wrapped = Group("wrapped", parent: node);
        Sprite("tray", scale: 0.9f, order: 0, parent: wrapped);
        Sprite("chicken-raw", scale: 0.8f, order: 1, parent: wrapped);
        var left = Sprite("wrap-left", at: (-0.41f, 0), scale: 0.9f, order: 3, parent: wrapped)
            .Peels(new ModifiedMeshFoldDraggable(), toward: 135, curl: FilmCurl);
        var right = Sprite("wrap-right", at: (0.41f, 0), scale: 0.9f, order: 3, parent: wrapped)
            .Peels(new ModifiedMeshFoldDraggable(), toward: 45, curl: FilmCurl);
        var raw = Look("chicken-raw", node);
        var washed = Off(Group("washed", parent: node));
        Sprite("chicken-raw", scale: 0.8f, order: 1, parent: washed);
        Sprite("wet", at: (0, 0.05f), scale: 1.1f, order: 2, parent: washed);
        var half = Look("chicken-sauced-half", node);
        var sauced = Look("chicken-sauced", node);
        var roasted = Look("chicken-roast", node);
        var wet = Sprite("wet", at: (0, 0.05f), scale: 1.1f, order: 2, parent: node).Hidden().Node;
        Node[] drops = [.. new Vec2[] { (-0.3f, 0.2f), (0.25f, 0.3f), (0.05f, -0.2f) }
            .Select(spot => Sprite("effects/drop", at: spot, scale: 0.7f, order: 2, parent: node).Hidden().Node)];
        return node.Add(new Chicken
        {
            meshFold = [left, right],
            chickens = [wrapped, raw, washed, raw, raw, raw, raw, raw, half, sauced, sauced, sauced, roasted, roasted, roasted],
            waters = drops,
            waterVFX = wet,
            // Washed, it sparkles as it is carried to the board.
            sparkVFX = CarriedBurst(ParticlePresets.Sparkle(0.6f), parent: node),
            emoji = Emoji((0.55f, 0.45f), node),
        });
    }

    private Node Look(string picture, Node parent) => Sprite(picture, scale: 0.8f, order: 1, parent: parent).Hidden().Node;

    private Fruit Fruit((ItemName Name, string Whole, float Scale, string Cut, float CutScale) produce, Vec3 at)
    {
        var node = Thing(produce.Name.ToString().ToLowerInvariant(), at, (0.62f, 0.62f));
        var dirty = Group("dirty", parent: node);
        Sprite(produce.Whole, scale: produce.Scale, parent: dirty);
        Sprite("mud", scale: 0.5f, order: 1, parent: dirty);
        var wet = Off(Group("wet", parent: node));
        Sprite(produce.Whole, scale: produce.Scale, parent: wet);
        Sprite("wet", scale: 0.5f, order: 1, parent: wet);
        var cut = Off(Group("cut", parent: node));
        if (produce.Cut.StartsWith("food/", StringComparison.Ordinal))
        {
            Sprite(produce.Cut, at: (-0.12f, 0.04f), scale: produce.CutScale, angle: 12, parent: cut);
            Sprite(produce.Cut, at: (0.12f, -0.04f), scale: produce.CutScale, angle: -10, order: 1, parent: cut);
        }
        else
            Sprite(produce.Cut, scale: produce.CutScale, parent: cut);
        return node.Add(new Fruit
        {
            fruitName = produce.Name,
            fruits = [dirty, wet, wet, cut, cut, cut, cut],
            // Washed or cut, it sparkles as it flies on to the board or its plate.
            sparkVFX = CarriedBurst(ParticlePresets.Sparkle(0.4f), parent: node),
        });
    }

    /// <summary>The row of places for plates at the back of the worktop, and the stack of plates waiting at the front.</summary>
    private (Node Shelf, Plate[] Plates) Plates(Chicken chicken)
    {
        var shelf = Group("plates");
        var fruitNames = Produce.Select(produce => produce.Name).ToArray();
        List<Plate> plates = [];
        var stack = Anchor("plate-stack");
        var platter = Thing("platter", stack.WithZ(0), (1.3f, 0.85f), shelf);
        Sprite("platter", scale: 0.62f, parent: platter);
        platter.Get<SortingGroup>().SortingOrder = 1;
        plates.Add(platter.Add(new Plate { ItemNames = [ItemName.Chicken], emoji = Emoji((0.5f, 0.35f), platter) }));
        for (var i = 0; i < fruitNames.Length; i++)
        {
            var plate = Thing("plate", (stack + (0.02f * (i % 2), 0.06f * (i + 1))).WithZ(0), (0.62f, 0.62f), shelf);
            Sprite("tools/plate", scale: 0.31f, parent: plate);
            plate.Get<SortingGroup>().SortingOrder = 2 + i;
            plates.Add(plate.Add(new Plate { ItemNames = fruitNames }));
        }
        PlatePlace("platter", Anchor("place-platter"), [ItemName.Chicken], (1.3f, 0.85f), shelf, ("chicken-raw", 0.6f));
        // Any plate takes any cut fruit, so the small plates' hollows carry no picture of one: six prints of food in a row
        // read as a bar of icons, and promised an order the plates do not keep.
        // Each hollow takes a plate let go anywhere up to the next one's, or a little above or below it.
        for (var i = 0; i < fruitNames.Length; i++)
            PlatePlace("tools/plate", Anchor($"place-{i + 1}"), fruitNames, (0.86f, 1.3f), shelf);
        shelf.Add(new PlateControl { plates = [.. plates] });
        return (shelf, [.. plates]);
    }

    /// <summary>
    /// A place on the shelf, a hollow of the plate that stands there sunk into the worktop with the plate's own lines traced
    /// in it, and, where only one thing will go, that thing printed flat in it in a deeper shade: a pale plate or a pale bird
    /// there read as one already standing in its place.
    /// </summary>
    private void PlatePlace(string ghost, Vec2 at, ItemName[] suitables, Vec2 size, Node parent, (string Picture, float Scale)? carries = null)
    {
        var place = Group("place", at, parent);
        var scale = ghost == "platter" ? 0.62f : 0.31f;
        Recess(ghost, HollowInk, scale: scale, order: GhostPlaceOrder, parent: place, traced: true);
        // Pictures on the place, not places of their own: the plate is what is put there.
        if (carries is var (picture, share))
            PrintedGhost(picture, PrintInk, scale: share, order: GhostPlaceOrder + 1, parent: place, trace: 0.12f);
        var area = place.Add(new BoxShape { Size = size });
        place.Add(new PlatePoint { suitables = suitables, collider = area });
    }

    private WaterSink Sink(Node parent)
    {
        var at = Anchor("sink");
        var node = Group("sink", at, parent);
        Shadow((0, -0.85f), width: 2.6f, parent: node);
        Sprite("sink", scale: 0.92f, order: StationOrder, parent: node);
        var water = Sprite("water", at: (0, 0.03f), scale: 0.92f, order: StationOrder + 1, parent: node);
        water.Alpha = 0;
        Sprite("faucet", at: (-0.2f, 0.62f), scale: 0.8f, order: StationOrder + 3, parent: node);
        var stream = Sprite("stream", at: (0.08f, 0.36f), scale: 0.65f, order: StationOrder + 2, parent: node).Hidden().Node;
        node.Add(new BoxShape { Size = (2.1f, 1.25f), Offset = (0, -0.12f) });
        Node[] spots = [.. new Vec2[] { (-0.85f, 0.32f), (0.85f, 0.28f), (-0.85f, -0.32f), (0.85f, -0.36f), (-0.3f, -0.58f), (0.35f, -0.58f) }
            .Select(spot => Point(spot.X, spot.Y, node))];
        var sink = node.Add(new WaterSink
        {
            water = water,
            waverFall = stream,
            fruitPoints = spots,
            waveVFX = Burst(ParticlePresets.Splash("#8EC9EA"), at: at, parent: parent),
        });
        var knob = Group("tap", Anchor("tap"), parent);
        Sprite("tap-knob", scale: 0.85f, order: StationOrder + 4, parent: knob);
        knob.Add(new CircleShape { Radius = 0.3f });
        knob.Add(new WaterTap { waterSink = sink });
        var plug = Thing("plug", Anchor("plug").WithZ(0), (0.6f, 0.6f), parent);
        Sprite("plug", scale: 0.85f, parent: plug);
        sink.waterCover = plug.Add(new WaterCover { waterSink = sink });
        return sink;
    }

    /// <summary>The cutting board, the knife and its sharpener, the zester, the tissues and the bin.</summary>
    private void Tools(Node parent)
    {
        Board(Anchor("board"), parent);
        var sharpener = Group("sharpener", Anchor("sharpener"), parent);
        Shadow((0, -0.75f), width: 0.6f, parent: sharpener);
        Sprite("sharpener", scale: 0.65f, order: StationOrder, parent: sharpener);
        var steel = sharpener.Add(new BoxShape { Size = (0.5f, 1.4f) });
        sharpener.Add(new Sharper { collider = steel });

        var knife = Thing("knife", Anchor("knife").WithZ(0), (0.5f, 1.5f), parent);
        var blade = Group("look", parent: knife);
        Sprite("tools/knife", scale: 0.65f, parent: blade);
        var gleam = Sprite("gleam", at: (0.05f, 0.4f), scale: 0.9f, order: 1, parent: blade).Hidden().Node;
        knife.Add(new Knife
        {
            animation = knife.Add(new ClipPlayer
            {
                Clips =
                [
                    new Clip("blunt", 0.2f).Turn("look", 0), new Clip("sharp", 0.2f).Turn("look", 0),
                    new Clip("moving", 0.3f).Turn("look", 0, -14),
                    new Clip("sharping", 0.5f).MoveY("look", 0, 0.35f, 0).Looping(),
                    new Clip("cutting", 0.4f).MoveY("look", 0, -0.25f, 0).Looping(),
                ],
            }),
            shine = gleam,
            sharpVfx = Burst(ParticlePresets.Sparkle(0.5f), parent: knife),
        });

        var zester = Thing("zester", Anchor("zester").WithZ(0), (0.5f, 1.4f), parent);
        var tool = Group("look", parent: zester);
        Sprite("zester", scale: 0.65f, parent: tool);
        zester.Add(new Scraper
        {
            animation = zester.Add(new ClipPlayer
            {
                Clips = [new Clip("idling", 0.2f).Turn("look", 0), new Clip("cutting", 0.3f).MoveX("look", -0.12f, 0.12f, -0.12f).Looping()],
            }),
        });

        var template = Template("tissue");
        template.Add(new BoxShape { Size = (0.7f, 0.7f), IsTrigger = true });
        template.Add(new SortingGroup());
        var clean = Sprite("tissue", scale: 0.8f, parent: template);
        var dirty = Sprite("tissue-dirty", scale: 0.8f, order: 1, parent: template);
        dirty.Alpha = 0;
        var tissue = template.Add(new Tissue { cleanTissue = clean, dirtyTissue = dirty });
        var box = Group("tissue-box", Anchor("tissue-box"), parent);
        Shadow((0, -0.45f), width: 1.2f, parent: box);
        Sprite("tissue-box", scale: 0.85f, order: StationOrder, parent: box);
        box.Add(new BoxShape { Size = (1.1f, 0.9f) });
        box.Add(new TissueBox { tissue = tissue });

        var bin = Group("bin", Anchor("bin"), parent);
        // A shade smaller and lower than drawn, so the paper on its lid stands clear of the sink above and its foot clear of
        // the plates below.
        Shadow((0, -0.57f), width: 0.92f, parent: bin);
        Sprite("tools/bin", scale: 0.55f, order: StationOrder, parent: bin);
        bin.Add(new BoxShape { Size = (1, 1.2f) });
        bin.Add(new TrashBin());
    }

    private CuttingBoard Board(Vec2 at, Node parent, ItemMovingBase? start = null)
    {
        var board = Group("board", at, parent);
        Shadow((0, -0.7f), width: 2.1f, parent: board);
        Sprite("tools/board", scale: 0.52f, order: StationOrder, parent: board);
        board.Add(new BoxShape { Size = (2, 1.35f) });
        return board.Add(new CuttingBoard { startItem = start });
    }

    /// <summary>The hob and its pan, the bowl, the spoon, a second board for the bird and the seasonings.</summary>
    private (Pan Pan, Spoon Spoon, ItemMovingBase[] Cooking) Marinade(Node parent)
    {
        var hobAt = Anchor("hob");
        Sprite("hob", at: hobAt, scale: 0.75f, order: StationOrder - 2, parent: parent);
        var flame = Sprite("ring-flame", at: hobAt, scale: 0.95f, order: StationOrder - 1, parent: parent).Hidden().Node;

        var node = Thing("pan", hobAt.WithZ(0), (1.6f, 1.6f), parent);
        Sprite("tools/pan", at: (0.43f, 0), scale: 0.86f, parent: node);
        var contents = Group("contents", parent: node);
        var oil = Sprite("oil", scale: 0.95f, order: 1, parent: contents);
        oil.Alpha = 0.85f;
        var layers = new SortingGroup[Enum.GetValues<ItemName>().Length];
        List<SpriteRenderer> pieces = [];
        foreach (var name in Enum.GetValues<ItemName>())
        {
            var layer = Off(Group(name.ToString(), parent: contents));
            layers[(int)name] = layer.Add(new SortingGroup());
            if (name == ItemName.Oil)
                oil.Node.SetParent(layer, keepWorldPose: false);
            else if (LayerPicture(name) is { } picture)
            {
                var angle = (int)name * 360f / 13;
                var spot = Vec2.FromAngle(angle) * 0.42f;
                pieces.Add(Sprite(picture.Name, at: spot, scale: picture.Scale, angle: angle, parent: layer));
            }
        }
        var mix = Sprite("mix", scale: 1, order: 30, parent: contents);
        mix.Color = new(0, 0, 0, 0);
        var pan = node.Add(new Pan
        {
            activeGas = flame,
            item = contents,
            sortingGroups = layers,
            orderLayer = 0,
            oilRender = oil,
            core = mix,
            sprites = pieces,
            // The pan is lifted over the bowl to pour and set back, smoking and sparkling.
            smokeVFX = CarriedBurst(ParticlePresets.Smoke(0.8f), parent: node),
            sparkVfx = CarriedBurst(ParticlePresets.Sparkle(0.8f), parent: node),
            emoji = Emoji((0.7f, 0.75f), node),
        });
        var knob = Group("gas", Anchor("gas"), parent);
        Sprite("gas-knob", scale: 0.8f, order: StationOrder, parent: knob);
        knob.Add(new CircleShape { Radius = 0.38f });
        knob.Add(new GasButton { gasStove = pan });

        var bowl = Group("bowl", Anchor("bowl"), parent);
        Shadow((0, -0.8f), width: 1.7f, parent: bowl);
        Sprite("bowl", scale: 0.8f, order: StationOrder, parent: bowl);
        var full = Sprite("bowl-mix", scale: 0.8f, order: StationOrder + 1, parent: bowl);
        var half = Sprite("bowl-half", scale: 0.8f, order: StationOrder + 1, parent: bowl);
        (full.Alpha, half.Alpha) = (0, 0);
        bowl.Add(new CircleShape { Radius = 0.78f });
        bowl.Add(new Bowl { core = full, halfCore = half });

        Board(Anchor("marinade-board"), parent);

        var ladle = Thing("spoon", Anchor("spoon").WithZ(0), (0.55f, 1.2f), parent, trigger: true);
        ladle.Get<BoxShape>().Offset = (0, 0.2f);
        Sprite("ladle", scale: 0.8f, parent: ladle);
        var scoop = Sprite("ladle-mix", at: (0, 0.6f), scale: 0.8f, order: 1, parent: ladle);
        scoop.Alpha = 0;
        var spoon = ladle.Add(new Spoon { core = scoop, orderLayer = 0 });

        List<ItemMovingBase> cooking = [pan, spoon];
        foreach (var (seasoning, i) in Seasonings.Select((seasoning, i) => (seasoning, i)))
        {
            var jar = Thing(seasoning.Name.ToString().ToLowerInvariant(), Anchor($"spice-{i + 1}").WithZ(0), (0.6f, 1), parent);
            var look = Group("look", parent: jar);
            Sprite(seasoning.Picture, scale: seasoning.Scale, parent: look);
            cooking.Add(jar.Add(new Spices
            {
                spicesName = seasoning.Name,
                animation = jar.Add(new ClipPlayer
                {
                    Clips =
                    [
                        new Clip("select", 0.3f).Turn("look", 0, 10, -10, 0),
                        new Clip("ussing", 1.5f).Turn("look", 0, 115, 115, 100, 115, 0),
                        new Clip("used", 0.2f).Turn("look", 0),
                    ],
                }),
            }));
        }
        return (pan, spoon, [.. cooking]);
    }

    /// <summary>What an ingredient looks like in the pan.</summary>
    private static (string Name, float Scale)? LayerPicture(ItemName name) => name switch
    {
        ItemName.Chicken => null,
        ItemName.Chili => ("food/chilli", 0.28f),
        ItemName.Salt => ("effects/sparkle", 0.5f),
        ItemName.Pepper => ("effects/dot", 0.6f),
        ItemName.Butter => ("butter", 0.32f),
        ItemName.Wine => ("effects/splash", 0.4f),
        _ => Produce.First(produce => produce.Name == name) is var produce ? (produce.Cut, produce.CutScale * 0.55f) : null,
    };

    private Node Oven(Node parent)
    {
        var parts = OvenStation(parent);
        Install(parts, new Oven
        {
            collider = parts.Cavity,
            doorOpen = parts.Open,
            doorClose = parts.Shut,
            doorCloseEmty = parts.Empty,
            dishTF = parts.Inside,
            buttonTimeTF = parts.Dial,
            emoji = Emoji(parts.At + (1.3f, 0.2f), parent),
            // The oven rises away once its door is open on the roast.
            steamVFX = CarriedBurst(ParticlePresets.Steam(1.6f), at: (0, -0.2f), parent: parts.Body),
        });
        return parts.Body;
    }

    private LevelStep_4 Serving(Node parent, Chicken chicken, Sprite? hint)
    {
        var cloth = Sprite("cloth", at: (0, -0.75f), scale: 0.95f, order: StationOrder - 6, parent: parent).Node;
        var plate = Group("serving", at: (0, -0.75f), parent: parent);
        Sprite("serving", scale: 0.8f, order: StationOrder - 4, parent: plate);
        var middle = Point(0, 0, plate);
        // The places are printed flat in a deeper cream of the plate, not as a see-through bird and garnish that darken
        // where they cross the rim.
        const float Trace = 0.05f;
        Color ink = "#E8D8BA";
        PrintedGhost("chicken-roast", ink, scale: 0.7f, order: StationOrder - 3, parent: plate, trace: Trace);
        var sides = new[] { -1, 1 }.Select(side =>
        {
            var point = Group(side < 0 ? "left" : "right", at: (0.8f * side, 0), parent: plate);
            point.Add(new BoxShape { Size = (1.6f, 1.9f) });
            Node[] places = [.. new Vec2[] { (0.4f, 0.45f), (0.5f, 0), (0.35f, -0.45f), (-0.2f, -0.7f), (-0.2f, 0.7f) }
                .Select(spot => Point(spot.X * side, spot.Y, point))];
            foreach (var (garnish, place) in Garnishes.Zip(places))
                PrintedGhost(garnish.Picture, ink, at: place.LocalPosition, scale: garnish.Scale, order: StationOrder - 3, parent: point, trace: Trace);
            return point.Add(new DecorPoint { decorPoints = places, chickenPoint = middle });
        }).ToArray();
        List<Garnish> pieces = [];
        for (var i = 0; i < 2 * Garnishes.Length; i++)
        {
            var garnish = Garnishes[i % Garnishes.Length];
            var piece = Thing("garnish", Anchor($"garnish-{i + 1}").WithZ(0), (0.6f, 0.6f), parent);
            Sprite(garnish.Picture, scale: garnish.Scale, parent: piece);
            var upright = Group("upright", parent: piece);
            upright.Add(new AutoRotate());
            Shadow((0, -0.24f), width: 0.55f, parent: upright);
            pieces.Add(piece.Add(new Garnish { DecorName = garnish.Kind }));
        }
        return parent.Add(new LevelStep_4
        {
            chicken = chicken,
            point_1 = sides[0],
            point_2 = sides[1],
            itemMovingBases = [.. pieces],
            plate = plate,
            plateBG = cloth,
            doneVFX = Burst(ParticlePresets.Stars(), at: (0, 0.5f), parent: parent),
            Hint = hint,
            stepType = StepType.Step_4,
        }).Hidden();
    }
}
