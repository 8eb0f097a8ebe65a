using Alvenor;
using Vantosh.SpecialLevels;

namespace Quorrel.Levels.MiniGames;

[Level(2767, "Little bird's flight")]
// A run ends whenever the bird crashes, which it does by itself once nobody taps.
[Level(2768, "Little bird's flight: high score", Variant = 1, On = Shelf.SpecialPack, List = "bird-flight-score", EndsEarly = true)]
[Pack(LevelType.EndlessCountScore)]
[BreaksLayout(LayoutRule.SettingUnderHud, "The top pipes hang from above the view, so that the bird flies through a gap and not over them.", "TopPipe")]
[BreaksLayout(LayoutRule.PropAtEdge, "The hills and the ground scroll past the view.", "hills", "ground")]
public sealed class FlierScene : LevelScene
{
    /// <summary>The top pipes hang from above the view, and the bottom ones stand on the ground.</summary>
    public const float CeilingY = 5.5f, GroundY = -3.9f;

    private const float PipeSpeed = 2.4f, PipeWidth = 1.2f, ViewWidth = 5.6f;
    /// <summary>
    /// The bird is drawn large enough to be the first thing seen in the sky; what it bumps with stays the round of its body
    /// at the size it was first flown at, so that the gaps are as wide to it as ever.
    /// </summary>
    private const float BirdScale = 0.95f, HitRadius = 0.42f * 0.8f;
    // The tap stands in open sky behind the bird, clear of the pipes ahead, so it reads as "anywhere" and not "on the pipe".
    private static readonly Vec2 TapAt = (-1.5f, -1.7f), HopsAt = (1.525f, 0.55f);

    /// <summary>
    /// The pair of pipes ahead before the first tap: where it stands, where the top one hangs from (above the view, as the
    /// pipes that come do, running on under the bar or the score board), and its gap. The board is deeper than the bar, so
    /// its gap's top is lower under it.
    /// </summary>
    private const float AheadX = 0.4f, AheadHangsFrom = CeilingY, AheadGapBottom = -1.6f, AheadGapTop = 1.8f;
    private const float EndlessAheadX = 0.45f, EndlessHangsFrom = CeilingY, EndlessGapTop = 1.6f;

    // Solid pipes a shade lighter than those that come, their outline and shading kept, so they read as pipes to fly
    // between; they fade as the hand goes at the first tap, before the real ones roll in.
    private static readonly Color AheadInk = "#A6D68A";
    private const float AheadBlend = 0.35f;

    /// <summary>Along the bar, each pipe to pass until the nest is a peg; the fill is at k / pipes after the k-th.</summary>
    private const float FillLeft = -1.81f, FillLength = 2.9f;

    private const int PipeOrder = 10, BirdOrder = 20, UiOrder = 40, PipeCount = 6;

    private bool IsEndless => Variant == 1;

    protected override void Build()
    {
        Room(IsEndless ? Rooms.SkyDusk : Rooms.Sky);
        // Set so that the far house stands wholly behind the pipe ahead rather than peeking out at its side.
        var hills = Strip("hills", (0.3f, GroundY + 0.9f), speed: 0.6f, order: DecorOrder + 5);
        var ground = Strip("ground", (0, GroundY - 0.8f), speed: PipeSpeed, order: PipeOrder + 5);
        Group(FlappingBirdController.Ground, (0, GroundY - 1)).Add(new BoxShape { Size = (ViewWidth * 2, 2) });

        var pipes = new PipeController
        {
            pipes = [Pipes(Template("pipes"), (top, bottom) => new PipeNormal
            {
                topSprite = top.Sprite, topCollider = top.Collider, botSprite = bottom.Sprite, botCollider = bottom.Collider, speed = PipeSpeed,
            })],
            destinationPipe = Finish(),
            startSpawnPos = (ViewWidth / 2 + PipeWidth, 0),
            rangeScaleTop = (2.7f, 3.5f),
            rangeScaleBot = (1.9f, 2.7f),
            spawnTime = 1.7f,
            totalSpawnPipes = PipeCount,
        };
        Root.Add(pipes);

        var ui = Score();
        var bird = Bird(pipes, ui, [hills, ground]);
        Root.Add(new LevelFlappingBird
        {
            flappingBirdController = bird,
            pipeController = pipes,
            uiLvFlappingBird = ui,
            isEndLessMode = IsEndless,
        });
        // A tap anywhere lifts the bird: the hand mimes it, and the hops it gives are dotted ahead of the bird until then.
        var hand = ShowMove(Point(TapAt.X, TapAt.Y)).Node;
        var hops = OnHand(hand, "hops", HopsAt - TapAt);
        hops.Node.Layer = FlourishLayer;
        // An empty sky says nothing of what is to come: pipes ahead show that the hops go through gaps.
        PipesAhead.Stand(hand, (IsEndless ? EndlessAheadX : AheadX, 0), Picture("pipe"), PipeWidth + 0.2f, PipeOrder, AheadInk, AheadBlend,
            (GroundY, AheadGapBottom), IsEndless ? (EndlessHangsFrom, EndlessGapTop) : (AheadHangsFrom, AheadGapTop));
    }

    private BGRepeat Strip(string picture, Vec2 at, float speed, int order)
    {
        var strip = Group(picture, at);
        Sprite(picture, order: order, parent: strip);
        Sprite(picture, at: (ViewWidth, 0), order: order, parent: strip);
        return strip.Add(new BGRepeat { speed = speed, endX = at.X - ViewWidth });
    }

    /// <summary>A pair of pipes on a template: the top one turned over, so that both grow from their node into the gap.</summary>
    private T Pipes<T>(Node pair, Func<(SpriteRenderer Sprite, BoxShape Collider), (SpriteRenderer Sprite, BoxShape Collider), T> rules)
        where T : PipeObject
    {
        var top = Pipe(pair, PipeObject.TopPipe, (0, CeilingY), 180);
        var bottom = Pipe(pair, PipeObject.BottomPipe, (0, GroundY), 0);
        Group(PipeObject.CenterPipe, (PipeWidth / 2, 0), pair).Add(new BoxShape { Size = (0.2f, 20), IsTrigger = true });
        pair.Add(new Body2D { Kind = BodyKind.Kinematic });
        return pair.Add(rules(top, bottom));
    }

    private (SpriteRenderer Sprite, BoxShape Collider) Pipe(Node pair, string name, Vec2 at, float angle)
    {
        var node = Group(name, at, pair);
        node.LocalAngle = angle;
        var sprite = node.Add(new SpriteRenderer { Sprite = Picture("pipe"), DrawMode = DrawMode.Sliced, Size = (PipeWidth + 0.2f, 3), SortingOrder = PipeOrder });
        return (sprite, node.Add(new BoxShape { Size = (PipeWidth, 3) }));
    }

    private PipeDestination Finish()
    {
        var pair = Template("finish");
        const float top = 3.1f, bottom = 2.9f;
        var egg = Group("egg", (0, GroundY + bottom + 0.35f), pair);
        Sprite("nest", at: (0, GroundY + bottom + 0.3f), order: PipeOrder + 2, parent: pair);
        var finish = Pipes(pair, (t, b) => new PipeDestination
        {
            egg = egg,
            topSprite = t.Sprite,
            topCollider = t.Collider,
            botSprite = b.Sprite,
            botCollider = b.Collider,
            speed = PipeSpeed,
        });
        finish.SetUp(top, bottom);
        return finish;
    }

    private UILvFlappingBird Score()
    {
        // The track runs to the nest with its egg, where the run ends.
        var normal = Group("progress", (0.05f, 3.35f));
        Sprite("bar", order: UiOrder, parent: normal);
        var fill = Sprite("bar-fill", at: (FillLeft, 0), order: UiOrder + 1, parent: normal);
        for (var k = 1; k < PipeCount; k++)
            Sprite("bar-pipe", at: (FillLeft + FillLength * k / PipeCount, 0), order: UiOrder + 2, parent: normal);
        // High enough to leave the rims of the top pipes in sight, and to the left, over the open sky behind the bird, so
        // that it hides nothing of the pipe ahead.
        var endless = Group("score", (-1.45f, 3.33f));
        endless.LocalScale = Vec3.All(0.65f);
        Sprite("board", order: UiOrder, parent: endless);
        var score = Group("points", (0, 0.2f), endless).Add(new TextRenderer { Style = TextStyle.Default with { Size = 96 }, SortingOrder = UiOrder + 1 });
        var best = Group("best", (0, -0.5f), endless).Add(new TextRenderer { Style = TextStyle.Default with { Size = 40 }, SortingOrder = UiOrder + 1 });
        return Root.Add(new UILvFlappingBird { normalMode = normal, endLessMode = endless, txtHighestScore = best, txtScore = score, imgFill = fill });
    }

    private FlappingBirdController Bird(PipeController pipes, UILvFlappingBird ui, BGRepeat[] scenery)
    {
        var skeleton = Puppet(BirdRig(), order: BirdOrder);
        skeleton.Node.LocalScale = Vec3.All(BirdScale);
        var body = skeleton.Node.Add(new Body2D { GravityScale = 0, FreezeRotation = true });
        var collider = skeleton.Node.Add(new CircleShape { Radius = HitRadius / BirdScale });
        return skeleton.Node.Add(new FlappingBirdController
        {
            pipeController = pipes,
            uILvFlappingBird = ui,
            bgRepeat = scenery,
            coll2d = collider,
            skeAnim = skeleton,
            flySfx = Sounds.Flap,
            deathSfx = Sounds.Bump,
            pingSfx = Sounds.Ding,
            rb = body,
        });
    }

    private Rig BirdRig() => new Rig(Sheet)
        .Bone("body", picture: "bird-body")
        .Bone("wing", "body", at: (-0.05f, 0.05f), picture: "bird-wing", order: 1)
        .Clips(
            new Clip(FlappingBirdController.Idle, 0.5f).Looping().Turn("wing", 0, 30, 0).MoveY("body", 0, 0.06f, 0),
            new Clip(FlappingBirdController.Fly, 0.3f).Turn("wing", 0, 50, -20, 0));
}
