using Alvenor;
using Quorrel.PetGame;

namespace Quorrel.Levels.MiniGames;

// An endless flight counts whatever it scored when it ends, so a flight cut short still ends well.
[Level(2792, "Flapping capybara", On = Shelf.PetPlayground, List = "capy-flight", EndsEarly = true)]
[BreaksLayout(LayoutRule.PropAtEdge, "The scenery scrolls past the view.", "scenery-meadow", "scenery-lake", "scenery-grove")]
public sealed class CapyFlightScene : LevelScene
{
    /// <summary>The top pipes hang from well above the view, so that nothing flies over them; the bottom ones stand on the ground.</summary>
    public const float CeilingY = 9, GroundY = -3.9f;

    private const float Speed = 2.4f, PipeWidth = 1.2f, PartWidth = 6.4f, CapyScale = 0.72f;
    private const int PartOrder = DecorOrder + 5, PipeOrder = 10, FishOrder = 15, CapyOrder = 20;

    /// <summary>Where the pair of posts stands before the first tap, with its gap.</summary>
    private const float AheadX = 1.4f, AheadGapBottom = -1.5f, AheadGapTop = 2.6f;

    // Solid wood a shade lighter than the posts that come, their rings and bark kept, so they read as posts to fly
    // between; they fade as the hand goes at the first tap, before the real ones roll in.
    private static readonly Color AheadInk = "#E2B98A";
    private const float AheadBlend = 0.35f;

    // Behind the capybara in open sky, clear of the posts, so the tap reads as "anywhere" and not as "on the post".
    private static readonly Vec2 TapAt = (-1.4f, -1.5f);

    private static readonly (PipeType Type, string Pipe, string Scenery)[] Kinds =
        [(PipeType.Type1, "pipe-reed", "scenery-meadow"), (PipeType.Type2, "pipe-bamboo", "scenery-lake"), (PipeType.Type3, "pipe-trunk", "scenery-grove")];

    protected override void Build()
    {
        Room(Rooms.Sky);
        Group(CapyFlyController.Ground, (0, GroundY - 1)).Add(new BoxShape { Size = (PartWidth * 3, 2) });
        var spawnAt = new Vec2(2.8f + PipeWidth, 0);
        var pipes = Root.Add(new PlovarCapyPipeController
        {
            pipes = [.. Kinds.Select(kind => Pipes(kind.Type, kind.Pipe))],
            configRandomScales =
            [
                new(PipeType.Type1, spawnAt, RangeScaleTop: (5.8f, 6.8f), RangeScaleBot: (1.8f, 2.8f)),
                new(PipeType.Type2, spawnAt, RangeScaleTop: (6, 7), RangeScaleBot: (1.9f, 2.9f)),
                new(PipeType.Type3, spawnAt, RangeScaleTop: (6.2f, 7.1f), RangeScaleBot: (2, 3)),
            ],
            spawnTime = 1.8f,
        });
        var scenery = Root.Add(new CapyBGController
        {
            bgParts = [.. Kinds.Select(kind => Scenery(kind.Type, kind.Scenery))],
            // A hair closer than a part's width, so that no seam opens between steps.
            startSpawnPos = (PartWidth - 0.05f, 0),
        });
        var fish = Root.Add(new CapySpawnFishController
        {
            fishes = [Fish("fish-koi"), Fish("fish-puffer")],
            rangePosYSpawnArr = [(-2.6f, -0.9f), (-0.5f, 1.4f), (1.8f, 3.4f)],
            rangePosXSpawn = (4, 7),
            spawnTime = 2.6f,
        });
        var level = Root.Add(new PlovarLevelCapyBird());
        Capy(level, pipes, scenery, fish);
        // A tap anywhere lifts the capybara. An empty sky says nothing of what comes, so posts stand ahead with a
        // gap to fly through; they fade as the hand goes at the first tap.
        var hand = ShowMove(Point(TapAt.X, TapAt.Y)).Node;
        PipesAhead.Stand(hand, (AheadX, 0), Picture("pipe-trunk"), PipeWidth + 0.2f, PipeOrder, AheadInk, AheadBlend,
            (GroundY, AheadGapBottom), (CeilingY, AheadGapTop));
    }

    private void Capy(PlovarLevelCapyBird level, PlovarCapyPipeController pipes, CapyBGController scenery, CapySpawnFishController fish)
    {
        var capy = Group("capybara");
        // The skeleton stands on its feet; the flight turns about the middle of the body. The picture is drawn a little
        // larger than the shapes that hit, so that a graze is forgiven.
        var look = Capybara.Create(capy, (0, -0.9f * CapyScale), CapyScale, CapyFlyController.IDLE_ANIM, CapyOrder).With(new PetSkinLoader());
        var body = capy.Add(new Body2D { GravityScale = 0 });
        var flying = capy.Add(new PolygonShape
        {
            Points = [(-0.42f, -0.38f), (0.38f, -0.38f), (0.5f, -0.05f), (0.4f, 0.36f), (0, 0.5f), (-0.4f, 0.36f), (-0.5f, -0.05f)],
        });
        var falling = capy.Add(new CapsuleShape { Size = (0.9f, 0.76f) });
        capy.Add(new CapyFlyController
        {
            lvBase = level,
            spawnFishController = fish,
            pipeController = pipes,
            bGController = scenery,
            capyAnim = look,
            flySfx = Sounds.Flap,
            deathSfx = Sounds.Bump,
            pingSfx = Sounds.Ding,
            // Behind the capybara's back, so that the bubbles of a flap trail it rather than rise over its face.
            effectBubble = Effect(ParticlePresets.Bubbles(0.5f), (-0.75f, -0.3f), capy, order: CapyOrder - 1),
            rb = body,
            collPoly2d = flying,
            collCap2d = falling,
        });
    }

    /// <summary>A pair of pipes on a template: the top one turned over, so that both grow from their node into the gap.</summary>
    private PlovarCapyPipe Pipes(PipeType type, string picture)
    {
        var pair = Template(picture);
        var top = Pipe(pair, picture, CapyFlyController.TopPipe, (0, CeilingY), 180);
        var bottom = Pipe(pair, picture, CapyFlyController.BottomPipe, (0, GroundY), 0);
        Group(CapyFlyController.CenterPipe, (PipeWidth / 2, 0), pair).Add(new BoxShape { Size = (0.2f, 30), IsTrigger = true });
        pair.Add(new Body2D { Kind = BodyKind.Kinematic });
        return pair.Add(new PlovarCapyPipe
        {
            pipeType = type,
            topSprite = top.Sprite,
            topCol = top.Collider,
            botSprite = bottom.Sprite,
            botCol = bottom.Collider,
            speed = Speed,
        });
    }

    private (SpriteRenderer Sprite, BoxShape Collider) Pipe(Node pair, string picture, string name, Vec2 at, float angle)
    {
        var node = Group(name, at, pair);
        node.LocalAngle = angle;
        var sprite = node.Add(new SpriteRenderer { Sprite = Picture(picture), DrawMode = DrawMode.Sliced, Size = (PipeWidth + 0.2f, 3), SortingOrder = PipeOrder });
        return (sprite, node.Add(new BoxShape { Size = (PipeWidth, 3) }));
    }

    /// <summary>A stretch of hills and ground; its picture stands on the bottom of the view.</summary>
    private CapyBGPartController Scenery(PipeType type, string picture)
    {
        var part = Template(picture);
        var look = Sprite(picture, order: PartOrder, parent: part);
        look.Node.Y = -5 + look.Size.Y / 2;
        return part.Add(new CapyBGPartController { pipeType = type, speed = Speed, endX = -PartWidth - 0.5f });
    }

    private CapyEnemyFishController Fish(string picture)
    {
        var fish = Template(picture);
        Sprite(picture, order: FishOrder, parent: fish);
        fish.Add(new Body2D { Kind = BodyKind.Kinematic });
        var collider = fish.Add(new CircleShape { Radius = 0.32f, IsTrigger = true });
        return fish.Add(new CapyEnemyFishController { coll2d = collider });
    }
}
