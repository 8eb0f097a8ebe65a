using Fennick;
using OliuFail = Marrowin.Cooking.Spageti.OliuFail;
using static Marrowin.Cooking.Lobster.Kitchen;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// Steamed lobster, from the sea to the plate. The capybara dives among the fish by the boat and wins a tap duel with
/// the lobster; then in the kitchen the lobster is scrubbed, steamed over beer with lemon, onion, corn and potato, sauced
/// with fried spices and wine, chopped in two and dressed on a platter.
/// </summary>
[Level(1910, "Lobster")]
[Level(1911, "Lobster", Variant = 1, On = Shelf.CookingDish)]
public sealed class LobsterScene : StepListScene
{
    private const float Surface = 2.2f;

    /// <summary>
    /// Seconds each step's guiding hand rests on the thing to take before it carries it: the stations slide in as a step
    /// starts, and a hand found resting on where a thing goes reads as a tap there.
    /// </summary>
    private const float Hold = 1.6f;

    /// <summary>Where the stations that take things stand in depth: behind the things, so that a press finds those first.</summary>
    private static readonly Vec3 Back = (0, 0, 0.5f);
    private const int WantedFish = 5;

    protected override void Build()
    {
        // The kitchen stays in the world, where the camera comes back to after the sea, and is not drawn under the sea.
        Room(Rooms.Kitchen, staysAtY: 0);
        var room = Root.Children[^1];
        Root.Add(new CameraControl());
        var hints = BakedHints(1, 1, 1, 1);
        Sprite? Hint(int card) => hints.ElementAtOrDefault(card);

        var kitchen = Off(Group("kitchen"));
        room.SetParent(kitchen);
        var chef = Onlooker(at: Anchor("capybara"), scale: 0.7f, parent: kitchen);
        chef.SetSkin(Capybara.DefaultSkin, "Hat/chef");
        var emoji = Emoji(Anchor("capybara") + (0.7f, 1.3f), kitchen);

        var catchGroup = Group("catch");
        var first = Catch(catchGroup, kitchen, Hint(0));
        var prep = Group("prep");
        var (second, lobster, board, knife) = Prepare(prep, kitchen, emoji, Hint(1));
        var steam = Group("steam");
        var (third, pot) = Steam(steam, kitchen, lobster, second.bowls, emoji, Hint(2));
        var sauce = Group("sauce");
        var (fourth, plate) = Sauce(sauce, pot, board, knife, emoji, Hint(3));
        var chop = Group("chop");
        var (fifth, pieces) = Chop(chop, lobster, plate, board);
        var dress = Group("dress");
        var sixth = Dress(dress, fourth.woodBowl, pieces, plate.Node, emoji);

        Root.Add(new SoundControl { audioClips = Clips() });
        Root.Add(new LevelControl
        {
            levelSteps = [first, second, third, fourth, fifth, sixth],
            blackSquare = Cover(),
            endGameDelay = 2,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    private static Sound[] Clips() =>
    [
        Sounds.Pick, Sounds.Put, Sounds.Plop, Sounds.Switch, Sounds.Rattle, Sounds.Open, Sounds.Scrub, Sounds.Pour,
        Sounds.Stir, Sounds.Whoosh, Sounds.Sizzle, Sounds.Chop, Sounds.Crack, Sounds.Slice, Sounds.Pop, Sounds.Sparkle,
    ];

    // ---- The catch ----

    private LevelStep_0 Catch(Node parent, Node kitchen, Sprite? hint)
    {
        var step = parent.Add(new LevelStep_0 { background = kitchen, Hint = hint, stepType = StepType.Step_0 });
        Sprite("sea", at: (0, -3.6f, 1), order: DecorOrder - 10, parent: parent);
        foreach (var (x, y, s) in new (float, float, float)[] { (-2.1f, -4.7f, 1), (2.2f, -5.3f, 0.8f), (-0.2f, -6.1f, 0.9f) })
            Sprite("weed", at: (x, y), scale: s, order: DecorOrder - 5, parent: parent);
        var front = Sprite("water-front", at: (0, Surface - 0.35f), order: 10, parent: parent);
        front.Alpha = 0.55f;

        var boat = Boat(parent);
        var fishLayer = Layers.Named("Fish");
        Physics.IgnoreLayers(fishLayer, fishLayer);

        var swim = Group("swim", (0.8f, Surface), parent);
        var capyNode = Group("capybara", parent: swim);
        capyNode.LocalRotation = Rotation.FromEuler((0, 180, -36));
        var capy = Capybara.Create(capyNode, at: (0, -0.6f), scale: 0.65f, clip: CapybaraClips.Hover, order: 3);
        var mouth = capy.Bone(Capybara.Food).Node;
        var hit = capyNode.Add(new CircleShape { Radius = 0.45f, Offset = (0, 0.1f), IsTrigger = true });
        Node[] mouthFish = [.. Enumerable.Range(0, 7).Select(i => Off(CatchLook(i, mouth, 0.6f, order: 20).Node))];

        var sea = Group("fish", parent: parent);
        var lobster = SeaLobster(parent);
        var duel = DuelCapybara(parent, capyNode);
        var bar = DuelBar(parent);
        var shadow = Template("capybara-trail");
        var ghost = Capybara.Create(shadow, at: (0, -0.6f), scale: 0.65f, clip: CapybaraClips.Hover, order: 2);
        shadow.Add(new CapyShadow { customColor = shadow.Add(new CustomColorSkeleton { skeleton = ghost }) });

        var target = Group("duel-place", (-1.05f, -3.7f), parent);
        var catcher = capyNode.Add(new CapyCatchFish
        {
            skeletonAnimation = capy,
            anim = duel,
            sfxDive = Sounds.Splash,
            sfxFish = Sounds.Gulp,
            boat = boat,
            fishes = mouthFish,
            coll2D = hit,
            tagetCombat = target,
            lobster = lobster,
            fishGO = sea,
            combatControl = bar,
            shadowPrefab = shadow,
            hint = hint,
            attackClip_1 = Sounds.Hit,
            attackClip_2 = Sounds.Bump,
            finishClip = Sounds.Whoosh,
            atackCurve = Curve.Linear((0, 0), (0.25f, 0.6f), (0.5f, 0)),
        });
        bar.OnTapEvent.Add(catcher.OnAttack);
        bar.OnTapEvent.Add(lobster.OnHit);
        bar.OnDefendEvent.Add(catcher.OnAttack2);
        bar.OnDefendEvent.Add(lobster.Attack);
        bar.OnDoneEvent.Add(lobster.Stun);
        bar.OnDoneEvent.Add(catcher.OnDoneAttack);

        // Five kinds that the boat wants, and an old boot and a tin that it does not.
        // Whole on the screen and apart as the level comes in, clear of the hand under the capybara; the tin is still to come.
        (float X, float Y, float Speed)[] school = [(-0.8f, 0.9f, 1.4f), (2.3f, -0.8f, 1.1f), (0.1f, -1.5f, 1.7f), (2.6f, 0.7f, 1.3f),
            (-0.9f, -2.5f, 1.2f), (2.5f, -2.2f, 1.5f), (4.6f, 1.2f, 1.0f)];
        for (var i = 0; i < school.Length; i++)
        {
            var (x, y, speed) = school[i];
            var fish = Group(i < WantedFish ? "fish" : "junk", (x, y), sea);
            fish.Layer = fishLayer;
            CatchLook(i, fish, 1, order: 8);
            fish.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
            fish.Add(new Fish { capy = catcher, index = i, speed = speed, range = (1.2f, -2.6f) });
        }
        // A tap anywhere dives; the hand taps the water under the capybara, which it would hide.
        var water = Group("dive-here", (0.8f, Surface - 1.6f), parent);
        var guide = ShowTaps(() => LevelControl.Ins is { isControl: true } level && level.LevelStep == step && catcher.isSwim ? [water] : []);
        // A dashed arrow from the capybara down to the fingertip, so that the tap reads as sending the capybara diving.
        HandArrow(guide, (0, 1.05f), (0, 0.32f));
        return step;
    }

    private SpriteRenderer CatchLook(int index, Node parent, float scale, int order)
    {
        if (index < WantedFish)
        {
            // Each kind its own warm colour and mark, bright against the blue water.
            return Sprite($"fish-{index}", scale: 0.55f * scale, order: order, parent: parent);
        }
        return Sprite(index == WantedFish ? "boot" : "tin", scale: 0.6f * scale, order: order, parent: parent);
    }

    private Boat Boat(Node parent)
    {
        // Afloat with its planked hull half above the water, rather than sunk to the rail under the see-through surface;
        // a little smaller than drawn, so that its bow keeps clear of the screen's edge and its stern of the capybara.
        var node = Group("boat", (-1.42f, Surface + 0.35f), parent);
        Sprite("boat", scale: 0.92f, order: 6, parent: node);
        Node[] caught = [.. Enumerable.Range(0, WantedFish).Select(i =>
        {
            var fish = CatchLook(i, node, 0.7f, order: 5);
            fish.Node.LocalPosition = (-0.6f + 0.3f * i, 0.35f + 0.05f * (i % 2), 0);
            fish.Node.LocalAngle = 70 - 25 * i;
            return Off(fish.Node);
        })];
        return node.Add(new Boat { fishes = caught, sfxCorrect = Sounds.Correct, sfxWrong = Sounds.Wrong, sfxComplete = Sounds.Success });
    }

    private Rig LobsterRig() => new Rig(Sheet)
        .Part("lobster-tail", at: (0, -0.72f), order: 0)
        .Part("lobster-body", order: 1)
        .Part("claw-left", "lobster-body", at: (-0.45f, 0.45f), angle: 20, order: 2)
        .Part("claw-right", "lobster-body", at: (0.45f, 0.45f), angle: -20, scale: (-1, 1), order: 2)
        .Clips(
            new Clip("idle", 1.6f).Looping().Turn("claw-left", 20, 30, 20).Turn("claw-right", -20, -30, -20).Squash("lobster-body", 1, 1.03f, 1),
            // The claws open wide and snap shut past their rest.
            new Clip("attack", 0.4f).Turn("claw-left", 20, 60, -5, 20).Turn("claw-right", -20, -60, 5, -20),
            new Clip("stun", 1).Looping().Turn("lobster-body", 0, 8, -8, 0));

    private LobsterCombat SeaLobster(Node parent)
    {
        var node = Group("lobster", (0.9f, -3.75f), parent);
        node.LocalAngle = 90;
        // Small enough that, stunned where the duel leaves it, its tail stays on the screen.
        var size = Group("size", parent: node);
        size.LocalScale = Vec3.All(0.76f);
        var look = Group("look", parent: size);
        var rig = look.Add(new Skeleton { Rig = LobsterRig(), StartClip = "idle", SortingOrder = 12 });
        var graph = new StateGraph(
            new Clip("idle", 2).Looping().MoveX("look", 0, 0.05f, 0),
            new Clip("attack", 0.5f).MoveY("look", 0, 0.35f, 0).Scale("look", 1, 1.1f, 1),
            new Clip("stun", 1.2f).Looping().Turn("look", 0, 10, -10, 0));
        graph.Then("attack", "idle");
        return node.Add(new LobsterCombat
        {
            anim = node.Add(new Animator { Graph = graph }),
            animHit = node.Add(new ClipPlayer { Clips = [new Clip("hit", 0.25f).Tint("look", Color.White, "#FFB3A6", Color.White)] }),
            // Shaded by the deep water, not washed pale, until the duel brings it into full colour.
            customColor = node.Add(new CustomColorSkeleton { skeleton = rig, color = "#9FB3D6" }),
            attackClip = Sounds.Snip,
            atackCurve = Curve.Linear((0, 0), (0.25f, -0.6f), (0.5f, 0)),
        });
    }

    private Animator DuelCapybara(Node parent, Node capyNode)
    {
        var node = Off(Group("duel", parent: capyNode));
        var look = Group("look", parent: node);
        var capy = Capybara.Create(look, at: (0, -0.6f), scale: 0.6f, clip: CapybaraClips.Flap, order: 14);
        capy.Express(CapybaraFace.Eager);
        var graph = new StateGraph(
            new Clip("idle", 1).Looping().MoveY("look", 0, 0.06f, 0),
            // A lunge with the head down at the lobster, and a stagger back when its claws land.
            new Clip("attack", 0.3f).MoveX("look", 0, 0.5f, 0).Turn("look", 0, -18, 0).Scale("look", 1, 1.1f, 1),
            new Clip("attack2", 0.4f).MoveX("look", 0, -0.5f, -0.35f, 0).Turn("look", 0, 16, 8, 0).ScaleX("look", 1, 0.88f, 1));
        graph.Then("attack", "idle").Then("attack2", "idle");
        return node.Add(new Animator { Graph = graph });
    }

    private CombatControl DuelBar(Node parent)
    {
        // Just above the fighters, so that the eye stays on the duel.
        var node = Off(Group("duel-bar", (0, -2.85f), parent));
        node.LocalScale = Vec3.All(0.75f);
        Sprite("duel-track", order: 30, parent: node);
        var fillArea = Group("fill-area", parent: node);
        var mask = Group("mask", parent: fillArea);
        mask.LocalScale = (3.7f, 0.38f, 1);
        mask.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White });
        var bar = Group("bar", parent: fillArea);
        var fill = Sprite("duel-fill", order: 31, parent: bar);
        fill.Masking = Masking.Inside;
        var vs = Group("clash", parent: node);
        Sprite("duel-clash", order: 33, parent: vs);
        Sprite("duel-capy", at: (-2.1f, 0), scale: 1.3f, order: 34, parent: node);
        Sprite("duel-lobster", at: (2.05f, 0), scale: 1.3f, order: 34, parent: node);
        var clash = vs.Add(new ClipPlayer { Clips = [new Clip("clash", 0.2f).Scale("duel-clash", 1, 1.3f, 1)] });
        return node.Add(new CombatControl
        {
            vsTF = vs,
            barTF = bar,
            curve = Curve.Linear((0, 0.5f), (0.5f, 0.32f), (1, 0.25f)),
            vsAnim = clash,
            vsLimit = (-1.85f, 1.85f),
            barLimit = (-3.7f, 0),
            completaClip = Sounds.Win,
        });
    }

    // ---- Getting ready ----

    private (LevelStep_1 Step, Lobster Lobster, Holding Board, Holding Knife) Prepare(Node parent, Node kitchen, EmojiControl emoji, Sprite? hint)
    {
        // What later steps take away or bring back stands in the kitchen, outside this step, so that they find it.

        var boardHolder = Holder("board", kitchen);
        var boardStand = Group("board-stand", Anchor("board"), boardHolder.Mover);
        var board = Board(boardStand);
        Slides(boardStand, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Returns(boardStand, StepType.Step_1, StepType.Step_3);
        var knifeHolder = Holder("knife", kitchen);
        var knife = SmallKnife(Anchor("knife"), knifeHolder.Mover);
        Slides(knife.Node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Returns(knife.Node, StepType.Step_1, StepType.Step_3);

        var towelNode = Thing("towel", Anchor("towel").Flat(), (1, 1.1f), parent);
        Shadow((0, -0.5f), width: 1, parent: towelNode);
        Sprite("tools/towel", scale: 0.7f, parent: towelNode);
        var tip = Group("tip", parent: towelNode);
        var towel = Settles(towelNode.Add(new Towel()));
        Slides(towel.Node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(towel.Node, StepType.Step_1, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        var lobster = KitchenLobster(Anchor("lobster"), parent, tip, emoji);
        Slides(lobster.Node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);

        var trayStand = Group("tray-stand", Anchor("tray"), kitchen);
        Slides(trayStand, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(trayStand, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        var trayNode = Group("tray", Back, trayStand);
        Shadow((0, -0.62f), width: 2, parent: trayNode);
        Sprite("tools/tray", scale: 0.62f, order: StationOrder, parent: trayNode);
        var line = Sprite("tray-line", at: (0, -0.5f), scale: 0.62f, order: -1, parent: trayNode);
        trayNode.Add(new BoxShape { Size = (1.9f, 1.2f) });
        var tray = trayNode.Add(new Tray { line = line });

        var bowlRow = Group("bowls", parent: kitchen);
        Slides(bowlRow, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Down, 0.3f);
        Slides(bowlRow, StepType.Step_2, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        var bowls = SteamIngredients.Select((kind, i) => IngredientBowl(kind, Anchor($"bowl-{i + 1}"), bowlRow, kitchen)).ToArray();

        Guide(parent, lobster.Node, board.Node).HoldSeconds = Hold;
        var step = parent.Add(new LevelStep_1 { tray = tray, bowls = bowls, Hint = hint, stepType = StepType.Step_1 }).Hidden();
        return (step, lobster, boardHolder with { Board = board }, knifeHolder with { Knife = knife });
    }

    /// <summary>
    /// A thing that a clip takes away and brings back, apart from the slides of its steps: the clip moves the mover,
    /// the slides move the thing inside it.
    /// </summary>
    private sealed record Holding(Node Node, Node Mover, ClipPlayer Clips)
    {
        public CuttingBoard? Board { get; init; }
        public Knife? Knife { get; init; }

        public ActionAnim Action(string clip, StepType step, ActionBase.State state, float delay = 0)
        {
            var action = Node.Add(new ActionAnim { animation = Clips, animName = clip, stepType = step, state = state, delay = delay });
            if (clip == "away")
                action.doneEvent.Add(() => Mover.Get<OffScreenWait>().Leave());
            return action;
        }
    }

    private Holding Holder(string name, Node parent)
    {
        var node = Group($"{name}-holder", parent: parent);
        var mover = Group("mover", parent: node);
        mover.Add<OffScreenWait>();
        var clips = node.Add(new ClipPlayer
        {
            Clips = [new Clip("away", 0.4f).MoveX("mover", 0, -Slide), new Clip("back", 0.4f).MoveX("mover", -Slide, 0)],
        });
        return new(node, mover, clips);
    }

    private CuttingBoard Board(Node parent)
    {
        var node = Group("board", Back, parent);
        Shadow((0, -0.85f), width: 2.7f, parent: node);
        Sprite("tools/board", scale: 0.66f, order: StationOrder, parent: node);
        node.Add(new BoxShape { Size = (2.5f, 1.6f) });
        var knifeSpot = Point(0.55f, 0.25f, node);
        knifeSpot.LocalAngle = -30;
        return node.Add(new CuttingBoard { lobsterKnife = null!, knifePoint = knifeSpot });
    }

    private Knife SmallKnife(Vec2 at, Node parent)
    {
        var node = Thing("knife", at.Flat(), (0.5f, 1.6f), parent);
        var look = Group("look", parent: node);
        Sprite("tools/knife", scale: 0.75f, parent: look);
        return Settles(node.Add(new Knife
        {
            slashVFX = Burst(ParticlePresets.Sparkle(0.5f), parent: node),
            animation = node.Add(new ClipPlayer
            {
                Clips =
                [
                    new Clip("KnifeStart", 1.2f).Turn("look", 0, -25, 0, -25, 0, -25, 0).MoveY("look", 0, -0.2f, 0, -0.2f, 0, -0.2f, 0),
                    new Clip("KnifeFinish", 0.2f).Turn("look", -10, 0),
                ],
            }),
        }));
    }

    private Lobster KitchenLobster(Vec2 at, Node parent, Node towelTip, EmojiControl emoji)
    {
        var node = Thing("lobster", at.Flat(), (1.5f, 1.2f), parent);
        Shadow((0, -0.55f), width: 1.5f, parent: node);
        var bob = Group("Square", parent: node);
        var dirty = Group("dirty", parent: bob);
        Sprite("lobster-raw", scale: 0.8f, parent: dirty);
        var mud = Sprite("lobster-mud", scale: 0.8f, order: 1, parent: dirty);
        var head = Sprite("seaweed", at: (0.05f, 0.3f), scale: 0.8f, order: 2, parent: dirty).Node;
        var raw = Off(Group("raw", parent: bob));
        Sprite("lobster-raw", scale: 0.8f, parent: raw);
        var cooked = Off(Group("cooked", parent: bob));
        Sprite("lobster-cooked", scale: 0.8f, parent: cooked);

        var brush = towelTip.AddChild("brush");
        brush.Active = false;
        brush.AddBrush(new Brush { Radius = 0.45f }, on: true);
        var paint = mud.Node.Add(new DrawPaintController
        {
            actionType = DrawPaintController.ActionType.Erase,
            targetStartType = DrawPaintController.TargetStartType.Full,
            texture = Picture("lobster-mud"),
            p3dPaintDecal = brush.Get<Brush>(),
            targetRatioRange = (0.8f, 1),
            isPainterTargetTexture = true,
        });
        var settle = node.Add(new ClipPlayer { Clips = [new Clip("settle", 0.3f).Squash("Square", 1, 0.9f, 1)] });
        var lobster = node.Add(new Lobster
        {
            emoji = emoji,
            drawController = paint,
            sparkVFX = Burst(ParticlePresets.Sparkle(0.8f), parent: node),
            smoke = Burst(ParticlePresets.Steam(0.8f), parent: node),
            wetVFX = Off(Effect(ParticlePresets.Bubbles(0.6f), parent: node).Node).Get<ParticleEmitter>(),
            animInPot = node.Add(new ActionAnim { animation = settle, animName = "settle", stepType = StepType.Exception, state = ActionBase.State.None }),
            lobsters = [dirty, dirty, raw, raw, raw, raw, cooked, cooked, cooked, cooked],
            headGO = head,
            floating2D = node.Add(new Floating2D()),
            delaySaveTime = SettleTime,
        });
        lobster.floating2D!.Setup();
        paint.onReachChangeCounter.Add(lobster.CleanDone);
        return lobster;
    }

    private sealed record Ingredient(string Name, string Whole, string Piece, float Scale, float PieceScale);

    private static readonly Ingredient[] SteamIngredients =
    [
        new("lemon", "food/lemon", "food/lemon-slice", 0.55f, 0.35f), new("onion", "food/onion", "pizza/onion", 0.55f, 1.1f),
        new("corn", "food/corn", "corn-piece", 0.5f, 0.8f), new("potato", "food/potato", "potato-slice", 0.55f, 0.8f),
    ];

    private Bowl IngredientBowl(Ingredient kind, Vec2 at, Node row, Node parent)
    {
        var bowlNode = Group($"{kind.Name}-bowl", at.Flat() + Back, row);
        Shadow((0, -0.42f), width: 1, parent: bowlNode);
        Sprite("tools/bowl-top", scale: 0.5f, order: StationOrder, parent: bowlNode);
        bowlNode.Add(new CircleShape { Radius = 0.5f });

        var node = Thing(kind.Name, at.Flat(), (0.85f, 0.85f), parent, circle: true);
        var whole = Look("whole", node, [(kind.Whole, Vec2.Zero, 0)], kind.Scale);
        var shaking = Off(Look("cutting", node, [(kind.Whole, Vec2.Zero, 0)], kind.Scale).Node);
        var wobbling = kind.Whole[(kind.Whole.IndexOf('/') + 1)..];
        shaking.Add(new ClipPlayer { PlayOnEnable = true, Clips = [new Clip("shake", 0.3f).Looping().Turn(wobbling, -6, 6, -6)] });
        (string, Vec2, float)[] slices = [(kind.Piece, (-0.22f, 0.1f), 10), (kind.Piece, (0.18f, 0.14f), -20), (kind.Piece, (0, -0.16f), 35)];
        var cut = Off(Look("cut", node, slices, kind.PieceScale).Node);
        var done = Off(Look("done", node, slices, kind.PieceScale * 0.9f).Node);
        var item = node.Add(new ItemSteam { items = [whole, shaking.Get<Burst2D>(), cut.Get<Burst2D>(), done.Get<Burst2D>()] });
        Slides(node, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Down, 0.3f);
        return bowlNode.Add(new Bowl { item = item });
    }

    /// <summary>One look of an ingredient: its pieces, which spring out from the middle as it shows.</summary>
    private Burst2D Look(string name, Node parent, (string Picture, Vec2 At, float Angle)[] pieces, float scale)
    {
        var look = Group(name, parent: parent);
        foreach (var (picture, at, angle) in pieces)
            Sprite(picture, at: at, scale: scale, angle: angle, parent: look);
        var burst = look.Add(new Burst2D());
        burst.Setup();
        return burst;
    }

    // ---- Steaming ----

    private (LevelStep_2 Step, Pot Pot) Steam(Node parent, Node kitchen, Lobster lobster, Bowl[] bowls, EmojiControl emoji, Sprite? hint)
    {
        // The pot stays on into the sauce, which takes it away: it stands in the kitchen.
        var stations = Group("pot-station", parent: kitchen);
        Slides(stations, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        var (stove, _) = Hob("pot-hob", Anchor("pot"), Anchor("pot-switch"), stations);

        var potNode = Group("pot", Anchor("pot").Flat() + Back, stations);
        Sprite("pot-back", order: StationOrder - 1, parent: potNode);
        var inside = Group("inside", parent: potNode);
        var water = Group("beer-water", (0, -0.1f), potNode);
        Sprite("beer-water", order: StationOrder, parent: water);
        water.LocalScale = (1, 0, 1);
        Sprite("pot-front", order: 30, parent: potNode);
        potNode.Add(new CircleShape { Radius = 0.95f });
        var lidSpot = Point(0, 0.62f, potNode);

        var lidNode = Thing("lid", Anchor("lid").Flat(), (1.6f, 0.7f), kitchen);
        var lidLook = Group("look", parent: lidNode);
        Sprite("pot-lid", parent: lidLook);
        var lid = Settles(lidNode.Add(new PotLid
        {
            anim = lidNode.Add(new ClipPlayer { Clips = [new Clip("rattle", 0.3f).Looping().Turn("look", -3, 3, -3).MoveY("look", 0, 0.04f, 0)] }),
            puff = Burst(ParticlePresets.Puff("#FFFDF6"), parent: lidNode),
        }));
        Slides(lid.Node, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);

        var dishNode = Thing("steamer", Anchor("steamer").Flat(), (1.4f, 0.8f), parent);
        Shadow((0, -0.35f), width: 1.4f, parent: dishNode);
        var rack = Group("rack", parent: dishNode);
        Sprite("steamer", parent: rack);
        var rackSettle = rack.Add(new ClipPlayer { Clips = [new Clip("land", 0.25f).Squash("steamer", 1, 0.85f, 1)] });
        var dish = Settles(dishNode.Add(new SteamDish
        {
            dish = rack,
            anim = rack.Add(new ActionAnim { animation = rackSettle, animName = "land", stepType = StepType.Exception, state = ActionBase.State.None }),
        }));
        Slides(dish.Node, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);

        var beer = BeerBottle(Anchor("beer"), parent);
        Slides(beer.Node, StepType.Step_2, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);

        var pot = potNode.Add(new Pot
        {
            emoji = emoji,
            potLid = lid,
            potLidPoint = lidSpot,
            beerWater = water,
            potParent = inside,
            smoke = Burst(ParticlePresets.Steam(1.2f), at: (0, 0.8f), parent: potNode),
            lobster = lobster,
            electricStove = stove,
            orders = [dish, beer, lobster, .. bowls.Select(bowl => bowl.item!)],
        });
        stove.turnOnEvent.Add(on =>
        {
            if (!on)
                pot.OffStove();
        });
        Guide(parent, dishNode, potNode).HoldSeconds = Hold;
        var step = parent.Add(new LevelStep_2 { electricStove = stove, pot = pot, lobsters = lobster, Hint = hint, stepType = StepType.Step_2 }).Hidden();
        return (step, pot);
    }

    private Beer BeerBottle(Vec2 at, Node parent)
    {
        var node = Thing("beer", at.Flat(), (0.6f, 1.5f), parent);
        Shadow((0, -0.7f), width: 0.7f, parent: node);
        var look = Group("look", parent: node);
        Sprite("beer", parent: look);
        var cap = Group("cap", (0.02f, 0.72f), look);
        var capLook = Sprite("beer-cap", parent: cap);
        return Settles(node.Add(new Beer
        {
            animation = node.Add(new ClipPlayer { Clips = [new Clip("pour", 1.2f).Turn("look", 0, 110, 110, 110)] }),
            smokeVFX = Burst(ParticlePresets.Puff("#FFFDF6"), at: (0, 0.8f), parent: node),
            cap = cap,
            capRenderer = capLook,
        }));
    }

    private (ElectricStove Stove, Node Hob) Hob(string name, Vec2 at, Vec2 switchAt, Node parent)
    {
        var hob = Group(name, at + new Vec2(0, -0.55f), parent);
        Sprite("hob", order: StationOrder - 4, parent: hob);
        var glow = Off(Sprite("hob-glow", order: StationOrder - 3, parent: hob).Node);
        var button = Group($"{name}-switch", switchAt, parent);
        // A fingertip's press across, clear of the screen's edge.
        Sprite("switch", scale: 1.1f, order: StationOrder, parent: button);
        var on = Off(Sprite("switch-on", scale: 1.1f, order: StationOrder + 1, parent: button).Node);
        button.Add(new CircleShape { Radius = 0.5f });
        var stove = button.Add(new ElectricStove { on = on });
        stove.turnOnEvent.Add(lit => glow.Active = lit);
        return (stove, hob);
    }

    // ---- The sauce ----

    private (LevelStep_3 Step, LobsterPlate Plate) Sauce(Node parent, Pot pot, Holding board, Holding knife, EmojiControl emoji, Sprite? hint)
    {
        var bowlRow = Group("spice-bowls", parent: parent);
        Slides(bowlRow, StepType.Step_3, ActionBase.State.MoveIn, ActionMove.Direction.Left, 0.3f);
        Slides(bowlRow, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        Slides(pot.Node.Parent!, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Right);
        Slides(pot.potLid.Node, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        var spices = SpiceKinds.Select((kind, i) => Spice(kind, Anchor($"bowl-{i + 1}"), bowlRow, parent)).ToArray();

        // The cut spices bring in the pan on its stove, the spoon, the wine, the wooden bowl and the plate; the board
        // and the small knife make way for them.
        List<ActionAnim> comeIn = [board.Action("away", StepType.Exception, ActionBase.State.None), knife.Action("away", StepType.Exception, ActionBase.State.None)];
        var station = Group("pan-station", parent: parent);
        Slides(station, StepType.Step_3, ActionBase.State.MoveOut, ActionMove.Direction.Down);
        var delay = 0.1f;
        Node Arrive(string name, Node within)
        {
            var spot = Off(Group(name, parent: within));
            var pop = Group("pop", parent: spot);
            var player = spot.Add(new ClipPlayer { Clips = [new Clip("arrive", 0.35f).Scale("pop", 0, 1.15f, 1)] });
            comeIn.Add(spot.Add(new ActionAnim
            {
                animation = player,
                animName = "arrive",
                startActive = false,
                delay = delay,
                stepType = StepType.Exception,
                state = ActionBase.State.None,
            }));
            delay += 0.1f;
            return pop;
        }

        var (stove, _) = Hob("pan-hob", Anchor("pan"), Anchor("pan-switch"), Arrive("hob", station));
        var panSpice = Pan(Anchor("pan"), Arrive("pan", station), stove);
        stove.turnOnEvent.Add(_ => panSpice.SetFire());

        var spoonNode = Thing("spoon", Anchor("spoon").Flat(), (0.55f, 1.7f), Arrive("spoon", station));
        Sprite("tools/spoon", scale: 0.8f, parent: spoonNode);
        var tip = Group("tip", (0, 0.6f), spoonNode);
        spoonNode.Add(new Spoon { panSpice = panSpice, pourPoint = tip, delaySaveTime = SettleTime });

        var wine = WineBottle(Anchor("wine"), Arrive("wine", station));
        var woodBowl = WoodenBowl(Anchor("wood-bowl"), Arrive("wood-bowl", parent), emoji);
        var plate = Plate(Anchor("plate"), Arrive("plate", parent));
        // The last of them says that the pan has come: the order of the scene's list.
        (comeIn[^1], comeIn[^2]) = (comeIn[^2], comeIn[^1]);

        panSpice.orders = [spices[0], spices[1], wine, spices[2], spices[3]];
        var hop = woodBowl.Node.Add(new ClipPlayer { Clips = [new Clip("hop", 0.3f).Scale("look", 1, 1.15f, 1)] });
        var bowlOff = woodBowl.Node.Add(new ActionAnim { animation = hop, animName = "hop", stepType = StepType.Exception, state = ActionBase.State.None });

        Guide(parent, spices[0].Node, board.Board!.Node).HoldSeconds = Hold;
        var step = parent.Add(new LevelStep_3
        {
            anims = [bowlOff],
            woodBowl = woodBowl,
            woodBowlRest = Anchor("wood-bowl-rest").Flat(),
            stove = stove,
            stoveStream = pot.electricStove,
            potLid = pot.potLid,
            hint_1 = hint,
            hint_2 = hint,
            animas = [.. comeIn],
            items = spices,
            Hint = hint,
            stepType = StepType.Step_3,
        }).Hidden();
        return (step, plate);
    }

    private sealed record SpiceKind(string Name, DecoreItem.NameType Kind, string Whole, string Piece, float Scale);

    private static readonly SpiceKind[] SpiceKinds =
    [
        new("chilli", DecoreItem.NameType.Piece_1, "food/chilli", "chilli-ring", 0.5f),
        new("pepper", DecoreItem.NameType.Piece_2, "food/pepper", "pepper-bit", 0.5f),
        new("tomato", DecoreItem.NameType.Tomato, "food/tomato", "tomato-bit", 0.5f),
        new("cucumber", DecoreItem.NameType.Cucumber, "food/cucumber", "cucumber-bit", 0.5f),
    ];

    private ItemSpice Spice(SpiceKind kind, Vec2 at, Node row, Node parent)
    {
        var bowlNode = Group($"{kind.Name}-bowl", at.Flat() + Back, row);
        Shadow((0, -0.42f), width: 1, parent: bowlNode);
        Sprite("tools/bowl-top", scale: 0.5f, order: StationOrder, parent: bowlNode);
        bowlNode.Add(new CircleShape { Radius = 0.5f });

        var node = Thing(kind.Name, at.Flat(), (0.85f, 0.85f), parent, circle: true);
        var peeled = kind.Kind == DecoreItem.NameType.Cucumber;
        var origin = Group("origin", parent: node);
        // The cucumber lies as its peeled self will, so that lifting its skin away reads as peeling.
        Sprite(kind.Whole, scale: kind.Scale, angle: peeled ? 90 : 0, parent: origin);
        var cut = Off(Group("cut", parent: node));
        if (peeled)
            Sprite("cucumber-peeled", scale: kind.Scale, parent: cut);
        else
            foreach (var (spot, angle) in new (Vec2, float)[] { ((-0.2f, 0.1f), 0), ((0.15f, 0.15f), 40), ((0.05f, -0.15f), -30), ((-0.15f, -0.12f), 70) })
                Sprite(kind.Piece, at: spot, scale: 0.8f, angle: angle, parent: cut);
        var burst = cut.Add(new Burst2D());
        burst.Setup();

        var fall = Off(Group("in-pan", parent: node));
        List<Node> pieces = [];
        List<SpriteRenderer> sprites = [];
        for (var i = 0; i < 5; i++)
        {
            var angle = i * 72 + kind.Name.Length * 11;
            var piece = Group("piece", (Vec2.FromAngle(angle) * (0.25f + 0.06f * i)).Flat(), fall);
            var sprite = Sprite(kind.Piece, scale: 0.8f, angle: angle, parent: piece);
            pieces.Add(piece);
            sprites.Add(sprite);
        }
        var drop = fall.Add(new Burst2D { lerp = 0 });
        drop.Setup();
        drop.items = [.. pieces];

        var spice = node.Add(new ItemSpice
        {
            ItemName = kind.Kind,
            origin = origin,
            cut = cut,
            animaBase = drop,
            items = [.. pieces],
            sprites = [.. sprites],
            animBurst = peeled ? null : burst,
            delaySaveTime = SettleTime,
        });
        if (peeled)
        {
            Vec2[] strips = [(-0.22f, 0.08f), (0.22f, 0.08f), (0, -0.09f)];
            for (var i = 0; i < strips.Length; i++)
            {
                var landed = Off(Sprite("peel", at: Anchor("peels") + new Vec2(0.3f * i, 0.05f * (i % 2)), scale: 0.7f, angle: 20 * i, order: StationOrder + 2, parent: row).Node);
                var strip = Thing("peel", strips[i].WithZ(-0.05f), (0.55f, 0.36f), cut, trigger: true);
                strip.Get<SortingGroup>().SortingOrder = 2;
                Sprite("peel", scale: 0.7f, order: 1, parent: strip);
                var piece = strip.Add(new OliuFail { target = landed, jumpForce = 0.6f, clip = Sounds.Peel });
                piece.Editor();
                piece.OnDoneEvent.Add(spice.OnDoneLeaf);
                spice.oliuFails.Add(piece);
            }
        }
        // It comes in with its bowl, which puts it in place as the step starts.
        Slides(node, StepType.Step_3, ActionBase.State.MoveIn, ActionMove.Direction.Left, 0.3f);
        bowlNode.Add(new Bowl { item = spice });
        return spice;
    }

    private PanSpice Pan(Vec2 at, Node parent, ElectricStove stove)
    {
        var node = Thing("pan", at.Flat(), (1.7f, 1.7f), parent, circle: true);
        var look = Group("look", parent: node);
        Sprite("tools/pan", at: (0.55f, 0), scale: 0.9f, order: -2, parent: look);
        var wine = Group("wine", parent: node);
        var wineSprite = Sprite("wine-pool", order: 0, parent: wine);
        var wineGroup = wine.Add(new SortingGroup());
        wine.LocalScale = Vec3.Zero;
        var sauce = Group("sauce", parent: node);
        var mix = Sprite("sauce-pool", order: 10, parent: sauce);
        mix.Alpha = 0;
        return node.Add(new PanSpice
        {
            mix = mix,
            wineColor = wineSprite,
            wine = wineGroup,
            smokeVFX = Burst(ParticlePresets.Steam(0.9f), parent: node),
            sparkVFX = Burst(ParticlePresets.Sparkle(1), parent: node),
            stove = stove,
            hintText = new() { hintID = new(4, 11) },
            delaySaveTime = SettleTime,
        });
    }

    private Wine WineBottle(Vec2 at, Node parent)
    {
        var node = Thing("wine", at.Flat(), (0.6f, 1.6f), parent);
        Shadow((0, -0.75f), width: 0.7f, parent: node);
        var look = Group("look", parent: node);
        Sprite("wine", parent: look);
        var cap = Sprite("wine-cork", at: (0, 0.78f), parent: look);
        return node.Add(new Wine
        {
            anim = node.Add(new ClipPlayer { Clips = [new Clip("WinePour", 1.2f).Turn("look", 0, 115, 115, 0)] }),
            cap = cap,
            delaySaveTime = SettleTime,
        });
    }

    private WoodBowl WoodenBowl(Vec2 at, Node parent, EmojiControl emoji)
    {
        var node = Thing("wood-bowl", at.Flat(), (1.1f, 0.9f), parent, circle: true);
        Shadow((0, -0.4f), width: 1.1f, parent: node);
        var look = Group("look", parent: node);
        Sprite("wood-bowl", parent: look);
        var sauce = Off(Sprite("wood-bowl-sauce", order: 1, parent: look).Node);
        var outline = Off(Sprite("wood-bowl-ring", order: -1, parent: look).Node);
        return node.Add(new WoodBowl
        {
            outlineGO = outline,
            mixGO = sauce,
            emoji = emoji,
            anima = node.Add(new ClipPlayer { Clips = [new Clip("WoodBowl_Fill", 1).Scale("wood-bowl-sauce", 0.3f, 1)] }),
            smokeVFX = Burst(ParticlePresets.Steam(0.6f), parent: node),
            hintText = new() { hintID = new(6, 4) },
            delaySaveTime = SettleTime,
        });
    }

    private LobsterPlate Plate(Vec2 at, Node parent)
    {
        var node = Group("plate", at.Flat() + Back, parent);
        Shadow((0, -0.75f), width: 1.9f, parent: node);
        Sprite("tools/plate", scale: 0.95f, order: StationOrder, parent: node);
        node.Add(new CircleShape { Radius = 0.85f });
        var left = Point(-0.28f, 0, node);
        var right = Point(0.28f, 0, node);
        return node.Add(new LobsterPlate { piece_1 = left, piece_2 = right });
    }

    // ---- Chopping ----

    private (LevelStep_4 Step, LobsterPiece[] Pieces) Chop(Node parent, Lobster lobster, LobsterPlate plate, Holding holder)
    {
        var board = holder.Board!;
        holder.Action("back", StepType.Step_4, ActionBase.State.MoveIn, 0.2f);
        holder.Action("away", StepType.Step_4, ActionBase.State.MoveOut);
        var stations = Group("stations", parent: parent);
        Slides(stations, StepType.Step_4, ActionBase.State.MoveIn, ActionMove.Direction.Right, 0.3f);
        Slides(stations, StepType.Step_4, ActionBase.State.MoveOut, ActionMove.Direction.Right);

        var gaugeNode = Off(Group("gauge", Anchor("gauge"), stations));
        Sprite("gauge", order: 40, parent: gaugeNode);
        var marker = Group("marker", parent: gaugeNode);
        var markerLook = Sprite("gauge-marker", order: 42, parent: marker);
        var power = gaugeNode.Add(new Power
        {
            power = marker,
            upSpeed = 0.12f,
            downSpeed = 0.25f,
            start = (0, -1.05f),
            finish = (0, 1.05f),
            renderer = markerLook,
            startColor = "#FFC93C",
            finishColor = "#EF5B4C",
        });

        var knifeNode = Thing("cleaver", Anchor("cleaver").Flat(), (0.8f, 1.7f), stations);
        var look = Group("look", parent: knifeNode);
        Sprite("cleaver", parent: look);
        var graph = new StateGraph(
            new Clip("idle", 1).Looping(),
            new Clip("hit", 0.2f).Turn("look", 0, 18, 0),
            new Clip("slash", 0.35f).Turn("look", 0, 40, -10, 0).MoveY("look", 0, 0.3f, -0.3f, -0.2f));
        graph.Then("hit", "idle");
        var pieces = new[] { Half(DecoreItem.NameType.Piece_1, -0.3f, parent), Half(DecoreItem.NameType.Piece_2, 0.3f, parent) };
        var away = knifeNode.Add(new ClipPlayer { Clips = [new Clip("away", 0.4f).Scale("look", 1, 0)] });
        var cleaver = knifeNode.Add(new LobsterKnife
        {
            anim = knifeNode.Add(new Animator { Graph = graph }),
            lobster = lobster,
            piece1 = pieces[0],
            piece2 = pieces[1],
            hitVFX = Burst(ParticlePresets.Sparkle(0.5f), at: (0, 0.6f), parent: knifeNode),
            actionAnim = knifeNode.Add(new ActionAnim { animation = away, animName = "away", stepType = StepType.Exception, state = ActionBase.State.None }),
            power = power,
            delaySaveTime = SettleTime,
        });
        board.lobsterKnife = cleaver;

        ShowTaps(() => power.active && LevelControl.Ins is { isControl: true } ? [board.Node] : []);
        var guide = Guide(parent, lobster.Node, board.Node);
        guide.HoldSeconds = Hold;
        // The bare board does not say by itself that the lobster goes there: an arrow from the finger points the way.
        HandArrow(guide, (-0.8f, 0.1f), (-1.7f, 0.1f));
        var step = parent.Add(new LevelStep_4 { lobster = lobster, lobsterPlate = plate, stepType = StepType.Step_4 }).Hidden();
        return (step, pieces);
    }

    private LobsterPiece Half(DecoreItem.NameType name, float x, Node parent)
    {
        var node = Off(Thing(name.ToString(), (Anchor("board") + new Vec2(x, 0)).Flat(), (0.6f, 1.3f), parent));
        var flip = name == DecoreItem.NameType.Piece_2 ? -1 : 1;
        var look = Group("look", parent: node);
        look.LocalScale = (flip, 1, 1);
        var shell = Sprite("half", parent: look);
        var meat = Sprite("half-meat", parent: look);
        meat.Alpha = 0;
        var herb = Sprite("half-herb", order: 1, parent: look);
        herb.Alpha = 0;
        return node.Add(new LobsterPiece
        {
            Name = name,
            sprites = [shell, meat, herb],
            anim = node.Add(new ClipPlayer { Clips = [new Clip("LobsterScale", 0.3f).Scale("look", 0.9f, 1)] }),
        });
    }

    // ---- Decoration ----

    /// <summary>The lemon and tomato slices' size, on the worktop and on the platter: large enough to see and take with a finger.</summary>
    private const float SliceScale = 0.65f;

    private LevelStep_5 Dress(Node parent, WoodBowl woodBowl, LobsterPiece[] pieces, Node plate, EmojiControl emoji)
    {
        var platterGroup = Group("platter", parent: parent);
        Slides(platterGroup, StepType.Step_5, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        var platter = Group("platter", Anchor("platter"), platterGroup);
        Shadow((0, -1.1f), width: 3.8f, parent: platter);
        Sprite("platter", order: StationOrder, parent: platter);

        var spots = new (DecoreItem.NameType Name, Vec2 At, string Ghost, float Scale)[]
        {
            (DecoreItem.NameType.Lettuce, (-1.35f, 0.3f), "lettuce", 0.8f), (DecoreItem.NameType.Lettuce, (1.35f, 0.3f), "lettuce", 0.8f),
            (DecoreItem.NameType.Lemon, (-1.3f, -0.42f), "food/lemon-slice", SliceScale), (DecoreItem.NameType.Lemon, (1.3f, -0.42f), "food/lemon-slice", SliceScale),
            (DecoreItem.NameType.Tomato, (0.88f, -0.95f), "food/tomato-slice", SliceScale), (DecoreItem.NameType.WoodBowl, (0, -1.0f), "wood-bowl", 0.8f),
            (DecoreItem.NameType.Piece_1, (-0.3f, 0.35f), "half", 1), (DecoreItem.NameType.Piece_2, (0.3f, 0.35f), "half", 1),
        };
        List<DecorePoint> points = [];
        var order = 1;
        foreach (var (name, at, ghost, scale) in spots)
        {
            var spot = Group($"{name}-spot", at.Flat() + Back, platter);
            // Printed flat in a deeper blue of the platter's well, not as grey see-through lobster halves and garnish.
            var g = PrintedGhost(ghost, "#C6DFEE", scale: scale, order: StationOrder + 1, parent: spot, trace: 0.05f);
            if (name == DecoreItem.NameType.Piece_2)
                g.Node.LocalScale = g.Node.LocalScale with { X = -g.Node.LocalScale.X };
            var group = spot.Add(new SortingGroup { SortingOrder = order++ });
            var hit = spot.Add(new CircleShape { Radius = name == DecoreItem.NameType.WoodBowl ? 0.45f : 0.38f });
            var point = spot.Add(new DecorePoint { sortingGroup = group, collider = hit, Name = name });
            points.Add(point);
        }

        var garnishes = Group("garnishes", parent: parent);
        (DecoreItem.NameType Name, string Picture, float Scale)[] kinds =
        [
            (DecoreItem.NameType.Lettuce, "lettuce", 0.8f), (DecoreItem.NameType.Lettuce, "lettuce", 0.8f),
            (DecoreItem.NameType.Lemon, "food/lemon-slice", SliceScale), (DecoreItem.NameType.Lemon, "food/lemon-slice", SliceScale),
            (DecoreItem.NameType.Tomato, "food/tomato-slice", SliceScale),
        ];
        List<AnimaBase2D> pops = [];
        List<DecoreItem> items = [];
        for (var i = 0; i < kinds.Length; i++)
        {
            var (name, picture, scale) = kinds[i];
            var node = Thing(name.ToString(), Anchor($"garnish-{i + 1}").Flat(), (0.8f, 0.8f), garnishes, circle: true);
            Shadow((0, -0.35f), width: 0.8f, parent: node);
            var look = Group("look", parent: node);
            Sprite(picture, scale: scale, parent: look);
            var pop = node.Add(new Burst2D { lerp = 0.2f });
            pop.items = [look];
            pops.Add(pop);
            items.Add(node.Add(new DecoreItem { Name = name, delaySaveTime = 2 }));
        }
        // Each kind tells when its last garnish is on the dish.
        foreach (var (kind, i) in items.Select(item => item.Name).Distinct().Select((kind, i) => (kind, i)))
        {
            garnishes.AddChild($"{kind}-group").Add(new DecoreItemControl
            {
                ItemType = kind,
                itemDecors = [.. items.Where(item => item.Name == kind)],
                hintText = new() { hintID = new(6, i + 1) },
            });
        }

        var banner = Group("complete", Anchor("banner"), parent);
        banner.LocalScale = Vec3.All(0.2f);
        Sprite("rosette", order: 200, parent: banner);
        var step = parent.Add(new LevelStep_5
        {
            woodBowl = woodBowl,
            piece_1 = pieces[0],
            piece_2 = pieces[1],
            anima2Ds = [.. pops],
            emoji = emoji,
            decorePoints = points,
            finishVFX = Burst(ParticlePresets.Stars(), at: Anchor("platter"), parent: parent),
            complete = banner,
            plate = plate,
            stepType = StepType.Step_5,
        }).Hidden();
        // Not before the garnishes have come: a hand on the bare worktop would show nothing to take.
        var firstGarnish = garnishes.Children[0];
        var guide = ShowMove(() => LevelControl.Ins is { isControl: true } level && level.LevelStep.Node == parent
            && firstGarnish.LocalScale.X > 0 ? [firstGarnish, points[0].Node] : []);
        guide.Node.SetParent(parent);
        guide.HoldSeconds = Hold;
        return step;
    }

    // ---- Shared ----

    /// <summary>Takes a thing away to the left as one step finishes, and brings it back as another starts.</summary>
    private static void Returns(Node node, StepType leaves, StepType comes)
    {
        var away = node.Add(new ActionMove { state = ActionBase.State.MoveOut, direction = ActionMove.Direction.Left, stepType = leaves });
        away.Setup();
        away.finish *= Slide / 4;
        away.doneActive = true;
        var back = node.Add(new ActionMove { state = ActionBase.State.MoveIn, direction = ActionMove.Direction.Right, stepType = comes, delay = 0.3f });
        back.Setup();
        back.finish *= Slide / 4;
        back.mid = back.finish + new Vec2(0.2f, 0);
        back.startActive = true;
    }
}
