/*
 * Builds two forms of a puzzle about sharing juice equally between glasses. With Variant 1 two
 * bottles are dragged to three glasses; otherwise one bottle pours into whichever of two glasses
 * is pressed. Both forms make their containers through Vessel, hand them to a Stage, and end in
 * Wire, which ties cups, stage and the watching capybara together. The capybara must therefore
 * exist before either form is built.
 */
using Level11;

namespace Quorrel.Levels.Classic;

[Level(1606, "Fair shares")]
[Level(1607, "Juice for three", Variant = 1, On = Shelf.SpecialPack, List = "juice-for-three")]
public sealed class CupSharingScene : LevelScene
{
    private const int CupOrder = 10, BottleOrder = 20, StreamOrder = 5;
    private const float PourHeight = -1.15f;
    private static readonly Color Juice = "#FF9F4A";

    /// <summary>
    /// Size is the inner box that holds the juice, and Lip the pouring point measured from its
    /// centre. The bottle's lip, at 1.62, is well above the box's top at 0.92, while the glass's is
    /// the box's top left corner.
    /// </summary>
    private static readonly Look BottleLook = new("bottle", Size: (0.8f, 1.84f), Lip: (0, 1.62f));
    private static readonly Look GlassLook = new("glass", Size: (0.9f, 1.1f), Lip: (-0.45f, 0.55f));

    private Skeleton watcher = null!;

    private bool IsSpecial => Variant == 1;

    protected override void Build()
    {
        Stage("nook");
        watcher = Onlooker(at: (IsSpecial ? 0 : -0.65f, -0.6f));
        if (!IsSpecial)
        {
            Decor("vase", at: (-2.2f, -0.85f), scale: 0.7f);
            Decor("breakfast", at: (0.6f, -0.8f), scale: 0.8f);
        }
        if (IsSpecial)
            BuildParty();
        else
            BuildPair();
    }

    private void BuildPair()
    {
        // The bottle stands at the right: it tips to the right of where it pours, and so stays on the screen.
        Cup[] cups = [Glass((-1.55f, -2.6f), 0), Glass((0.15f, -2.6f), 0)];
        var bottle = Bottle((1.75f, -2.05f), 0.8f, pourLeft: true);
        bottle.flyOutOnEmpty = true;
        // The drink in Cup.CorSuck takes 1.2 seconds of waiting and 3.8 of emptying, 5 in all, so
        // keep endGameDelay above that when changing either.
        var stage = Root.Add(new Stage { bottle = bottle, cups = cups, endGameDelay = 5.5f });
        bottle.Node.Add(new BottleToss { bottle = bottle, stage = stage, away = (4.5f, 3), throwSfx = Sounds.Whoosh });
        Wire(stage, cups, [bottle, .. cups]);
        ShowMove(cups[0].Node);
    }

    private void BuildParty()
    {
        Cup[] cups = [Glass((-1.7f, -2.7f), 0), Glass((0, -2.7f), 0.25f), Glass((1.7f, -2.7f), 0)];
        // Each bottle pours towards its own side, so that its body tips in over the glasses and stays on the screen.
        MGWaterContainer2D[] bottles = [Bottle((-1.75f, 0.1f), 0.75f, pourLeft: true), Bottle((1.75f, 0.1f), 0.5f, pourLeft: false)];
        var stage = Root.Add(new Stage { isSpecialLevel = true, bottles = bottles, cups = cups, endGameDelay = 5.5f });
        foreach (var (bottle, side) in bottles.Zip([-1f, 1f]))
        {
            // This is the lip, not the centre passed to Bottle: for the left one (-1.75, 0.1 +
            // 1.62) = (-1.75, 1.72).
            var at = bottle.Node.Position;
            // Hung below the lip, from -0.4 to -2.6, to cover the body, whose bottom is at -1.62 -
            // 0.92 = -2.54.
            bottle.Node.Add(new BoxShape { Size = (1, 2.2f), Offset = (0, -1.5f), IsTrigger = true });
            var dragger = bottle.Node.Add(new WaterContainerDragger
            {
                waterContainer = bottle,
                idleAnchor = Point(at.X, at.Y),
                readyAnchor = Point(at.X - side * 0.3f, at.Y + 0.4f),
            });
            // Angles grow counter-clockwise. The left bottle, side -1, gets +25, which swings its
            // body to the right under the lip; the right one gets -25 and swings to the left.
            dragger.readyAnchor.LocalAngle = -side * 25;
            bottle.Node.Add(new PourOnDrag { dragger = dragger, cups = cups });
        }
        Wire(stage, cups, [.. bottles, .. cups]);
        ShowMove(bottles[0].Node, cups[0].Node);
    }

    /// <summary>
    /// Call it once the stage is made and before play starts: a cup reads its stage on every press.
    /// The glasses are among the pourers because one glass can pour into the other in the pair
    /// form.
    /// </summary>
    private void Wire(Stage stage, Cup[] cups, MGWaterContainer2D[] pourers)
    {
        watcher.Node.Add(new CapybaraReactions { capybara = watcher, stage = stage, pourers = pourers });
        foreach (var cup in cups)
            cup.stage = stage;
        stage.onBeforeEndDelay.Add(() =>
        {
            foreach (var cup in cups)
                cup.Suck();
        });
    }

    private Cup Glass(Vec2 at, float level)
    {
        Decor("saucer", at: at + (0, -0.6f), scale: 0.9f);
        var parts = Vessel(GlassLook, at, CupOrder);
        // The x of bottlePourPos doesn't matter here, since Cup replaces it with its centre's x on
        // the first frame.
        var cup = parts.Root.Add(new Cup
        {
            bottlePourPos = (0, PourHeight),
            waterLevel = level,
            center = parts.Middle,
            container = parts.Root,
            water = parts.Surface,
            containerWidth = GlassLook.Size.X,
            containerHeight = GlassLook.Size.Y,
            waterRenderer = parts.Water,
            openEdge = parts.Root,
            waterFlowContainer = parts.Root,
            asrc = parts.Root.Add<SoundSource>(),
            waterFlowPrefab = parts.Stream,
        });
        // The node is at the lip, so minus Lip brings the box back to the middle of the glass.
        parts.Root.Add(new BoxShape { Size = (1.1f, 1.5f), Offset = -GlassLook.Lip, IsTrigger = true });
        // This height is where the straw comes to rest: CorSuck starts it 0.6 higher, at 0.9, and
        // slides it down to 0.3.
        cup.straw = Sprite("straw", at: (0.15f, 0.3f), order: 1, parent: parts.Middle).Node;
        cup.straw.Active = false;
        return cup;
    }

    /// <summary>
    /// The bottle gets no touch box here: in the pair form the glasses are pressed, and BuildParty
    /// adds a box for dragging.
    /// </summary>
    private MGWaterContainer2D Bottle(Vec2 at, float level, bool pourLeft)
    {
        var parts = Vessel(BottleLook, at, BottleOrder);
        return parts.Root.Add(new MGWaterContainer2D
        {
            waterLevel = level,
            pourLeft = pourLeft,
            center = parts.Middle,
            container = parts.Root,
            water = parts.Surface,
            containerWidth = BottleLook.Size.X,
            containerHeight = BottleLook.Size.Y,
            waterRenderer = parts.Water,
            openEdge = parts.Root,
            waterFlowContainer = parts.Root,
            asrc = parts.Root.Add<SoundSource>(),
            waterFlowPrefab = parts.Stream,
        });
    }

    /// <summary>A vessel whose node is its lip, so that it turns about where it pours from.</summary>
    private VesselParts Vessel(Look look, Vec2 centre, int order)
    {
        var root = Group(look.Name, centre + look.Lip);
        // The group keeps the orders inside a vessel to itself: back 0, straw 1, juice 2, front 3.
        // A whole bottle thus passes in front of a whole glass.
        root.Add(new SortingGroup { SortingOrder = order });
        // Undoes the shift of the root, so the pictures are centred on the given point while turns
        // still go about the lip.
        var middle = Group("middle", (-look.Lip).WithZ(0), root);
        Sprite($"{look.Name}-back", order: 0, parent: middle);
        var inside = Group("inside", (0, 0, 0.05f), middle);
        inside.Layer = MGWaterContainer2D.WallLayer;
        inside.Add(new SpriteMask { Sprite = Picture($"{look.Name}-inside") });
        var (w, h) = (look.Size.X / 2, look.Size.Y / 2);
        // The first corner is repeated to close the outline.
        inside.Add(new EdgeShape { Points = [(-w, h), (-w, -h), (w, -h), (w, h), (-w, h)] });
        // KeepRotation holds the juice level while the vessel tips. The surface node starts at the
        // bottom of the box, so its own height is counted from there.
        var surface = Group("upright", parent: middle).Add<KeepRotation>().Node.AddChild(at: (0, -h)).AddChild();
        var body = surface.AddChild(at: (0, -2));
        // The scale is twice the depth of 2 above, which puts the top edge of a unit square on the
        // surface node; change both together.
        body.LocalScale = Vec3.All(4);
        Sprite($"{look.Name}-front", order: 3, parent: middle);

        var stream = Template("stream");
        var flow = stream.Add(new MGWaterFlow2D
        {
            // Slow enough that a player who lets go as the glass reaches its share stops within the tolerance.
            transferSpeed = 0.3f,
            waterFlowLine = stream.Add(new LineRenderer { Color = Juice, Width = 0.13f, SortingOrder = StreamOrder }),
            flowHead = stream.AddChild(),
            flowTail = stream.AddChild(),
        });
        // Drawn only inside the vessel's mask, which trims the oversized square to the shape of
        // the glass or bottle.
        var water = body.Add(new SpriteRenderer { Sprite = Quorrel.Engine.Sprite.White, Color = Juice, Masking = Masking.Inside, SortingOrder = 2 });
        return new(root, middle, surface, water, flow);
    }

    private sealed record VesselParts(Node Root, Node Middle, Node Surface, SpriteRenderer Water, MGWaterFlow2D Stream);

    private sealed record Look(string Name, Vec2 Size, Vec2 Lip);
}
