using Fennick;
using Fennick.LevelRubbishTidy;
using Utilities;

namespace Quorrel.Levels.SortAndFix;

[Level(1330, "Back alley")]
public sealed class BackAlleyScene : StepScene
{
    private const int InsideOrder = 2;

    // A little under their sheet's size, so that a strip of paving shows round each piece and the rows do not read as a heap.
    private const float LitterScale = 0.86f;
    private static readonly Rect Floor = new(-3, -5, 6, 4.9f);

    // Laid in loose rows with room round each piece, the stray curled on the corner of the last row.
    private static readonly (string Picture, Vec2 At, float Angle)[] Litter =
    [
        ("banana-peel", (-2.02f, -0.6f), 0), ("can", (-1.01f, -0.55f), 75), ("paper-ball", (0.05f, -0.6f), 0),
        ("bottle", (1.06f, -0.65f), -78), ("eggshell", (2.12f, -0.55f), 10),
        ("apple-core", (-2.12f, -1.7f), 12), ("newspaper", (-0.97f, -1.65f), -8), ("cup", (0.18f, -1.7f), 20),
        ("sock", (1.1f, -1.65f), -12), ("can", (2.12f, -1.75f), -20),
        ("food/pizza-slice", (-2.02f, -2.8f), 100), ("tin", (-0.97f, -2.75f), -8), ("crisps", (0.05f, -2.8f), 14),
        ("fishbone", (0.98f, -2.7f), 8),
        ("food/milk", (-1.98f, -3.9f), -80), ("paper-ball", (-0.92f, -3.85f), 120), ("bulb", (0.22f, -3.95f), -35),
    ];

    protected override void Build()
    {
        // The setting stays behind when the camera rises to the cats.
        Stage(Backdrops.Sky);
        Decor("alley", at: (0, 0.3f));
        var dust = Sprite("dust", at: (0, -2.3f), order: GhostOrder);
        var counter = dust.MakeWipeable().CountVisible();

        // The big bin a little under its sheet's size and the right one smaller than the left, so the broom leans on the wall
        // beside them rather than over the right one.
        var (left, right) = (Bin((-1.98f, 0.3f), 0.66f, "#FFD9A8", "paw"), Bin((1.25f, 0.3f), 0.56f, "#C4E3FF", "cat"));
        var big = Bin((-0.3f, 0.2f), 0.92f, "#B8E6B0", "fish");
        var bin = big.Add(new RubbishBin
        {
            snapPoint = Point(-0.3f, 2.85f),
            endPoint = Point(-0.3f, 1.2f),
            snapZone = Zone((-0.3f, 3.1f, 5), (2.5f, 4.6f)),
        });
        var pieces = Litter.Select(piece => Piece(piece.Picture, piece.At, piece.Angle, bin)).ToList();
        Stray();

        var broom = Touchable("tools/broom", at: (2.28f, 0.4f, -5), scale: 0.68f, order: 4);
        var sweeping = Speaker(Sounds.Sweep, loop: true, volume: 0);
        sweeping.PlayOnEnable = true;
        var level = Root.Add(new LevelRubbishTidy
        {
            emojiBin = Emoji((-0.3f, 2.2f)),
            emojiBroom = Emoji((1.8f, 2.1f)),
            hintList = BakedHints(1, 1),
            trashCount = pieces.Count,
            broom = broom.Add(new Broom
            {
                triggerZone = Floor,
                spriteOrderOnRelease = 4,
                spriteOrderOnDrag = 100,
                pickUpSound = Sounds.Pick,
            }),
            broomCollider = [broom.Add(new BoxShape { Size = (0.7f, 3), Offset = (0, 1.3f) })],
            counter = counter,
            cleanTargetCount = 40_000,
            hitThrough = broom.Node.AddBrush(new() { Radius = 0.7f }),
            dustMesh = dust,
            soundController =
                sweeping.Add(new AdjustVolumeByTouchSpeed { audioSource = sweeping, affectArea = Floor, Enabled = false }),
            endParticle = Effect(ParticlePresets.Sparkle(2.4f), at: (0, -2.2f)),
            endSound = Sounds.Sparkle,
            catInBins = [Lodger("cat-grey", left, Lid(left)), Lodger("cat-white", big), Lodger("cat-black", right, Lid(right))],
            catSound = Sounds.MeowHappy,
            endGameDelay = 1,
        });
        bin.onThrowTrash.Add(level.OnTrashThrown);
        bin.onThrowTrash.Add(delay => big.PunchScale(0.06f, 0.3f).Delay(delay).OnStart(Play(Sounds.Thud)));
        // A paper ball of the last row, taken by its lower right edge: the hand lies on the bare paving between it and the
        // bulb, whole above the screen's edge.
        var grip = Litter[15].At + (0.2f, -0.1f);
        var guide = ShowMove(Point(grip.X, grip.Y), bin.snapPoint);
        // Every piece goes into the open green bin; the two with lids have cats in them. The arrow says which one.
        HandArrow(guide, (0, 0.55f), bin.snapPoint.Position.XY - grip - (0, 0.3f));
    }

    private Node Bin(Vec2 foot, float scale, Color tint, string badge)
    {
        var bin = Group("bin", foot);
        bin.LocalScale = Vec3.All(scale);
        Shadow((0, 0.08f), 2.4f, bin);
        Sprite("bin-back", order: InsideOrder - 1, parent: bin, tint: tint);
        Sprite("bin-front", order: InsideOrder + 1, parent: bin, tint: tint);
        Sprite($"badge-{badge}", at: (0, 1.02f), order: InsideOrder + 2, parent: bin, tint: tint);
        return bin;
    }

    private Node Lid(Node bin) => Sprite("bin-lid", at: (0, 2.15f), order: InsideOrder + 1, parent: bin);

    /// <summary>A cat that springs out of a bin when switched on, wearing its lid.</summary>
    private Node Lodger(string picture, Node bin, Node? lid = null)
    {
        var cat = Sprite(picture, at: (0, 2.55f), scale: 1.1f, order: InsideOrder, parent: bin);
        var pop = new Clip("pop", 0.45f).MoveY("", -1.3f, 0).Ease(Ease.OutBack).Scale("", 0.7f, 1).Event(0.05f, "out");
        var player = cat.Add(new ClipPlayer { Clips = [pop], PlayOnEnable = true });
        if (lid is not null)
            player.On("out", () => Tween.Sequence(lid).Append(lid.LocalMoveYTo(3.45f, 0.2f)).Join(lid.RotateTo(-10, 0.3f)));
        return cat.Hidden();
    }

    private Trash Piece(string picture, Vec2 at, float angle, RubbishBin bin) =>
        Touchable(picture, at.WithZ(-1), (picture.Contains('/') ? 0.72f : 1) * LitterScale, angle)
            .Add(new Trash { rubbishBin = bin, pickSound = Sounds.Pick, throwSound = Sounds.Throw });

    private void Stray()
    {
        var rig = new Rig(Sheet)
            .Part("tail", at: (0.45f, -0.45f))
            .Part("haunch", at: (0.05f, -0.2f))
            .Bone("head", "haunch", at: (-0.15f, 0.6f), picture: "cat-ginger", scale: (0.72f, 0.72f))
            .Clips(
                new Clip("idle", 2.4f).Turn("tail", 0, 18, 0).Turn("head", -4, 5, -4).Squash("haunch", 1, 1.03f, 1),
                new Clip("run", 0.3f).Turn("haunch", -40, -25, -40).Turn("tail", 80, 110, 80)
                    .Squash("haunch", 1.15f, 0.9f, 1.15f));
        // Far enough in that its raised tail stays clear of the right edge.
        var cat = Puppet(rig, at: (1.74f, -3.85f, -2), order: 10);
        cat.With(new CircleShape { Radius = 0.75f, Offset = (0, 0.1f) }, new CatRubbish
        {
            skeleton = cat,
            startAnim = "idle",
            runAnim = "run",
            targetOnRun = Point(4.5f, -3.4f),
            meowSound = Sounds.MeowAngry,
        });
    }
}
