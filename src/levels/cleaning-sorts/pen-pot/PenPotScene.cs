namespace Quorrel.Levels.CleaningSorts;

[Level(2913, "Pen pot")]
public sealed class PenPotScene : LevelScene
{
    private const float DropDistance = 0.45f, Floor = -4.6f;
    /// <summary>Each pen, its cap, how high the cap sits on it, and the pale ink its place in the pot is printed in.</summary>
    /// <remarks>A pale tint of the pen's own colour stands out on the wood and, with the pen's outline traced in it, says
    /// which pen goes where; the shapes alone tell the places apart as well.</remarks>
    private static readonly (string Pen, string Cap, float CapAt, Color Print)[] Pens =
    [
        ("pen-marker", "cap-marker", 0.54f, "#C4EEE8"), ("pen-brush", "cap-brush", 0.46f, "#F7C6BB"),
        ("pen-highlighter", "cap-highlighter", 0.5f, "#FFF3C4"), ("pen-knob", "cap-knob", 0.42f, "#E4D8F7"),
    ];

    /// <summary>
    /// The holes of the pot from its middle, the front row first; the pens stand in them in the order above. The front
    /// holes lie out at the step's ends and the back ones close together, so that the back row shows between the front two.
    /// </summary>
    private static readonly Vec2[] Holes = [(-1.06f, -0.21f), (1.06f, -0.21f), (-0.36f, 0.47f), (0.36f, 0.47f)];

    /// <summary>How far a standing pen's middle is above its hole.</summary>
    private static readonly Vec2 Standing = (0, 0.84f);

    protected override void Build()
    {
        Room(Rooms.Classroom);
        var pot = Anchor("pot");
        Shadow(pot - (0, 0.75f), width: 3.2f);
        Sprite("pot-back", pot + (0, 1.45f));
        Sprite("pot", pot, order: 1);
        // The desk's things keep to the pot's sides, the ruler standing steep at its left and the sketchbook and eraser at its
        // right, leaving the row of caps to the caps alone; the pot stands left of the middle, clear of the window's frame.
        Decor("sketchbook", Anchor("sketchbook"), scale: 0.35f, angle: 8);
        Decor("ruler", Anchor("ruler"), scale: 0.36f, angle: -70);
        Decor("eraser", Anchor("eraser"), scale: 0.6f, angle: 10);

        var places = Holes.Select((hole, i) =>
        {
            // Printed, the back row first, so that the pens' places read as pens standing in the holes.
            PrintedGhost(Pens[i].Pen, Pens[i].Print, pot + hole + Standing, order: i < 2 ? 3 : 2);
            return Point(pot.X + hole.X + Standing.X, pot.Y + hole.Y + Standing.Y);
        }).ToArray();

        var pens = new List<ColorPenController>();
        var caps = new List<ColorLidPenController>();
        foreach (var (i, (penName, capName, capAt, _)) in Pens.Index())
        {
            var pen = Touchable(penName, Anchor($"pen-{i + 1}"), order: 30);
            var capOnPen = Sprite(capName, (0, capAt), order: 31, parent: pen.Node);
            capOnPen.Node.Active = false;
            var capPlace = Group("cap-place", (0, capAt), pen.Node);
            var cap = Touchable(capName, Anchor($"cap-{i + 1}"), order: 32);
            var lid = cap.Node.Add(new ColorLidPenController
            {
                correctPen = null!,
                placeHolder = capPlace,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Snap,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.15f),
                dropDistance = DropDistance,
                minY = Floor,
            });
            var controller = pen.Node.Add(new ColorPenController
            {
                lidPen = lid,
                otherPens = [],
                behindPlaces = places[2..],
                frontPlaces = places[..2],
                correctPlace = places[i],
                spriteLidPen = capOnPen,
                spritePen = pen,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutWood,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.1f),
                dropDistance = DropDistance,
                minY = Floor,
            });
            lid.correctPen = controller;
            cap.Node.RouteTo(lid.MouseDown, lid.MouseDrag, lid.MouseUp);
            pen.Node.RouteTo(controller.MouseDown, controller.MouseDrag, controller.MouseUp);
            pens.Add(controller);
            caps.Add(lid);
        }
        foreach (var pen in pens)
            pen.otherPens = [.. pens.Where(other => other != pen).Select(other => other.Node)];

        var level = Root.Add(new PlovarLevelSortColorPen
        {
            colorPens = [.. pens],
            colorLidPens = [.. caps],
            starEffect = Effect(ParticlePresets.Stars(), at: pot + (0, 1)),
        });
        // The cap is taken by its lower edge, so it shows above the finger, and goes where it sits on its pen. With only the
        // whole pens' places printed in the pot, the still hand did not say whether the cap went onto its pen first or into
        // the pot: an arrow runs on to the pen's top from past the palm, which lies the same way.
        var (firstCap, firstPen) = (level.colorLidPens[0].Node, level.colorPens[0].Node);
        var grip = Point(0, -0.28f, firstCap);
        var guide = ShowMove(grip, Point(0, Pens[0].CapAt - 0.28f, firstPen));
        var way = firstPen.XY + (0, Pens[0].CapAt - 0.28f) - grip.Position.XY;
        HandArrow(guide, way.Normalized * ArrowFrom, way - way.Normalized * ArrowShort);
    }

    /// <summary>How far from the fingertip the arrow to the pen begins, past the palm, and how far short of the cap's seat it ends.</summary>
    private const float ArrowFrom = 0.95f, ArrowShort = 0.3f;
}
