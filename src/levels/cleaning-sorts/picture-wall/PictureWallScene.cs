namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// The hallway's pictures have fallen: hang each on the nail under its outline, then turn it until it hangs straight. The
/// little tree already hangs, crooked.
/// </summary>
[Level(2915, "Picture wall")]
public sealed class PictureWallScene : LevelScene
{
    private const float Floor = -4.1f;
    private const int HungOrder = 5;

    /// <summary>Four pictures at their hung size fill the floor from edge to edge: they lie a little smaller, apart.</summary>
    private const float LyingShare = 0.85f;
    private static readonly Color PlaceInk = "#EAD3AE", PlaceRim = "#B48A5E";

    /// <summary>Each picture, how it lies on the floor at first, and how crooked it hangs once put on its nail.</summary>
    private static readonly (string Name, float Lying, float Crooked)[] Pictures =
        [("portrait", 3, -16), ("hills", -3, 14), ("flower", 0, 22), ("boat", 4, -19)];

    protected override void Build()
    {
        Stage("hall");
        Decor("fern", Anchor("fern"), scale: 0.9f);
        Decor("nail-tin", Anchor("nail-tin"), scale: 0.6f);
        Barrier((0, Floor - 0.5f, 20), (12, 1)).Node.Name = "Bottom";
        Enclose(floor: Floor - 1);

        var fallen = Pictures.Select(each => Picture(each.Name, Anchor($"floor-{each.Name}"), each.Lying, each.Crooked, hung: false));
        var crooked = Picture("tree", Anchor("hook-tree"), 17, 17, hung: true);
        var level = Root.Add(new PlovarNewLevelSortPicture
        {
            pics = [.. fallen, crooked],
            starEffect = Effect(ParticlePresets.Stars(), (0, 1.6f)),
        });
        // The portrait stands at the left end of the row with the bare floor in front of it: taken by its lower edge, the
        // bear shows above the finger and the palm lies on the floor, over none of the other pictures.
        var portrait = level.pics[0];
        var lower = -0.33f * portrait.Node.Get<SpriteRenderer>().Size.Y;
        // Up the wall to its own frame: a still hand on the heap says only which picture, not where it goes.
        HandArrow(ShowMove(Point(0, lower, portrait.Node), Point(0, lower, portrait.placeHolder)), (0.06f, 0.45f), (0.14f, 1.7f));
    }

    private PictrueSortAndRotateControler Picture(string name, Vec2 at, float angle, float crooked, bool hung)
    {
        var picture = $"pic-{name}";
        var hook = Anchor($"hook-{name}");
        // The frame's own outline and window, rimmed on the wall: it reads as where a frame of that shape hangs, and
        // carries none of the picture's lines, which would read as a faded picture already hanging there.
        var print = RimmedPrint($"place-{name}", PlaceInk, hook, rim: PlaceRim);
        var place = print.Node;
        var frame = Sprite(picture, at, angle: angle, order: hung ? HungOrder : 25);
        frame.Node.Add(new PolygonShape { Friction = 0.8f });
        frame.Node.Add(new Body2D { AngularDrag = 4, Kind = hung ? BodyKind.Kinematic : BodyKind.Dynamic });
        Sprite("nail", hook + (0, frame.Size.Y / 2 + 0.05f), order: HungOrder + 10);
        return frame.Node.Add(new PictrueSortAndRotateControler
        {
            placeHolder = place,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutWood,
            correctSfx = Sounds.Chime,
            collideSfx = Sounds.Thud,
            increaeSize = 1.08f,
            isAllowRotate = hung,
            minLayer = HungOrder,
            dropDistance = 0.8f,
            tarGetAngle = crooked,
            lyingScale = hung ? 1 : LyingShare,
        });
    }
}
