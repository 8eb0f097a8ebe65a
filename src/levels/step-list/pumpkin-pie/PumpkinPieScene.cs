namespace Marrowin.PumkinPie;

/// <summary>
/// The pumpkin pie, in five steps on one worktop: blend and roll the crust, bake it, whisk the filling and pour it in, bake
/// the pie, and pipe cream on it.
/// </summary>
[Level(1902, "Pumpkin pie")]
[Level(1903, "Pumpkin pie", Variant = 1, On = Shelf.CookingDish)]
public sealed class PumpkinPieScene : StepListScene
{
    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Onlooker(at: Anchor("capybara"), scale: 0.75f);
        // The pumpkin that the pie is for sits on the sill from the start, since the filling comes only after the crust; small
        // enough to sit whole between the window's right frame and the oven that later stands before the wall.
        var pumpkin = Picture("food/pumpkin").Size;
        Decor("food/pumpkin", (2.0f, 1.95f), scale: 0.62f / MathF.Max(pumpkin.X, pumpkin.Y));
        var hints = BakedHints(1, 1, 1, 1);
        var hint = (int card) => hints.ElementAtOrDefault(card);

        var dough = Group("dough");
        var crust = Crust(dough, hint(0));
        var board = Group("board", Anchor("board"), dough);
        Shadow((0, -0.68f), width: 2.1f, parent: board);
        Sprite("pastry-board", scale: 0.5f, order: StationOrder, parent: board);
        // A folded towel on the worktop left of the board, below where the ingredients come in, so the counter is not bare.
        Shadow((-2.05f, -0.62f), width: 0.9f, parent: board);
        Sprite("tools/towel", at: (-2.05f, -0.4f), scale: 0.5f, order: StationOrder - 1, parent: board);
        board.Add(new BoxShape { Size = (2, 1.3f) });
        board.Add(new Board());
        var first = DoughStep(dough, crust, hint(0));

        var bake = Group("bake");
        var (firstOven, firstOvenBody) = Oven(bake);
        var pan = Thing("pan", Anchor("pan").WithZ(0), (1.6f, 1.6f), bake, circle: true);
        Sprite("pie-dish", scale: 0.7f, parent: pan);
        var dish = pan.Add(new Pan { smokeVFX = CarriedBurst(ParticlePresets.Steam(1), parent: pan) });

        var filling = Group("filling");
        var third = FillingStep(filling, crust, dish, hint(2));
        var second = bake.Add(new LevelStep_2
        {
            boardTF = board,
            oven = firstOven,
            pan = dish,
            flourBase = crust,
            level_3 = third,
            Hint = hint(1),
            stepType = StepType.Step_2,
        }).Hidden();

        var bakeAgain = Group("bake-again");
        var (_, secondOvenBody) = Oven(bakeAgain);
        var fourth = bakeAgain.Add(new LevelStep_4
        {
            oldovenTF = firstOvenBody,
            ovenTF = secondOvenBody,
            pan = dish,
            flourBase = crust,
            Hint = hint(1),
            stepType = StepType.Step_4,
        }).Hidden();

        var serve = Group("serve");
        var plate = Group("plate", Anchor("plate"), serve);
        Shadow((0, -0.95f), width: 2.2f, parent: plate);
        Sprite("tools/plate", scale: 1.1f, order: StationOrder, parent: plate);
        plate.Add(new CircleShape { Radius = 1 });
        var bag = Thing("piping-bag", Anchor("piping-bag").WithZ(0), (0.7f, 1.4f), serve);
        Sprite("piping-bag", scale: 0.8f, parent: bag);
        var creamPack = bag.Add(new CreamPack { headTf = Point(0, -0.72f, bag) });
        crust.creamPack = creamPack;
        var fifth = serve.Add(new LevelStep_5
        {
            pan = dish,
            plate = plate.Add(new Plate()),
            creamPack = creamPack,
            flourBase = crust,
            panPoint = Anchor("pie").WithZ(0),
            platePoint = Anchor("decorate").WithZ(0),
            Hint = hint(3),
            stepType = StepType.Step_5,
        }).Hidden();

        var cover = Cover();
        Root.Add(new SoundControl { audioClips = Clips() });
        Root.Add(new LevelControl
        {
            levelSteps = [first, second, third, fourth, fifth],
            blackSquare = cover,
            endGameDelay = 1.5f,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    private static Sound[] Clips() =>
    [
        Sounds.Pick, Sounds.Put, Sounds.PutSoft, Sounds.Pour, Sounds.Blender, Sounds.EggCrack, Sounds.Whisk, Sounds.Roll,
        Sounds.Ignite, Sounds.Squirt,
    ];

    /// <summary>The crust, from the dough in the blender to the decorated pie, with a look for each state.</summary>
    private FlourBase Crust(Node parent, Sprite? hint)
    {
        var node = Group("crust", Anchor("blender") + (0, -0.25f), parent);
        var hit = node.Add(new CircleShape { Radius = 0.6f });
        hit.Enabled = false;
        node.Add(new SortingGroup { SortingOrder = 25 });
        var prepare = Group("prepare", parent: node);
        var rolling = Off(Group("rolling", parent: node));
        Sprite("dough-ball", scale: 0.8f, parent: rolling).Node.Name = "ball";
        var anim = rolling.Add(new ClipPlayer { Clips = [new Clip(FlourBase.ROLL_ANIM, 1).ScaleX("ball", 1, 1.5f).ScaleY("ball", 1, 1.3f)] });
        var sheet = Off(Sprite("dough-sheet", scale: 0.67f, parent: node).Node);
        var inPan = Sprite("crust-raw", scale: 0.72f, parent: node);
        inPan.Alpha = 0;
        var inPanLook = Off(inPan.Node);
        var baked = Off(Sprite("crust-baked", scale: 0.72f, parent: node).Node);
        var filled = Off(Sprite("pie-filled", scale: 0.72f, parent: node).Node);
        var pie = Off(Sprite("pie-baked", scale: 0.72f, parent: node).Node);
        var decorated = Off(Group("decorated", parent: node));
        Sprite("pie-baked", scale: 0.72f, parent: decorated);
        var cream = Off(Sprite("dollop", scale: 0.7f, order: 3, parent: decorated).Node);
        var spark = CarriedBurst(ParticlePresets.Sparkle(0.7f), parent: node);
        var flourBase = node.Add(new FlourBase
        {
            cirCollider = hit,
            flourAnim = anim,
            curve = Curve.Linear((0, 1), (2, 1.25f)),
            flours = [prepare, rolling, rolling, sheet, sheet, inPanLook, baked, filled, pie, decorated, decorated, decorated],
            cream = cream,
            inPlate = inPan,
            // The pie is carried into the oven and out of it steaming.
            smokeVFX = CarriedBurst(ParticlePresets.Steam(0.8f), parent: node),
            sparkVFX = spark,
            // Over the pan's rim, not on the crust, and in from the screen's right side: the pan is carried off at once, up into the oven.
            emoji = Emoji(Anchor("pan") + (0.15f, 0.6f)),
            hint_13 = hint,
        });
        flourBase.creamDecores = [.. Enumerable.Range(0, 6).Select(i =>
        {
            var spot = Group("spot", at: Vec2.FromAngle(90 + 60 * i) * 0.5f, parent: decorated);
            Sprite("cream-mark", scale: 0.8f, order: 1, parent: spot);
            var heap = Sprite("dollop", scale: 0.45f, order: 2, parent: spot).Node;
            var grow = Group("grow", parent: spot);
            heap.SetParent(grow, keepWorldPose: false);
            grow.LocalScale = Vec3.Zero;
            spot.Add(new CircleShape { Radius = 0.2f });
            return spot.Add(new CreamDecore { flourBase = flourBase, child = grow, sparkVFX = spark });
        })];
        return flourBase;
    }

    private LevelStep_1 DoughStep(Node parent, FlourBase crust, Sprite? hint)
    {
        var at = Anchor("blender");
        var node = Group("blender", at, parent);
        var body = Group("body", parent: node);
        Sprite("blender-base", at: (0, -1.05f), scale: 0.85f, order: StationOrder, parent: body);
        var layers = new (string Picture, Vec2 At, float Scale)[]
        {
            ("pile-flour", (0, -0.55f), 0.9f), ("pile-salt", (-0.3f, -0.35f), 0.7f), ("pile-sugar", (0.3f, -0.35f), 0.7f),
            ("pile-cinnamon", (0, -0.2f), 0.7f), ("pile-butter", (0.15f, 0), 0.8f), ("pile-water", (0, -0.62f), 0.95f),
        }.Select(layer =>
        {
            var group = Off(Group(layer.Picture, layer.At, body));
            Sprite(layer.Picture, scale: layer.Scale, parent: group);
            return group.Add(new SortingGroup());
        }).ToArray();
        var motor = Group("motor", at: (0, -0.6f), parent: body);
        var blade = Sprite("blender-blade", scale: 0.8f, order: 1, parent: motor);
        blade.Node.Name = "blade";
        var running = motor.Add(new ClipPlayer { Clips = [new Clip("run", 0.3f).ScaleX("blade", 1, -1, 1).Looping()] });
        Sprite("blender-jar", at: (0, 0.1f), scale: 0.85f, order: 20, parent: body);
        var area = Group("area", parent: node);
        // Whatever is let go over the open top or partly over the jar's walls goes in, as a pour over a jar would.
        area.Add(new BoxShape { Size = (2, 2.2f), Offset = (0, 0.25f) });
        var lidPoint = Point(0, 1.0f, node);

        var button = Group("button", at: (0, -1.1f), parent: node);
        Sprite("blender-button", scale: 0.85f, order: StationOrder + 1, parent: button);
        var lit = Off(Sprite("blender-button-on", scale: 0.85f, order: StationOrder + 2, parent: button).Node);
        button.Add(new CircleShape { Radius = 0.3f });
        var press = button.Add(new BlenderButton { buttonOn = lit });

        var lidNode = Thing("blender-lid", Anchor("blender-lid").WithZ(0), (1.4f, 0.6f), parent);
        Sprite("blender-lid", scale: 0.8f, parent: lidNode);
        var lid = lidNode.Add(new BlenderLid { mix = crust });

        var pinch = Off(Sprite("pinch", scale: 0.8f, order: 60, parent: parent).Node);
        var jump = pinch.Add(new JumpSalt());
        var spoonNode = Thing("spoon", Anchor("spoon").WithZ(0), (0.5f, 1.25f), parent);
        Sprite("spoon", scale: 0.85f, parent: spoonNode);
        var heap = Off(Sprite("heap", at: (0, 0.47f), scale: 0.85f, order: 1, parent: spoonNode).Node);
        var spoon = spoonNode.Add(new Spoon { spice = heap, headPoint = Point(0, 0.45f, spoonNode), jumpSalt = jump });

        var blender = area.Add(new Blender
        {
            items = layers,
            animation = running,
            saw = blade,
            blenderLid = lid,
            lidPoint = lidPoint,
            blender = body,
            buttonOn = press,
            emoji = Emoji(at + (0.95f, 1.2f), parent),
            spoon = spoon,
            hint_12 = hint,
        });
        press.blender = blender;

        var flour = Dry("flour", "flour", ItemName.Four, (0.9f, 1.05f), 0.85f, parent);
        var cinnamon = Dry("cinnamon", "cinnamon", ItemName.Cinnamon, (0.85f, 0.85f), 0.85f, parent);
        var butter = Dry("butter", "butter", ItemName.Butter, (1, 0.7f), 0.8f, parent);
        var water = Pourer("water", ItemName.Water, "water", (0.55f, 1.25f), 0.8f, parent);
        var (salt, saltLid) = Jar("salt", ItemName.Salt, parent);
        var (sugar, sugarLid) = Jar("sugar", ItemName.Sugar, parent);

        // Nothing says that the blender comes first: the flour is shown going in. The hand takes the bag by its right edge,
        // so the bag shows beside the finger, and stays in sight between strokes, so the opening shows the bag to be moved.
        var guide = Guide(parent, Point(0.36f, -0.05f, flour.Node), area);
        guide.StaysInSight = true;
        guide.HoldSeconds = 2;
        // A dashed arrow over the hand, from the bag to the jar's open top, says where the flour goes before the hand moves.
        HandArrow(guide, (0.55f, 0.45f), (1.85f, 0.35f));

        var rollerNode = Thing("roller", Anchor("roller").WithZ(0), (1.7f, 0.4f), parent, trigger: true);
        rollerNode.LocalAngle = -64;
        Sprite("tools/rolling-pin", scale: 0.6f, parent: rollerNode);
        var roller = rollerNode.Add(new Roller());

        return parent.Add(new LevelStep_1
        {
            rollder = roller,
            blender = blender,
            sugar = sugar,
            salt = salt,
            flourBase = crust,
            holders = new()
            {
                // The first of each side is in place as the curtain opens: the flour that the hand shows, high on the left,
                // and the sugar jar, low on the right, so that the worktop opens laid on both sides and not only at the top.
                spices_1 = [flour.Node, cinnamon.Node, salt.Node, lid.Node],
                spices_2 = [sugar.Node, butter.Node, water.Node, spoon.Node, roller.Node],
                parents = [salt.Node, sugar.Node],
                childs = [saltLid.Node, sugarLid.Node],
                itemSavePoints = [flour, cinnamon, butter, water, saltLid, sugarLid, lid, spoon, roller],
            },
            Hint = hint,
            stepType = StepType.Step_1,
        });
    }

    private Spices Dry(string anchor, string picture, ItemName name, Vec2 size, float scale, Node parent)
    {
        var node = Thing(anchor, Anchor(anchor).WithZ(0), size, parent);
        Sprite(picture, scale: scale, parent: node);
        return node.Add(new Spices { ItemName = name });
    }

    private Bottle Pourer(string anchor, ItemName name, string picture, Vec2 size, float scale, Node parent)
    {
        var node = Thing(anchor, Anchor(anchor).WithZ(0), size, parent);
        var look = Group("look", parent: node);
        Sprite(picture, scale: scale, parent: look);
        var pour = node.Add(new ClipPlayer { Clips = [new Clip("pour", 1.5f).Turn("look", 0, 115, 115, 100, 115, 0)] });
        return node.Add(new Bottle { itemName = name, animation = pour });
    }

    private (Jar Jar, JarLid Lid) Jar(string anchor, ItemName name, Node parent)
    {
        var node = Group($"jar-{anchor}", Anchor(anchor), parent);
        Shadow((0, -0.5f), width: 0.9f, parent: node);
        Sprite($"jar-{anchor}", scale: 0.85f, order: StationOrder, parent: node);
        node.Add(new BoxShape { Size = (0.85f, 1.2f), Offset = (0, 0.12f) });
        var lidPoint = Point(0, 0.5f, node);
        var lidNode = Thing($"lid-{anchor}", (Anchor(anchor) + (0, 0.5f)).WithZ(0), (0.95f, 0.6f), parent);
        Sprite("jar-lid", scale: 0.85f, parent: lidNode);
        var lid = lidNode.Add(new JarLid());
        return (node.Add(new Jar { ItemName = name, jarLidPoint = lidPoint, jarLid = lid }), lid);
    }

    /// <summary>An oven, with a power light that goes out when it is shut for good.</summary>
    private (Oven Oven, Node Body) Oven(Node parent)
    {
        var parts = OvenStation(parent);
        var power = Sprite("oven-button-on", at: (-1.45f, 1.06f), scale: 0.5f, order: StationOrder, parent: parts.Body).Node;
        var oven = Install(parts, new Oven
        {
            collider = parts.Cavity,
            buttonPower = power,
            doorOpen = parts.Open,
            doorClose = parts.Shut,
            doorCloseEmty = parts.Empty,
            dishTF = parts.Inside,
            buttonTimeTF = parts.Dial,
            // Beside the door's right side, not over the oven's top, which stands just under the stars.
            emoji = Emoji(parts.At + (1.3f, -0.6f), parent),
            // The oven rises away once its door is open on the bake.
            steamVFX = CarriedBurst(ParticlePresets.Steam(1.6f), at: (0, -0.2f), parent: parts.Body),
        });
        return (oven, parts.Body);
    }

    private LevelStep_3 FillingStep(Node parent, FlourBase crust, Pan pan, Sprite? hint)
    {
        var bowlNode = Thing("bowl", Anchor("bowl").WithZ(0), (1.7f, 1.7f), parent, circle: true);
        var look = Group("look", parent: bowlNode);
        Sprite("mixing-bowl", scale: 0.75f, parent: look);
        var contents = Group("contents", parent: look);
        var fillings = new (string Picture, Vec2 At, float Scale)[]
        {
            ("in-yolk", (-0.3f, 0.25f), 0.7f), ("in-cream", (0.3f, 0.25f), 0.7f), ("in-milk", (0, -0.05f), 1.1f),
            ("in-pumpkin", (0, -0.3f), 0.9f), ("food/lemon-slice", (0.35f, -0.15f), 0.45f), ("in-rum", (-0.35f, -0.2f), 0.7f),
        };
        List<SpriteRenderer> pictures = [];
        var layers = fillings.Select(filling =>
        {
            var group = Off(Group(filling.Picture, filling.At, contents));
            pictures.Add(Sprite(filling.Picture, scale: filling.Scale, parent: group));
            return group.Add(new SortingGroup());
        }).ToArray();
        var mix = Sprite("bowl-mix", scale: 0.75f, order: 20, parent: look);
        mix.Color = new(0, 0, 0, 0);
        var bowl = bowlNode.Add(new Bowl
        {
            items = layers,
            itemsRenders = [.. pictures],
            mixRender = mix,
            itemTF = contents,
            // Beside the bowl, clear of the crust that waits above it.
            emoji = Emoji((1.35f, 0.15f), bowlNode),
            // Ready, the bowl sparkles as it is lifted to pour.
            sparkVFX = CarriedBurst(ParticlePresets.Sparkle(0.8f), parent: bowlNode),
            animation = bowlNode.Add(new ClipPlayer { Clips = [new Clip("pour", 1.5f).Turn("look", 0, 40, 40, 0)] }),
        });

        var eggNode = Thing("egg", Anchor("egg").WithZ(0), (0.7f, 0.85f), parent);
        var shell = Group("look", parent: eggNode);
        Sprite("food/egg", scale: 0.8f, parent: shell);
        var egg = eggNode.Add(new Egg { animations = [eggNode.Add(new ClipPlayer { Clips = [new Clip("crack", 0.6f).Squash("look", 1, 0.6f, 0.2f)] })] });
        var cream = Pourer("cream", ItemName.Cream, "cream-carton", (0.75f, 1.2f), 0.8f, parent);
        var milk = Pourer("milk", ItemName.Milk, "food/milk", (0.75f, 1.25f), 0.75f, parent);
        var rum = Pourer("rum", ItemName.RumWine, "rum", (0.55f, 1.3f), 0.7f, parent);
        var pumpkin = Dry("pumpkin", "food/pumpkin", ItemName.Pumkin, (1, 0.85f), 0.6f, parent);
        var lemon = Dry("lemon", "food/lemon", ItemName.Lemon, (0.8f, 0.62f), 0.6f, parent);

        var whiskNode = Thing("whisk", Anchor("whisk").WithZ(0), (0.5f, 1.5f), parent, trigger: true);
        whiskNode.LocalAngle = 140;
        Sprite("tools/whisk", scale: 0.7f, parent: whiskNode);
        var whisk = whiskNode.Add(new Whisk());
        return parent.Add(new LevelStep_3
        {
            flourBase = crust,
            pan = pan,
            whisk = whisk,
            panPoint = Anchor("crust").WithZ(0),
            holders = new()
            {
                spices_1 = [egg.Node, cream.Node, milk.Node],
                spices_2 = [pumpkin.Node, lemon.Node, rum.Node],
                spices_3 = [whisk.Node],
                itemSavePoints = [egg, cream, milk, pumpkin, lemon, rum, whisk, bowl],
            },
            Hint = hint,
            stepType = StepType.Step_3,
        }).Hidden();
    }
}
