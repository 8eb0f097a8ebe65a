using Orvick.Shoes;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Two trainers on the bedroom rug: the right one laced, the left one with bare eyelets and its lace end waiting at the
/// toe. A faint dashed line shows the way the lace goes.
/// </summary>
[Level(2132, "Lace the shoe")]
public sealed class ShoelaceScene : LevelScene
{
    private const string LaceLayer = "Lace";
    private const int ShoeOrder = 1, EyeletOrder = 20, LaceOrder = 21, EndOrder = 40, PawOrder = 50;
    private static readonly Color LaceColour = "#FF8C3B";
    // Small enough that both trainers stand on the rug with floor showing round them, clear of the screen's edges.
    private const float ShoeScale = 0.8f;

    /// <summary>From the shoe's middle: where the lace comes out, and its eyelets from the toe back, left then right.</summary>
    private static readonly Vec2 LaceStart = (0, 1.35f);

    private static readonly Vec2[] Eyelets =
        [(-0.42f, 0.9f), (0.42f, 0.9f), (-0.42f, 0.3f), (0.42f, 0.3f), (-0.42f, -0.3f), (0.42f, -0.3f), (-0.42f, -0.9f), (0.42f, -0.9f)];

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        // The shoes cover the rug but for a sliver between them.
        LeaveOutFloorProps("rug");
        var shoeAt = Anchor("shoe");
        var shadow = Shadow(shoeAt + (0, -2.2f * ShoeScale), width: 2.4f * ShoeScale);
        Shadow(Anchor("model") + (0, -2.2f * ShoeScale), width: 2.4f * ShoeScale);
        Decor("shoe-laced", at: Anchor("model"), scale: ShoeScale, angle: -6);
        var shoe = Sprite("shoe", at: shoeAt, scale: ShoeScale, order: ShoeOrder);

        var way = Line(shoe.Node, "way", order: ShoeOrder + 1);
        way.Color = LaceColour.WithAlpha(0.45f);
        way.Dashes = (0.14f, 0.12f);
        way.Width = 0.07f;
        way.SetPoints([LaceStart.WithZ(0), .. Eyelets.Select(e => e.WithZ(0))]);

        var layer = Layers.Named(LaceLayer);
        var laces = Eyelets.Select((at, i) => Eyelet(shoe.Node, at, i)).ToArray();
        var start = Point(LaceStart.X, LaceStart.Y, shoe.Node);
        var startLine = Line(start, "lace", order: LaceOrder);

        var end = Touchable("aglet", at: start.Position, order: EndOrder);
        var controller = end.Add(new LaceController());
        var spark = Sprite("effects/sparkle", at: laces[0].Node.Position, scale: 0.6f, order: EndOrder + 1).Node;
        ShowMove(end.Node, laces[0].Node, laces[1].Node);

        var below = Anchor("paw-below");
        var paw = Sprite("hands/cat-paw", at: shoeAt + (0, -0.6f * ShoeScale), scale: 1.4f * ShoeScale, order: PawOrder).Node;
        paw.Active = false;
        Root.Add(new Level128
        {
            winRoad = laces,
            zIndex = LaceOrder + 1,
            startLineRenderer = startLine,
            startPoint = start,
            laceLayer = layer,
            laceController = controller,
            spark = spark,
            leftShoe = shoe,
            shoeShadow = shadow.Node,
            spriteDone = Picture("shoe-laced"),
            catHand = paw,
            catHandHolder = Group("paw holder"),
            underPos = Point(below.X, below.Y),
            putSFX = Sounds.Named("put-soft"),
            brushSFX = Sounds.Named("swish"),
        });
    }

    private Lace Eyelet(Node shoe, Vec2 at, int index)
    {
        var eyelet = Sprite("eyelet", at: at, scale: 0.8f, order: EyeletOrder, parent: shoe);
        // Wider than the ring, as the lace end drawn over it is, so that a finger a slip to its side still threads it. No taller:
        // an eyelet acts only once the end has left the one before, and a quick finger must still land between two rows.
        eyelet.With(new BoxShape { Size = (0.62f, 0.52f), IsTrigger = true }).Marked(layer: LaceLayer);
        return eyelet.Add(new Lace { lineRenderer = Line(eyelet.Node, $"lace {index}", LaceOrder) });
    }

    private static LineRenderer Line(Node parent, string name, int order)
    {
        var line = parent.AddChild(name).Add(new LineRenderer { IsLocal = true, SortingOrder = order, Color = LaceColour });
        line.OutlineWidth = 0.03f;
        return line;
    }
}
