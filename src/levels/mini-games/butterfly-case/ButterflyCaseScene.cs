namespace Quorrel.Levels.MiniGames;

[Level(2715, "Butterfly case")]
public sealed class ButterflyCaseScene : PlacingScene
{
    private const float Size = 1.05f, DropDistance = 0.4f, GripOut = 0.42f, GripDown = 0.2f;
    private static readonly string[] Butterflies = ["blue", "orange", "pink", "yellow"];

    /// <summary>
    /// Each frame's butterfly printed flat, a shade of the frame's cream leaning toward the butterfly's own colour, so the
    /// wings' shape and shade both say which goes where without reading as a faded butterfly already pinned there.
    /// </summary>
    private static readonly Color[] FrameInks = ["#CED6CD", "#F0C398", "#EDC7B1", "#F0D698"];
    private static readonly int[] Starts = [3, 1, 4, 2];

    protected override void Build()
    {
        Room(Rooms.ClassroomEvening);
        // The capybara sits on the window's sill.
        KeepWallProps("window");
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        // Low enough that its hoop stands clear of the frame's corner above it.
        Decor("net", at: Anchor("net") + (0, -0.32f), scale: 0.68f, angle: 4);
        var caseAt = Anchor("case");
        Sprite("case", at: caseAt, order: GhostOrder - 10);
        var frames = Picture("case").Anchors;
        var glass = Sprite("glass", at: caseAt, order: 100);
        glass.Material = new(Shaders.Shine);
        glass.Node.Add(new GlassShine());
        glass.Node.Active = false;

        List<PickPlaceButterfly> pieces = [];
        foreach (var (i, name) in Butterflies.Index())
        {
            var print = FlatPrint($"butterfly-{name}", FrameInks[i], at: caseAt + frames[$"frame-{i + 1}"], scale: Size);
            var frame = print.Node;
            pieces.Add(Item($"butterfly-{name}", Anchor($"b-{Starts[i]}"), sprite => new PickPlaceButterfly
            {
                butterfly = sprite.Add(new NewButterfly()),
                frameHolder = frame,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(Size),
                sizeIncrease = Vec3.All(Size * 1.12f),
                spriteRenderer = sprite,
                collider2D = sprite.Node.Get<Collider2D>(),
            }, scale: Size));
        }

        // The butterflies go in any order: the hand takes the orange one by its left wing, since the first lies at the
        // screen's foot, where the hand hid it and ran off the edge.
        var first = pieces[1];
        ShowMove(Point(-GripOut, -GripDown, first.Node), Point(-GripOut, -GripDown, first.frameHolder));
        Root.Add(new NewLevel50
        {
            butterflies = [.. pieces.Select(piece => piece.butterfly)],
            placeSfx = Sounds.Flap,
            pickSfx = Sounds.Pick,
            glassObject = glass.Node,
        });
    }
}
