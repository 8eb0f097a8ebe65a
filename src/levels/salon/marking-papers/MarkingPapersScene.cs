namespace Quorrel.Levels.Salon;

[Level(3007, "Marking homework")]
public sealed class MarkingPapersScene : LevelScene
{
    /// <summary>How each sheet lies on the one under it, from the top of the stack down: a little askew, as a pile does.</summary>
    private static readonly (float X, float Y, float Angle)[] Askew =
        [(0, 0, 0), (0.07f, -0.05f, 3), (-0.06f, -0.09f, -2.5f), (0.09f, -0.12f, 4.5f), (-0.07f, -0.15f, -3.5f)];

    protected override void Build()
    {
        Room(Rooms.ClassroomEvening);
        var stack = Anchor("stack");
        var tray = Anchor("tray");
        Decor("tray", tray);
        Decor("tools/pencil", Anchor("pencil"), angle: 78);

        var papers = Askew.Index().Select(entry =>
        {
            var (i, (x, y, angle)) = entry;
            var order = 2 * (Askew.Length - i);
            var sheet = Touchable("sheet", stack + (x, y), angle: angle, order: order);
            var tick = Sprite("tick", (0.15f, -0.2f), angle: -8, order: order + 1, parent: sheet.Node);
            return sheet.Add(new PaperObject
            {
                checkMark = tick.Node,
                coll2D = sheet.Node.Get<Collider2D>(),
                objectToMove = sheet.Node,
                xPos = tray.X + x,
            });
        }).ToArray();

        // The pile's shadow goes with its last sheet, so that none is left on the bare desk.
        Shadow((0.07f, -1.4f), width: 2.4f, parent: papers[^1].Node);
        Root.Add(new NewLevel68 { paperObjects = papers, clickSound = Sounds.Scribble });
        // A tap on the top sheet ticks it; nothing on the screen says that the pencil need not be picked up. The hand holds
        // a pencil as it taps, its point at the fingertip and its length rising to the right over the sheet, as one writes,
        // so a still of it says the sheet is marked where it lies, not dragged bare to the tray.
        var guide = ShowMove(papers[0].Node);
        guide.Tool = OnHand(guide.Node, "tools/pencil", PencilPoint, scale: PencilScale, angle: PencilAngle).Node;
    }

    /// <summary>The held pencil, which turns about its point: its size, its turn from point-up, and where its point is from the fingertip.</summary>
    private const float PencilScale = 0.55f, PencilAngle = 145;

    private static readonly Vec2 PencilPoint = (-0.04f, 0.06f);
}
