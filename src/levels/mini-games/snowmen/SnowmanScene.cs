using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Snowmen with their decorations on, each decoration a body that lies still until the rules let it fall; the yard has a
/// floor and sides to catch them. A place shows the ghost of what belongs there.
/// </summary>
public abstract class SnowmanScene : PlacingScene
{
    private const int SnowmanOrder = GhostOrder - 10, DecorationOrder = 10;

    // A placed decoration is drawn at its order; one that goes on another, as the holly on the hat, has its place printed
    // over that one once placed, and is drawn over both.
    private const int PlacedOrder = 1, OnTopPrintOrder = 2, OnTopOrder = 3, SnowOrder = GhostOrder - 5;

    private static readonly Color SnowInk = "#C9D4E6", CoalInk = "#A4B2CB", NoseInk = "#B6C3D9", OnTopInk = "#E2AFC0";

    /// <summary>The top of the yard's floor, where things that fall come to rest.</summary>
    protected const float FloorTop = -3.8f;

    /// <summary>
    /// A decoration: its picture, the place it starts on, the places it may take, the one it waits for, and the mark of
    /// the layout where it lies instead, when it starts off the snowman.
    /// </summary>
    protected sealed record Decoration(string Picture, string Start, string[] Places, string? After = null, string? Lies = null)
    {
        public Decoration(string picture, string start, string? after = null, string? lies = null) : this(picture, start, [start], after, lies)
        {
        }
    }

    protected sealed record SnowmanParts(
        DecorationController[] Controllers, DecorationItem[] Items, Node SadMouth, SpriteRenderer HappyMouth, Node RightHand, Node LeftHand);

    /// <summary>A yard whose camera fits the screen, with snow falling and a floor and sides that catch what falls.</summary>
    protected Camera Yard(string room)
    {
        var camera = Room(room);
        camera.Node.Add(new FitCamera { sizeRange = new(4.5f, 5.5f), ratioRange = new(0.45f, 0.675f) });
        Barrier((0, FloorTop - 0.5f, 20), (14, 1));
        foreach (var side in new[] { -1, 1 })
            Barrier((side * 3.15f, 0, 20), (1, 20));
        return camera;
    }

    /// <summary>
    /// Snow that appears below the pause and hint buttons and falls over a band inside the screen's sides, so that no flake
    /// drifts among the buttons or the stars or is cut by an edge.
    /// </summary>
    protected ParticleEmitter Snowfall()
    {
        // Over the snowman but behind the prints of its places and every decoration, so that no flake lies over one.
        var snow = Effect(ParticlePresets.Falling(), at: (0, 3.9f), order: SnowOrder);
        (snow.Area, snow.Direction) = ((4.4f, 0), (267, 273));
        snow.ColorOverLifetime = new Gradient([(0, Color.White)], [(0, 0), (0.04f, 1), (0.6f, 1), (1, 0)]);
        return snow;
    }

    /// <summary>
    /// The print of a decoration's place on the snowman, flat in a pale snow blue, where see-through grey darkened into
    /// grey faces where the places crossed. Flat, an eye's place and a button's are the same disc, so each carries a mark
    /// of what goes there from the level's sheet, a coal's sheen or a button's holes; the eyes and nose print deeper,
    /// over the hat's brim, so the face does not melt into it.
    /// </summary>
    private SpriteRenderer Place(string picture, Vec2 at, float scale, int order)
    {
        var (ink, above, mark) = picture switch
        {
            "coal" => (CoalInk, 1, "coal-mark"),
            "carrot" => (NoseInk, 1, null),
            _ when picture.StartsWith("button") => (SnowInk, 0, "button-mark"),
            // A warm rose, apart from the snow blue of the print of what it goes on, so that the flower's place on the hat
            // reads as a flower of its own and not as a lump of the hat.
            _ when order == OnTopPrintOrder => (OnTopInk, 0, null),
            _ => (SnowInk, 0, (string?)null),
        };
        var print = FlatPrint(picture, ink, at, scale, order: order + above);
        if (mark is not null)
            Sprite(mark, order: order + above + 1, parent: print.Node);
        return print;
    }

    protected SnowmanParts Snowman(string picture, Vec2 at, float scale, float mouthScale, params Decoration[] decorations)
    {
        Sprite(picture, at, scale, order: SnowmanOrder);
        var marks = Picture(picture).Anchors;
        Vec2 Mark(string name) => at + marks[name] * scale;

        var leftHand = Arm("arm-left", Mark("arm-left"), -1, scale);
        var rightHand = Arm("arm-right", Mark("arm-right"), 1, scale);
        var sad = Sprite("mouth-sad", Mark("mouth"), scale, order: SnowmanOrder + 1).Node;
        var happy = Sprite("mouth-happy", Mark("mouth"), mouthScale, order: SnowmanOrder + 1).Hidden();

        Dictionary<string, Node> places = [];
        var made = decorations.Select(decoration =>
        {
            var onTop = decoration.After is not null;
            var printOrder = onTop ? OnTopPrintOrder : GhostOrder;
            foreach (var place in decoration.Places)
                places.TryAdd(place, Place(decoration.Picture, Mark(place), scale, printOrder).Node);
            var start = decoration.Lies is { } lies ? Anchor(lies) : Mark(decoration.Start);
            var sprite = Touchable(decoration.Picture, start, scale, order: DecorationOrder);
            var body = sprite.Node.Add(new Body2D { Kind = BodyKind.Kinematic, FreezeRotation = true });
            var item = sprite.Node.Add(new DecorationItem());
            return sprite.Add(new DecorationController
            {
                item = item,
                placeholders = [.. decoration.Places.Select(place => places[place])],
                dropDistance = 0.3f,
                sizeInit = Vec3.All(scale),
                sizeIncrease = Vec3.All(scale * 1.12f),
                offsetVector = (0, 0.25f, 0),
                spriteRenderer = sprite,
                coll2D = sprite.Node.Get<Collider2D>(),
                rb = body,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutSoft,
                minLayer = onTop ? OnTopOrder : PlacedOrder,
            }).RoutePointer();
        }).ToArray();

        foreach (var (decoration, controller) in decorations.Zip(made))
        {
            controller.sameSizeItems = [.. decorations.Zip(made)
                .Where(other => other.First.Places.Length > 1 && other.First.Places.SequenceEqual(decoration.Places))
                .Select(other => other.Second.item)];
            controller.firstCorrectItem = decoration.After is { } after
                ? made[Array.FindIndex(decorations, other => other.Picture == after)].item
                : null;
        }
        return new([.. made], [.. made.Select(controller => controller.item)], sad, happy, rightHand, leftHand);
    }

    /// <summary>An arm that turns about its shoulder, its stick's end a little inside the body.</summary>
    private Node Arm(string picture, Vec2 shoulder, int side, float scale)
    {
        var arm = Group(picture, shoulder);
        var reach = Picture(picture).Size.X / 2 - 0.05f;
        Sprite(picture, at: (side * reach * scale, 0.05f * scale), scale, order: SnowmanOrder - 1, parent: arm);
        return arm;
    }
}
