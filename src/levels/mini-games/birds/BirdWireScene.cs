using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2722, "Birds on a wire")]
public sealed class BirdWireScene : PlacingScene
{
    private const float Spacing = 0.98f, DropDistance = 0.5f;

    /// <summary>The wire runs from post to post, both standing clear of the screen's sides.</summary>
    private const float WireScale = 0.855f;

    /// <summary>
    /// Where a pale place hangs each wing from the body's middle: as low as the rig hangs them, but folded closer in
    /// than its 0.42, so that the places of the two biggest birds, side by side, stand apart.
    /// </summary>
    private const float PlaceWingX = 0.24f, WingY = -0.06f;

    /// <summary>
    /// The birds, smallest first (the order they must stand in), with the perch each flies to and where it starts in the
    /// sky: each above its own perch, high and low by turns, so that all are whole on the screen below the buttons and
    /// apart, and their ways down to the wire do not cross.
    /// </summary>
    private static readonly (string Colour, float Size, int Perch, Vec2 Sky)[] Birds =
    [
        ("yellow", 0.62f, 3, (1.05f, 1.5f)),
        ("blue", 0.72f, 0, (-2.1f, 2.9f)),
        ("green", 0.82f, 4, (2.05f, 2.3f)),
        ("red", 0.92f, 1, (-1.0f, 1.3f)),
        ("violet", 1.02f, 2, (0, 2.3f)),
    ];

    protected override void Build()
    {
        Room(Rooms.Park);
        // The birds fly in over the park's sky while the cover over the opening still lifts, and are on the wire, clear of
        // it, by the first picture the player sees: the sky keeps its clouds, town, trees and lamp.
        KeepWallProps("cloud-left", "cloud-right", "town", "tree-left", "tree-right", "lamp", "bush");
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        var wire = Anchor("wire");
        Decor("pole", at: Anchor("pole-left"));
        Decor("pole", at: Anchor("pole-right"));
        Sprite("wire", at: wire, scale: WireScale, order: GhostOrder);
        // Nothing else says that the birds go by size: the sign shows them growing, the way the arrow reads.
        var sign = Anchor("sign");
        Shadow(sign + (0, -1.02f), width: 0.7f);
        Decor("sign", at: sign, scale: 0.9f);

        var perches = Places.Row(Birds.Length, wire, Spacing);
        var birds = Birds.Select((bird, i) => Bird(bird.Colour, bird.Size, Point(perches[bird.Perch].X, perches[bird.Perch].Y), bird.Sky, i)).ToArray();

        var level = Root.Add(new NewLvBirdSort22
        {
            birds = [.. birds.Select(bird => bird.bird22)],
            dropDistance = DropDistance,
            dropSfx = Sounds.Flap,
            audioSource = Speaker(volume: 0.6f),
            musicbg = Music.Named("WireTune")!,
        });
        foreach (var bird in birds)
        {
            bird.OnDrag.Add(() => level.SwapBird22(bird.bird22));
            bird.OnEndDrag.Add(() => level.EndSwap(bird.bird22));
        }
        // Once the birds perch, the hand drags the smallest to the wire's end; a touch while they fly in leaves it to come,
        // since no bird can be taken yet.
        var guide = ShowMove(() => FirstMove(level));
        // In sight between strokes, so that the first picture, whenever the cover has lifted, shows the hand on the move.
        (guide.PressesWhen, guide.OutlastsEarlyTouches, guide.StaysInSight) = (() => Perched(level), true, true);
        // A dashed arrow with a head at each end bows below the wire between the smallest's perch and the wire's end, so
        // the move reads as the two swapping places, not as a bird dragged down or a copy tapped; it goes once they have.
        var (smallest, end) = (perches[Birds[0].Perch], perches[0]);
        var swap = DashedArrow(smallest + SwapBelow, end + SwapBelow, bothWays: true, through: (smallest + end) / 2 + SwapBelow + SwapBow);
        swap.Add(new GoneOnce { over = () => Perched(level) && level.birds.MinBy(bird => bird.Node.X) == level.birds[0] });
    }

    /// <summary>How far below the perches the swap arrow's ends lie, and how much deeper its middle bows, above the sign.</summary>
    private static readonly Vec2 SwapBelow = (0, -0.3f), SwapBow = (0, -0.45f);

    private static bool Perched(NewLvBirdSort22 level) => level.birds.All(bird => bird.coll.Enabled);

    /// <summary>The smallest toward the end of the wire it is nearer, once the birds perch.</summary>
    private static Node[] FirstMove(NewLvBirdSort22 level)
    {
        var smallest = level.birds[0];
        var end = level.birds.MinBy(bird => bird.posObject.X)!;
        if (end == smallest || !Perched(level))
            return [];
        // By the belly, below the body's middle, so the finger takes the bird itself and its face shows above it.
        return [Belly(smallest), Belly(end)];

        static Node Belly(Bird22 bird) => bird.Node.FindChild("belly")!;
    }

    /// <summary>
    /// Dots from the bird's feet to its perch, under the birds and over the wire, and the bird's pale picture sitting on
    /// the perch, so that the first frame already shows the row the birds will make; both go once the bird perches.
    /// </summary>
    private void FlightTo(Bird22 bird, string colour, float size)
    {
        var dots = Group("flight", parent: Root);
        // Body and folded wings as the bird sits, washed pale but not see-through, so that it reads as a bird's place on
        // the wire and not as a faint blob beside the live ones.
        var body = PaleCopy($"bird-{colour}", at: bird.posObject.XY.WithZ(0) + (0, BirdRig.BodyHeight * size, 0), scale: size, parent: dots);
        body.Material!.Alpha = 1;
        foreach (var side in new[] { -1, 1 })
        {
            var wing = PaleCopy($"wing-{colour}", at: (side * PlaceWingX, WingY, 0), order: GhostOrder - 1, parent: body.Node);
            wing.Node.LocalScale = (side, 1, 1);
            wing.Material!.Alpha = 1;
        }
        var line = dots.Add(new LineRenderer
        {
            Width = 0.07f,
            Color = "#FFFDF6",
            OutlineWidth = 0.02f,
            Dashes = (0, 0.16f),
            SortingOrder = 1,
        });
        // The dots stop on the pale bird's head rather than run through it to the wire.
        dots.Add(new FlightLine { bird = bird, line = line, landing = (0, 2 * BirdRig.BodyHeight * size) });
    }

    private Bird22Controller Bird(string colour, float size, Node perch, Vec2 sky, int index)
    {
        var rig = BirdRig.Of(Sheet, colour);
        var skeleton = Puppet(rig, at: sky, clip: BirdRig.Fly, order: 2 + index);
        skeleton.Node.Scale = Vec3.All(size);
        var node = skeleton.Node;
        node.AddChild("belly", (0, 0.7f * BirdRig.BodyHeight));
        // Out of reach until it perches.
        var coll = node.Add(new CircleShape { Radius = 0.55f, Offset = (0, BirdRig.BodyHeight), Enabled = false });
        var bird = node.Add(new Bird22
        {
            skeBird = skeleton,
            idleAnim = BirdRig.Idle,
            flyAnim = BirdRig.Fly,
            sleepAnim = BirdRig.Sleep,
            doneAnim = BirdRig.Done,
            posObject = perch,
            coll = coll,
        });
        FlightTo(bird, colour, size);
        return node.Add(new Bird22Controller { bird22 = bird, picture = skeleton, pickSfx = Sounds.Tweet }).RoutePointer();
    }
}
