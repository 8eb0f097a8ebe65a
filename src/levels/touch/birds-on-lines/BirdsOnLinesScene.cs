using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

[Level(1512, "Birds on the wires")]
public sealed class BirdsOnLinesScene : LevelScene
{
    private const float CameraSize = 14;
    private const float SmallY = 3, BigY = -4.5f, SmallSpacing = 3, SkyY = 9.5f;

    /// <summary>The sky that the flock flies in over, above the short wire and under the top bar.</summary>
    private static readonly Rect Flock = Rect.FromCorners((-7.6f, 4.3f), (7.6f, 9.9f));

    /// <summary>The lightest bird's size and the heaviest's: each is the same share bigger than the one before.</summary>
    private const float Lightest = 1.45f, Heaviest = 2.75f;

    /// <summary>
    /// Seats on the long wire stand as far apart as their birds are wide, less a little for beak and tail, which may
    /// pass each other, and a gap between, so the six big birds sit in a row without hiding each other.
    /// </summary>
    private const float BirdWidth = 0.95f, BirdGap = 0.3f;

    /// <summary>
    /// The seats are printed a shade deeper than the sky with a faint rim and the bird's wing, eye and beak traced, so one
    /// reads as a bird's empty seat, and one behind a perched bird as its seat, not a grey bird.
    /// </summary>
    private static readonly Color SkyInk = "#B2D7EE", SeatRim = "#7FB2D6";

    private Rig? rig;

    protected override void Build()
    {
        // A village lane under telegraph wires: sky with a balloon and a kite, cottages and gardens below.
        Stage("street", CameraSize);
        // On the lawn right of the town house, short of the right edge, with only the fence and far hills behind.
        Onlooker(at: (5.54f, -13.2f), scale: 1.45f);

        var small = Line(LineType.LineSmall, y: SmallY, Places.Row(4, centre: default, SmallSpacing));
        var big = Line(LineType.LineBig, y: BigY, Seats(firstWeight: small.Length + 1, count: 6));
        // The wires and their seats are all the opening shows: the flock waits beyond the sides of the sky, each bird at a
        // height of its own between the top wire and the top bar, and flies in when its turn comes.
        var weights = Enumerable.Range(1, small.Length + big.Length).ToArray();
        var birds = weights.Select(weight => Bird(weight, Waiting(weight, weights.Length))).ToArray();
        var controller = Group("Stage").Add(new Level60Controller
        {
            gobBirds = birds,
            transPoints = [.. small, .. big],
            transPointsSmall = small,
            transPointsBig = big,
            // Between the wires, below the sun and the balloon and above the long wire's seats, flying past the clouds there
            // rather than seeming to stand on one.
            firstSeenAt = BigY + 3.1f,
            sfxs = [Sounds.Flap, Sounds.Tweet, Music.Named("BGM4")],
        });

        // Every perch shows the same print, a middle bird's, so the seats say where a bird sits and not which one.
        var (seatSize, seatPlump) = Build((1 + weights.Length) / 2f);
        foreach (var point in small.Concat(big))
        {
            var seat = RimmedPrint("seat", SkyInk, at: (0, 0.08f * seatSize * seatPlump), scale: seatSize, parent: point,
                rim: SeatRim);
            seat.Node.LocalScale = (seatSize, seatSize * seatPlump, 1);
        }

        // A hand lifts the biggest bird that is out of its place up into the sky, out of the way, with a copy of that bird
        // in its grip. While the flock flies in it already lifts the copy from the seat that bird is flying to, so the
        // opening shows that the birds are to be moved; a touch then leaves it showing, since no bird can be taken yet.
        var sky = Point(0, SkyY);
        var landing = Point(0, 0);
        var landed = Point(0, 0);
        CarriedPicture? lifted = null;
        var guide = ShowMove(() =>
        {
            if (BiggestMisplaced(controller) is not { } bird)
                return [];
            var grip = bird.Node.FindChild(Level60Controller.SelectName)!;
            if (!controller.isCanControl)
            {
                var seat = controller.transPoints.First(point => controller.BirdOn(point) == bird);
                landing.XY = seat.XY + grip.LocalPosition.XY;
                landed.XY = landing.XY + bird.birdAnim.Node.XY - grip.XY;
                grip = landing;
            }
            sky.XY = (grip.X, SkyY);
            if (lifted is { } copy && copy.Grip != grip)
                Lift(copy, bird, grip, grip == landing ? landed : bird.birdAnim.Node);
            return [grip, sky];
        });
        (guide.StaysInSight, guide.PressesWhen, guide.OutlastsEarlyTouches) = (true, () => controller.isCanControl, true);
        var carried = Puppet(rig!, clip: "fly", order: EffectOrder - 1, parent: guide.Node);
        lifted = guide.Node.Add(new CarriedPicture { Picture = carried });
    }

    /// <summary>Beyond the screen's side, the lighter birds on the left and the heavier on the right, one above another.</summary>
    private static Vec2 Waiting(int weight, int count)
    {
        var perSide = (count + 1) / 2;
        var (side, k) = weight <= perSide ? (-1, weight - 1) : (1, weight - 1 - perSide);
        var beyond = CameraSize * Screen.Aspect + BirdBox(weight).X / 2 + 0.3f;
        return (side * beyond, Flock.Bottom + (k + 0.5f) / perSide * Flock.Height);
    }

    /// <summary>The copy takes on the bird's colours, size and facing, hanging from the grip as the bird's picture at <paramref name="picture"/> would.</summary>
    private static void Lift(CarriedPicture copy, BirdController bird, Node grip, Node picture)
    {
        var scale = copy.Node.LocalScale.X;
        var puppet = bird.birdAnim.Node;
        var ghost = (Skeleton)copy.Picture;
        ghost.SetSkin($"colour-{bird.birdWeight}");
        ghost.Node.LocalScale = (bird.Node.LocalScale.X * puppet.LocalScale.X / scale, puppet.LocalScale.Y / scale, 1);
        copy.Carry(picture, grip);
    }

    /// <summary>
    /// One winning order runs from the lightest bird to the heaviest through the points. The bird furthest too heavy for
    /// where it sits goes first; among those, a big bird shows best in the hand.
    /// </summary>
    private static BirdController? BiggestMisplaced(Level60Controller level) => level.transPoints
        .Select((point, i) => (Bird: level.BirdOn(point), Weight: i + 1))
        .Where(perch => perch.Bird is { } bird && bird.birdWeight != perch.Weight)
        .OrderByDescending(perch => (perch.Bird!.birdWeight - perch.Weight) * 100 + perch.Bird.birdWeight)
        .Select(perch => perch.Bird).FirstOrDefault();

    private Node[] Line(LineType type, float y, Vec2[] seats)
    {
        var line = Group(type.ToString(), at: (0, y));
        line.Add(new Lv60BoneLine { lineType = type });
        return [.. seats.Select(at => Group("point", at, line))];
    }

    /// <summary>A row of seats for the birds of these weights, each as far from the next as the two birds need, centred on the birds' full span.</summary>
    private static Vec2[] Seats(int firstWeight, int count)
    {
        var sizes = Enumerable.Range(firstWeight, count).Select(weight => Build(weight).Size).ToArray();
        var xs = new float[count];
        for (var i = 1; i < count; i++)
            xs[i] = xs[i - 1] + BirdWidth * (sizes[i - 1] + sizes[i]) / 2 + BirdGap;
        var middle = (xs[0] - sizes[0] / 2 + xs[^1] + sizes[^1] / 2) / 2;
        return [.. xs.Select(x => new Vec2(x - middle, 0))];
    }

    /// <summary>Heavier birds are bigger and plumper, and go round the colour wheel from yellow.</summary>
    private BirdController Bird(int weight, Vec2 middle)
    {
        var (size, plump) = Build(weight);
        // Each faces the middle of the sky, the way it flies in; it shows when its turn comes.
        var side = middle.X > 0 ? 1 : -1;
        var bird = Group("bird", at: middle - (0, 0.5f * size * plump));
        bird.Add<OffScreenWait>();
        bird.Active = false;
        var puppet = Puppet(rig ??= BirdRig(), clip: "fly", order: BirdController.FlyingOrder, parent: bird);
        puppet.Node.LocalScale = (size, size * plump, 1);
        puppet.SetSkin($"colour-{weight}");

        Group(Level60Controller.SelectName, at: (0, 0.5f * size * plump), bird)
            .Add(new BoxShape { Size = (1.05f * size, 0.95f * size * plump) }).Pickable();
        var foot = Group("foot", parent: Group("legs", parent: bird)).Add(new Lv60BirdFoot());
        return bird.Add(new BirdController
        {
            colliderFoot = foot,
            birdAnim = puppet,
            birdDirect = side > 0 ? BirdDirect.Left : BirdDirect.Right,
            speedMove = 1 + 0.04f * weight,
            birdWeight = weight,
        });
    }

    /// <summary>What a bird of this weight covers, its picture's width and height.</summary>
    private static Vec2 BirdBox(int weight)
    {
        var (size, plump) = Build(weight);
        return (1.1f * size, size * plump);
    }

    private static (float Size, float Plump) Build(float weight) =>
        (Lightest * MathF.Pow(Heaviest / Lightest, (weight - 1) / 9f), 0.92f + 0.022f * (weight - 1));

    private Rig BirdRig()
    {
        var birdRig = new Rig(Sheet)
            .Part("legs")
            .Bone("body", at: (0, 0.08f))
            .Bone("wing", "body", at: (0.08f, 0.42f), order: 1)
            .Clips(
                new Clip("idle", 1.6f).Looping().Squash("body", 1, 1.04f, 1).Turn("wing", 0, -5, 0),
                new Clip("fly", 0.3f).Looping().Turn("wing", 5, 70, 5).MoveY("body", 0, 0.06f, 0),
                new Clip("done", 0.7f).Looping().MoveY("body", 0, 0.22f, 0).Turn("wing", 0, 55, 0));
        for (var colour = 1; colour <= 10; colour++)
            birdRig.Skin($"colour-{colour}", ("body", $"body-{colour}"), ("wing", $"wing-{colour}"));
        return birdRig;
    }
}
