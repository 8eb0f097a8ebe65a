using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1604, "Whack-a-duck")]
public sealed class DuckWhackScene : LevelScene
{
    // The rules move ducks and the mallet by whole world units, which suit a camera of size 8.
    private const float CameraSize = 8, Zoom = CameraSize / UsualCameraSize;
    private const int Slots = 3, HoleOrder = 10, MalletOrder = 300;

    /// <summary>Ducks, holes and their windows are drawn a little larger than the sheet, as the rows leave room.</summary>
    private const float DuckScale = 1.1f;

    /// <summary>How far below the top of its hole a duck that rises or can be hit is below the lip, for the hand to take it.</summary>
    private const float ShownDepth = 1.9f;

    /// <summary>Staggered rows, so that a sinking duck never passes through the window of a hole below it.</summary>
    private static readonly Vec2[] Holes =
    [
        (-1.8f, 1.95f), (0, 1.95f), (1.8f, 1.95f),
        (-0.9f, 0.25f), (0.9f, 0.25f),
        (-1.8f, -1.45f), (0, -1.45f), (1.8f, -1.45f),
        (-0.9f, -3.15f), (0.9f, -3.15f),
    ];

    /// <summary>Which rim colour each hole has, so that no two neighbours look alike.</summary>
    private static readonly int[] Rims = [0, 1, 2, 3, 4, 2, 4, 0, 1, 3];

    protected override void Build()
    {
        Stage("fairground", CameraSize, scaleToFit: true);
        // The holes fill the booth; the onlooker and the score stand on the grass at its foot.
        Decor("board", at: (0, -0.3f));
        Decor("awning", at: (0, 2.6f), scale: 0.86f);
        Onlooker(at: (-1.75f, -4.88f), scale: 0.5f);

        List<Node> holes = [.. Holes.Select((at, i) => Hole(at, Rims[i]))];
        // Stirred water in each free hole says that ducks come up there, from the first frame.
        Node[] rings = [.. holes.Select(hole => Sprite("ring", at: (0, -0.02f), order: HoleOrder + 1, parent: hole).Node)];
        // And a duck hides in each, its eyes just over the dark: what the mallet is for, before any has come up.
        Node[] peeks = [.. holes.Select(hole => Sprite("peek", order: HoleOrder + 1, parent: hole).Node)];
        Node[] ducks = [.. Enumerable.Range(0, Slots).Select(_ => Duck())];
        var level = Root.Add(new Level54
        {
            duck = ducks,
            hammerFrefab = Mallet(),
            throwHammer = Sounds.Whoosh,
            pongHammer = Sounds.Hit,
            audioSourceHammer = Speaker(),
            duckPrefab = Sitting(),
            holeTf = holes,
            audioSource = Speaker(Sounds.Squeak),
        });
        foreach (var (i, slot) in ducks.Index())
            slot.Add(new PointerTrigger()).On(PointerEventKind.Down, () => level.ClickDuck(i));
        level.onBeforeEndDelay.Add(level.ShowAllDucks);
        var stars = Effect(ParticlePresets.Stars(), order: MalletOrder + 1).Node;
        Root.Add(new HoleStir { level = level, holes = [.. holes], rings = rings, peeks = peeks, ducks = ducks, stars = stars.Get<ParticleEmitter>(), head = (0, 0.9f) });
        // The hand waits lifted over the mouth of a free hole while the holes stand empty between bursts, goes to the head
        // of a duck as soon as one rises in sight, the highest of those rising, and presses it while it can be hit: it is
        // the duck that is tapped, not the hole, and only while it is up.
        var heads = ducks.Select(duck => Point(0, 0.75f, duck)).ToArray();
        var watch = Point(0, 0).Add(new DuckWatch { level = level, ducks = ducks, heads = heads, mouth = (0, 0.35f), shownDepth = ShownDepth, middle = (0, 0) });
        var guide = ShowMove(watch.Node);
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => watch.CanHit, true);
        // The hand holds the mallet up, head raised beside the finger, so a still says what the tap does.
        var hand = guide.Node.LocalScale.X;
        guide.Tool = Sprite("mallet", at: new Vec2(0.05f, -1.05f) / hand, scale: 0.62f * Zoom / hand, angle: 62, order: EffectOrder - 1, parent: guide.Node).Node;
        ScoreBoard(level);
    }

    /// <summary>A pip a duck, in two rows, lit as the ducks are whacked.</summary>
    private void ScoreBoard(Level54 level)
    {
        var board = Decor("scoreboard", at: (0.75f, -4.45f), scale: 0.8f).Node;
        var pips = Enumerable.Range(0, level.target)
            .Select(i => Sprite("pip-empty", at: ((i % 5 - 2) * 0.54f, (i < 5 ? 0.2f : -0.22f)), scale: 0.95f, order: DecorOrder + 1, parent: board));
        board.Add(new ScorePips { level = level, pips = [.. pips], lit = Picture("pip") });
    }

    private Node Hole(Vec2 at, int rim)
    {
        var hole = Sprite($"hole-{rim}", at, scale: DuckScale, order: HoleOrder).Node;
        // The lip goes over a duck left sitting in the hole; a rising duck is cut off above it by the window.
        Sprite($"lip-{rim}", order: HoleOrder + 2, parent: hole);
        Group("window", parent: hole).Add(new SpriteMask { Sprite = Picture("window"), BackOrder = 100, FrontOrder = 200 }).Node.Active = false;
        return hole;
    }

    private Node Duck()
    {
        var slot = Group("duck");
        slot.LocalScale = Vec3.All(DuckScale);
        slot.Add(new BoxShape { Size = (0.8f, 1), Offset = (0, 0.45f) });
        foreach (var look in new[] { "duck-hit", "duck" })
            Sprite(look, order: 101, parent: slot).Masking = Masking.Inside;
        slot.Active = false;
        return slot;
    }

    private Node Mallet()
    {
        var mallet = Template("mallet");
        mallet.LocalScale = Vec3.All(Zoom);
        // At the end of its swing the head comes down on the top of a duck that stands in the hole.
        Sprite("mallet", angle: 114, order: MalletOrder, parent: mallet);
        return mallet;
    }

    private Node Sitting()
    {
        var sitting = Template("duck-sitting");
        sitting.LocalScale = Vec3.All(Zoom * DuckScale);
        Sprite("duck-sitting", order: HoleOrder + 1, parent: sitting);
        return sitting;
    }
}
