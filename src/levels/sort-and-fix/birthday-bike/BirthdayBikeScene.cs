using Fennick;
using Fennick.LevelCraftBike;

namespace Quorrel.Levels.SortAndFix;

[Level(1303, "Birthday bike")]
public sealed class BirthdayBikeScene : StepScene
{
    private const float Size = 0.9f;
    private const int LooseOrder = 50;
    private static readonly Color SketchInk = "#E4EBF2", PlaceInk = "#B9CCDD";

    private readonly List<BikeSnapObject> parts = [];

    protected override void Build()
    {
        Stage("garage");
        // The whole bike is printed flat on the plan in a pale ink, and each part's place in a deeper one once it can be
        // fitted: see-through, the places darkened into a muddy brown where they crossed, and with a trace of the spokes
        // and basket the plan read as a faded bike.
        FlatPrint("bike", SketchInk, Anchor("bike"), Size);
        // What is dropped short of its place falls onto the shelf or the floor.
        var shelf = Anchor("shelf");
        Block((shelf.X, shelf.Y, 2), (5.6f, 0.2f));

        var frame = Part("frame", order: 6);
        var fork = Part("fork", order: 7, on: frame);
        var rear = Part("wheel", order: 2, on: fork, mark: "wheel-rear");
        var front = Part("wheel", order: 2, on: fork, mark: "wheel-front");
        Part("chain", order: 8, on: frame, angle: 90);
        Part("saddle", order: 3, on: frame);
        var bars = Part("bars", order: 4, on: fork);
        Part("basket", order: 5, on: bars);
        Part("bell", order: 3, on: bars);
        Part("flag", order: 1, on: frame);
        rear.snapToPosition = front.snapToPosition = [.. rear.snapToPosition, .. front.snapToPosition];

        var level = Root.Add(new LevelCraftBike
        {
            snapPoints = [.. parts.SelectMany(part => part.snapToPosition).Distinct()],
            bikeBaby = Baby(),
            endGameDelay = 1.2f,
        });
        parts.ForEach(part => part.OnSnap.Add(level.OnSnapPart));
        // Only the frame's place shows at first: everything else is fixed to it. The finger takes the frame by its bottom
        // bar, not the empty middle, rests there a while, and stays in sight between strokes.
        var bar = new Vec2(-0.5f, -0.56f);
        var guide = ShowMove(Point(bar.X, bar.Y, frame.Node), Point(bar.X * Size, bar.Y * Size, frame.snapToPosition[0].Node));
        (guide.StaysInSight, guide.HoldSeconds) = (true, 0.9f);
    }

    /// <summary>
    /// A part lies where the layout marks it by name, on the shelf, the floor or a peg, and stays there until it is
    /// first taken; it is fitted at the mark with "-place". It shows its place once the one that it is fixed to is there.
    /// </summary>
    private BikeSnapObject Part(string picture, int order, SnapObject? on = null, string? mark = null, float angle = 0)
    {
        mark ??= picture;
        var place = Place(new SnapPoint(), Anchor($"{mark}-place"));
        FlatPrint(picture, PlaceInk, scale: Size, order: GhostOrder + 1, parent: place.Node);
        place.Node.Active = on is null;
        on?.OnSnap.Add(place.Show);

        var part = Touchable(picture, Anchor(mark).WithZ(-1), Size, angle, order: LooseOrder)
            .With(new Body2D { Kind = BodyKind.Static, AngularDrag = 3, Drag = 0.3f }, new ImpactSound { Sound = Sounds.Bump })
            .SnapsTo(new BikeSnapObject { constraintSnapObject = on, onSnapOrderLayer = order, onSnapAudio = Sounds.Screw }, place);
        parts.Add(part);
        return part;
    }

    private BikeBaby Baby()
    {
        var baby = Group("baby", at: Anchor("baby"));
        var crying = Sprite("baby-cry", scale: 0.95f, order: LooseOrder + 1, parent: baby)
            .With(new ClipPlayer { Clips = [new Clip("sob", 0.5f).Looping().Squash("", 1, 0.96f, 1)], PlayOnEnable = true });
        var wish = Sprite("wish", at: (-2.3f, -0.25f), scale: 1.15f, parent: crying);
        Sprite("bike", at: (-0.22f, 0.03f), scale: 0.32f, order: 1, parent: wish);
        return baby.Add(new BikeBaby
        {
            babyCry = crying,
            babyHappy = Sprite("baby-happy", scale: 0.95f, order: LooseOrder + 1, parent: baby).Hidden(),
            cryAudio = new(Sounds.Cry, 0.2f),
            happyAudio = Sounds.Giggle,
            src = Speaker(),
            wish = wish,
        });
    }
}
