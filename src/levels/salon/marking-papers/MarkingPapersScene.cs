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
        // A tap on the top sheet ticks it; nothing on the screen says that the pencil need not be picked up.
        ShowMove(papers[0].Node);
    }
}
