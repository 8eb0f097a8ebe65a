using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// An autumn park before the feast: long tufts of grass all over the lawn, two balls left lying on it, and a red lawn
/// mower waiting at the front edge to be driven. In the rain, in the evening garden, puddles lie among the tufts, and the
/// wet mower slides on when the finger rests.
/// </summary>
[Level(2151, "Mow the lawn", On = Shelf.Event, List = EventIds.Thanksgiving)]
[Level(2153, "Mow in the rain", Variant = 1, On = Shelf.Event, List = EventIds.Thanksgiving)]
public sealed class MowerScene : LevelScene
{
    private const int Columns = 6, Rows = 7, MowerOrder = 100;
    private const float WallInset = 0.15f, Ceiling = 2.5f;
    // Narrow enough that the outer tufts, jitter and all, stand whole inside the screen's sides and above its foot.
    private static readonly Rect Lawn = Rect.FromCorners((-2.1f, -4.4f), (2.1f, -0.35f));

    private static readonly string[] Tufts = ["tuft", "tuft-2", "tuft-3"];

    // Each puddle lies where two tufts of a row would stand, and the balls each on one tuft's place, so that none lies
    // over the grass: the tufts whose places they take are left out.
    private static readonly Vec2[] Puddles = [(-1.68f, -3.725f), (1.68f, -1.025f), (0f, -1.7f)];
    private static readonly Vec2 MowerAt = (0, -3.4f), FootballAt = (-1.26f, -1.7f), BeachBallAt = (1.26f, -2.375f);

    // What shows of a tuft round its place, at its tallest, and of the mower round its middle, handle and all.
    private static readonly Rect TuftLooks = Rect.FromCorners((-0.34f, -0.3f), (0.3f, 0.24f));
    private static readonly Rect MowerLooks = Rect.FromCorners((-0.5f, -0.97f), (0.5f, 0.6f));
    private const float Apart = 0.05f;

    private bool IsRainy => Variant == 1;

    protected override void Build()
    {
        Room(IsRainy ? Rooms.GardenEvening : Rooms.ParkAutumn);
        // Rain does not fall from a clear sun: the evening's sun is left out, its cloud stays.
        if (IsRainy)
            LeaveOutWallProps("sun");
        Vec2[] puddles = IsRainy ? Puddles : [];
        Rect[] taken =
        [
            Offset(MowerLooks, MowerAt),
            Rect.Around(FootballAt, (0.6f, 0.6f)),
            Rect.Around(BeachBallAt, (0.74f, 0.74f)),
            .. puddles.Select(at => Rect.Around(at, (1.34f, 0.7f))),
        ];
        foreach (var at in puddles)
        {
            var puddle = Sprite("puddle", at, order: 5);
            puddle.Node.Add(new BoxShape { Size = (1.2f, 0.6f), IsTrigger = true });
            puddle.Node.Add(new Puddle { spriteRenderer = puddle });
        }
        var tufts = Places.Grid(Columns, Rows, Lawn.Center, spacing: Lawn.Size / (Columns - 1, Rows - 1));
        foreach (var (i, at) in tufts.Index())
        {
            // Each tuft sits a little off the grid, never so far that it runs into its neighbour.
            var jitter = new Vec2(((i * 37) % 11 - 5) * 0.015f, ((i * 53) % 7 - 3) * 0.015f);
            if (taken.Any(thing => thing.Grown(Apart).Overlaps(Offset(TuftLooks, at + jitter))))
                continue;
            // Three clumps in turn, so that the lawn is not one tuft stamped in rows.
            var tuft = Sprite(Tufts[(i * 5 + i / Columns) % Tufts.Length], at + jitter);
            tuft.Node.Add(new CircleShape { Radius = 0.22f, IsTrigger = true });
            tuft.Node.Add(new Grass { grassImg = tuft, layer = 10 + i / Columns, colorStart = "#9ED381", colorEnd = "#5FA94A" });
        }
        // Walls a little inside the screen's sides and foot, and below the town, keep the whole mower in sight; the balls
        // roll through them, since a ball is cleared by being shoved off the screen.
        var halfWidth = UsualCameraSize * Screen.Aspect;
        var walls = new[]
        {
            Barrier((-(halfWidth - WallInset + 1), -1), (2, 10)),
            Barrier((halfWidth - WallInset + 1, -1), (2, 10)),
            Barrier((0, -UsualCameraSize + WallInset - 1), (2 * halfWidth, 2)),
            Barrier((0, Ceiling + 1), (2 * halfWidth, 2)),
        };
        foreach (var (picture, at, radius) in new[] { ("ball-foot", FootballAt, 0.26f), ("ball-beach", BeachBallAt, 0.33f) })
        {
            var ball = Sprite(picture, at, order: MowerOrder - 1);
            ball.Node.Add(new Body2D { GravityScale = 0, Drag = 1.5f, AngularDrag = 3 });
            var shape = ball.Node.Add(new CircleShape { Radius = radius, Bounciness = 0.5f, Friction = 0.2f });
            foreach (var wall in walls)
                shape.Ignore(wall);
            ball.Node.Add<Ball>();
        }

        var mower = Group("mower", MowerAt);
        // Long enough behind to take in the handle, so that the walls hold all of the mower whichever way it turns.
        mower.Add(new BoxShape { Size = (1, 1.5f), Offset = (0, -0.12f), Friction = 0 });
        var skeleton = Puppet(MowerRig(), at: (0, 0, 0), clip: Mower.MOWER_STOP, order: MowerOrder, parent: mower);
        var rules = mower.Add(new Mower
        {
            // On wet grass it slides to a halt rather than braking.
            rb = mower.Add(new Body2D { GravityScale = 0, Mass = 20, FreezeRotation = true, Drag = IsRainy ? 1.6f : 0 }),
            skeletonAnimation = skeleton,
        });
        Group("blade", (0, 0.25f, 0.5f), mower).Add(new CircleShape { Radius = 0.42f, IsTrigger = true }).With(new DetectGrass { mower = rules });
        // Pushed by its handle's right arm, as a mower is: the hand hangs below it on the lawn's front edge, leaving the bag
        // and the rest of the handle in sight; a dashed arrow from the mower's nose into the tufts ahead says to drive it on.
        // In the rain the move turns short of the puddle ahead, and the arrow points past it, over the nearest tuft.
        var turnAt = IsRainy ? -2.7f : -2.1f;
        var grip = Point(0.4f, -0.42f, mower);
        var guide = ShowMove(grip, Point(0.4f, turnAt), Point(-1.4f, turnAt));
        // Where it will rest, so that the arrow it carries is not taken for art over the park's bench and town.
        guide.Node.Position = grip.Position;
        if (IsRainy)
            HandArrow(guide, (-0.5f, 1.1f), (-1.2f, 1.62f));
        else
            HandArrow(guide, (-0.4f, 1.2f), (-0.4f, 2.0f));
        Root.Add(new MowerManager
        {
            mower = rules,
            leafEff = Effect(ParticlePresets.Crumbs("#7CC05A")),
            isDestroyGrass = true,
            isSkidLevel = IsRainy,
            rain = IsRainy ? Sprite("rain", (0, 0, -2), scale: 1.1f, order: EffectOrder - 1).Node : null,
            rainSfx = IsRainy ? Speaker(Sounds.Rain, loop: true, volume: 0.6f) : null,
            mowerSpx = Speaker(Sounds.Motor, loop: true, volume: 0.5f),
            grassSpx = Speaker(Sounds.Snip, volume: 0.7f),
            ballSfx = Speaker(Sounds.Kick, volume: 0.8f),
        });
    }

    private static Rect Offset(Rect looks, Vec2 at) => new(looks.X + at.X, looks.Y + at.Y, looks.Width, looks.Height);

    /// <summary>The mower from above: it shakes and puffs while it runs, and settles when it stops.</summary>
    private Rig MowerRig()
    {
        var rig = new Rig(Sheet)
            .Bone("handle", at: (0, -0.62f), picture: "mower-handle")
            .Bone("wheels", picture: "mower-wheels")
            .Bone("deck", picture: "mower-deck")
            .Bone("engine", parent: "deck", at: (-0.05f, -0.05f), picture: "mower-engine")
            .Bone("puff", at: (0.3f, -0.45f), picture: "puff", scale: (0.5f, 0.5f));
        var running = new Clip(Mower.MOWER_RUNNING, 0.24f).Looping()
            .Move("deck", (0, 0), (0.015f, 0.012f), (-0.012f, 0.006f), (0, 0))
            .Turn("engine", 0, -120, -240, -360)
            .Move("puff", (0, 0), (0.1f, -0.2f))
            .Scale("puff", 0.4f, 1)
            .Fade("puff", 0.9f, 0);
        var stop = new Clip(Mower.MOWER_STOP, 0.3f)
            .Move("deck", (0, 0.02f), (0, 0))
            .Fade("puff", 0, 0);
        return rig.Clips(running, stop);
    }
}
