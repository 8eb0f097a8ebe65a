using Fennick;

namespace Marrowin.Cooking.Lobster;

// The sea: the capybara dives among the fish by the boat, brings up the wanted kinds, and wins a tap duel with the
// lobster.
public sealed partial class LobsterScene
{
    private const float Surface = 2.2f;
    private const int WantedFish = 5;

    private LevelStep_0 Catch(Node parent, Node kitchen, Sprite? hint)
    {
        var step = parent.Add(new LevelStep_0 { background = kitchen, Hint = hint, stepType = StepType.Step_0 });
        Sprite("sea", at: (0, -3.6f, 1), order: DecorOrder - 10, parent: parent);
        // Rooted in the seabed below the opening's view, which it comes into for the duel; in from the sides, so that
        // there, with the camera nearer, each stands whole and clear of the duel.
        foreach (var (x, y, s) in new (float, float, float)[] { (-1.62f, -5.55f, 1), (1.7f, -5.3f, 0.8f), (-0.2f, -6.1f, 0.9f) })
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
}
