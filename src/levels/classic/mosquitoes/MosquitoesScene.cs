namespace Quorrel.Levels.Classic;

[Level(1666, "Mosquito night")]
public sealed class MosquitoesScene : LevelScene
{
    private const string Insects = "Insects";

    /// <summary>The spray's clouds lie under the mosquitoes, which are drawn at 6 and 7.</summary>
    private const int MistOrder = 4;

    /// <summary>Where the left can's cloud stands from the finger, which holds the can low so that its label shows.</summary>
    private static readonly Vec2 CloudAt = (1.5f, 1.55f);

    /// <summary>Where the finger may hold a can and the can still show whole, clear of the HUD.</summary>
    private static readonly Rect HandReach = Rect.FromCorners((-2.2f, -3.8f), (2.2f, 2.1f));

    /// <summary>Where the hand takes the can up, its foot on the lake's near bank above the tent's slope.</summary>
    private static readonly Vec2 TakenUp = (-0.5f, -2.62f);

    /// <summary>The one on the right starts clear of the moon, below it, so that its outline reads against the sky.</summary>
    private static readonly Vec2[] Start = [(0, 0.6f), (-1.6f, 2.6f), (1.75f, 1.85f)];

    protected override void Build()
    {
        Stage("campsite");
        Onlooker(at: (1.45f, -4.6f)).StartClip = CapybaraClips.Sad;
        Physics.IgnoreLayers(Layers.Named(Insects), Layers.Named(Insects));
        // One low in the middle, which the hand's can sprays from the right, and two high at the sides, clear of that can.
        Level162Mosqitol[] insects = [.. Start.Select(Mosquito)];

        // Nothing shows that a press brings a can in, so the hand brings one: it takes it up where it stands on the bank
        // and carries it up until its nozzle is at the mosquito nearest the middle.
        var (from, to) = (Point(0, 0), Point(0, 0).Add(new BesideMosquito { within = HandReach }));
        Node? can = null;
        var guide = ShowMove(() =>
        {
            var aim = insects.Where(insect => !insect.isDead && insect.Node.Y is > -1.5f and < 3.2f)
                .MinBy(insect => Vec2.Distance(insect.Node.XY, (0, 1)));
            if (aim is null)
                return [];
            // Always the left can, which the hand takes up from the bank.
            const int side = -1;
            to.Node.XY = (side * Maths.Clamp(side * aim.Node.X + CloudAt.X, 0.3f, 2.2f), aim.Node.Y - CloudAt.Y);
            from.XY = TakenUp;
            // The stroke ends with the cloud on the mosquito, wherever it has flown by then.
            to.Keep(aim.Node);
            can!.LocalScale = (-side * MathF.Abs(can.LocalScale.X), can.LocalScale.Y, 1);
            return [from, to.Node];
        });
        guide.Tool = can = HeldCan(guide.Node);
        // The can does not come while the clock is held, so the clock must not wait for the first touch.
        Root.Add(new Level162 { leftSpray = Can(-1), rightSpray = Can(1), endGameDelay = 1, _isOnlyCountTimeAfterFirstInteract = false });
    }

    private Node HeldCan(Node hand)
    {
        var can = Group("held can", parent: hand);
        can.LocalScale = Vec3.All(1 / hand.LocalScale.X);
        // The can alone, its nozzle at the mosquito: a cloud in the hand would read as spray already out at the opening.
        Sprite("can", order: EffectOrder - 1, parent: can);
        return can;
    }

    private Level162Mosqitol Mosquito(Vec2 at)
    {
        var insect = Group("mosquito", at).Add(new CircleShape { Radius = 0.4f, IsTrigger = true }).Marked(layer: Insects);
        // Its pictures turn flat, so that turning round it never shows edge-on as a sliver.
        var look = Group("look", parent: insect);
        look.Add<FlatTurn>();
        var buzz = Speaker(Sounds.Bee, loop: true, volume: 0.3f);
        buzz.PlayOnEnable = true;
        var moves = new StateGraph(
            new Clip("fly", 0.12f).Looping().Turn("wings", -14, 18, -14),
            new Clip("down", 0.2f).Turn("wings", 0, 50).Show("gnat", "gnat-out")).On("dead", to: "down");

        return insect.Add(new Level162Mosqitol
        {
            // Over the spray's cloud, which would pale it just as it is to be watched.
            spriteRenderer = [Sprite("wings", at: (-0.02f, 0.12f), order: 6, parent: look), Sprite("gnat", order: 7, parent: look)],
            anim = insect.Add(new Animator { Graph = moves, Sheet = Sheet }),
            rb = insect.Add(new Body2D { GravityScale = 0 }),
            audioSource = buzz,
            sfxDie = Sounds.Fall,
        });
    }

    private Level162Spray Can(int side)
    {
        var can = Group("can", at: (side * 10, side * 10));
        Sprite("can", order: 5, parent: can).FlipX = side > 0;
        var cloud = Zone(at: (-side * CloudAt.X, CloudAt.Y), size: (2.6f, 1.5f), can).Hidden();
        Sprite("mist", order: MistOrder, parent: cloud).With(new ClipPlayer
        {
            Clips = [new Clip("billow", 0.25f).Looping().ScaleY("", 1, 1.1f, 1)],
            PlayOnEnable = true,
        }).FlipX = side > 0;
        return can.Add(new Level162Spray { direction = side, sprayEffect = cloud, sfxSpray = Speaker(Sounds.Spray, loop: true) });
    }
}
