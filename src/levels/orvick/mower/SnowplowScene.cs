using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A snowy cottage yard at Christmas: deep snow lies over the paved path to the door, and a little orange snowplough
/// waits at the front to clear it.
/// </summary>
[Level(2152, "Clear the snow", On = Shelf.Event, List = EventIds.Christmas)]
public sealed class SnowplowScene : LevelScene
{
    private const int PloughOrder = 100;
    private const float PloughScale = 1.25f, ScreenHalfWidth = 2.8f;
    private static readonly Vec2 PathAt = (0, -2.45f);

    /// <summary>How far out from the path's middle the lanterns stand.</summary>
    private const float LanternsOut = 2.1f;

    protected override void Build()
    {
        Room(Rooms.SnowyYardFestive);
        // The yard's snowman would stand in front of the fence, its arms over the rails, just above the path's snow bank.
        LeaveOutWallProps("snowman");
        // A shade smaller than the snow over it, so that no corner of the stones shows past the snow's rounded edge.
        Decor("paving", PathAt).Node.LocalScale = (0.9f, 0.93f, 1);
        var snow = Sprite("snow", PathAt, order: -20).MakeWipeable().CountVisible();
        // Only the snow in sight counts: a sliver left under a bank would hold the yard back unseen.
        snow.Mask = Picture("snow-count");
        // Above the snow, so its banks hide the patch's straight edge; below the plough.
        Sprite("snow-bank", PathAt, order: -10);

        // Lanterns along both sides of the buried path say where it runs, and frame the yard to be cleared: each whole on
        // the screen, with snow between it and the side, and the lowest clear above the foot.
        foreach (var (y, scale) in new[] { (-0.6f, 0.75f), (-2.3f, 0.82f), (-3.95f, 0.9f) })
        {
            Sprite("lantern-post", (-LanternsOut, y), scale: scale, order: -5);
            Sprite("lantern-post", (LanternsOut, y), scale: scale, order: -5);
        }

        var plough = Group("plough", (0, -2.7f));
        // The box reaches over the blade, so the walls at the screen's sides and foot keep the whole plough in sight.
        plough.Add(new BoxShape { Size = new Vec2(1.6f, 1.5f) * PloughScale, Offset = (0, 0.15f * PloughScale), Friction = 0 });
        var skeleton = Puppet(PloughRig(), clip: Snowplow.SNOW_STOP, order: PloughOrder, parent: plough);
        skeleton.Node.LocalScale = Vec3.All(PloughScale);
        var decal = new Brush { Radius = 0.5f * PloughScale, Stretch = (1.6f, 0.7f), Hardness = 0.9f };
        var painter = Group("blade", (0, 0.72f * PloughScale), plough).AddBrush(decal);
        foreach (var side in new[] { -1, 1 })
            Barrier((side * (ScreenHalfWidth + 0.5f), 0), (1, 20));
        Barrier((0, -5.5f), (8, 1));
        plough.Add(new Snowplow
        {
            rb = plough.Add(new Body2D { GravityScale = 0, FreezeRotation = true }),
            skeletonAnimation = skeleton,
            hitThrough = painter,
            paintDecal = decal,
        });
        // Taken by the back of its tracks, so that the hand hangs below it over the lane already cleared, clear of the plough
        // and above the screen's foot; a dashed arrow from the blade up the buried path says where to drive it.
        var grip = Point(0.1f, -0.6f, plough);
        var guide = ShowMove(grip, Point(0.1f, -1.2f), Point(-1.3f, -1.2f));
        // Where it will rest, so that the arrow it carries is not taken for art over the yard's far things.
        guide.Node.Position = grip.Position;
        HandArrow(guide, (-0.1f, 1.9f), (-0.1f, 2.75f));
        Root.Add(new SnowplowManager
        {
            cleanCounters = [snow],
            mowerSpx = Speaker(Sounds.Motor, loop: true, volume: 0.5f),
        });
    }

    /// <summary>The plough from above: it rumbles and throws up snow while it runs, and settles when it stops.</summary>
    private Rig PloughRig()
    {
        var rig = new Rig(Sheet)
            .Bone("tracks", picture: "plough-tracks")
            .Bone("body", picture: "plough-body")
            .Bone("blade", at: (0, 0.7f), picture: "plough-blade")
            .Bone("spray", at: (0.55f, 0.85f), picture: "snow-bits");
        var running = new Clip(Snowplow.SNOW_RUNNING, 0.3f).Looping()
            .Move("body", (0, 0), (0.012f, 0.01f), (-0.01f, 0.005f), (0, 0))
            .Move("spray", (0, 0), (0.25f, 0.15f))
            .Scale("spray", 0.5f, 1.1f)
            .Fade("spray", 1, 0);
        var stop = new Clip(Snowplow.SNOW_STOP, 0.3f)
            .Move("body", (0, 0.02f), (0, 0))
            .Fade("spray", 0, 0);
        return rig.Clips(running, stop);
    }
}
