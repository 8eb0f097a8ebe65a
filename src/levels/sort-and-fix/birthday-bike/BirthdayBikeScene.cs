using Fennick;
using Fennick.LevelCraftBike;

namespace Quorrel.Levels.SortAndFix;

[Level(1303, "Birthday bike")]
public sealed class BirthdayBikeScene : StepScene
{
    private const float Size = 1.08f;
    private const int LooseOrder = 50;
    private static readonly Vec2 Middle = (0, 1.5f);

    private readonly List<BikeSnapObject> parts = [];

    protected override void Build()
    {
        Stage("garage");
        Ghost("bike", Middle, Size).Material.Alpha = 0.1f;

        var frame = Part("frame", fitted: (-0.16f, -0.04f), loose: (0.2f, -2.3f), order: 6);
        var fork = Part("fork", fitted: (1.12f, -0.16f), loose: (0.7f, -0.8f), order: 7, on: frame);
        var rear = Part("wheel", fitted: (-1.15f, -0.6f), loose: (-1.95f, -2.2f), order: 2, on: fork);
        var front = Part("wheel", fitted: (1.15f, -0.6f), loose: (2, -2.2f), order: 2, on: fork);
        Part("chain", fitted: (-0.56f, -0.68f), loose: (-1.9f, -0.9f), order: 8, on: frame);
        Part("saddle", fitted: (-0.62f, 0.78f), loose: (-0.45f, -1), order: 3, on: frame);
        var bars = Part("bars", fitted: (0.46f, 0.96f), loose: (2.1f, -0.8f), order: 4, on: fork);
        Part("basket", fitted: (1.28f, 0.84f), loose: (-1, 0.1f), order: 5, on: bars);
        Part("bell", fitted: (0.58f, 1.52f), loose: (1.3f, 0.2f), order: 3, on: bars);
        Part("flag", fitted: (-1.46f, 0.56f), loose: (-2.2f, 0.7f), order: 1, on: frame);
        rear.snapToPosition = front.snapToPosition = [.. rear.snapToPosition, .. front.snapToPosition];

        var level = Root.Add(new LevelCraftBike
        {
            snapPoints = [.. parts.SelectMany(part => part.snapToPosition).Distinct()],
            bikeBaby = Baby(),
            endGameDelay = 1.2f,
        });
        parts.ForEach(part => part.OnSnap.Add(level.OnSnapPart));
        // Only the frame's place shows at first: everything else is fixed to it.
        ShowMove(frame, frame.snapToPosition[0]);
    }

    /// <summary>A part shows its place once the one that it is fixed to is there.</summary>
    private BikeSnapObject Part(string picture, Vec2 fitted, Vec2 loose, int order, SnapObject? on = null)
    {
        var place = Place(new SnapPoint(), Middle + fitted * Size, ghost: picture, scale: Size);
        place.Node.Active = on is null;
        on?.OnSnap.Add(place.Show);

        var part = Touchable(picture, loose.WithZ(-1), Size, order: LooseOrder)
            .With(new Body2D { AngularDrag = 3, Drag = 0.3f }, new ImpactSound { Sound = Sounds.Bump })
            .SnapsTo(new BikeSnapObject { constraintSnapObject = on, onSnapOrderLayer = order, onSnapAudio = Sounds.Screw }, place);
        parts.Add(part);
        return part;
    }

    private BikeBaby Baby()
    {
        var baby = Group("baby", at: (1.3f, -3.75f));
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
        });
    }
}
