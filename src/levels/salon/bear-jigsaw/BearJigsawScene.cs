namespace Quorrel.Levels.Salon;

[Level(3014, "Teddy bear jigsaw", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawAnimal))]
public sealed class BearJigsawScene : PlacingScene
{
    /// <summary>
    /// Small enough that the board lies wholly on the mat, below the wall, with room beside it and below it for the loose
    /// parts, the head among them, tilted.
    /// </summary>
    private const float BearScale = 0.72f;
    private const float MatScale = 0.63f;

    /// <summary>
    /// Each part's place sunk into the mat, each order of parts in its own shade of the mat so the parts' shapes tell
    /// apart: printed flat, it read as a see-through bear already lying there.
    /// </summary>
    private static readonly Color[] Sinks = ["#A6D9D2", "#97CFC7", "#97CFC7", "#B4E2DC"];

    /// <summary>
    /// Each part's middle in the whole bear, its depth there and its print's order: the head and arms lie over the body.
    /// </summary>
    private static readonly (string Name, Vec3 At, int Print)[] Parts =
    [
        ("head", (0, 1.05f, -0.03f), 3), ("body", (0, -0.5f, 0), 0), ("arm-left", (-0.75f, -0.31f, -0.02f), 2),
        ("arm-right", (0.75f, -0.31f, -0.02f), 2), ("leg-left", (-0.45f, -1.45f, -0.01f), 1),
        ("leg-right", (0.45f, -1.45f, -0.01f), 1),
    ];

    protected override void Build()
    {
        Room(Rooms.Nursery);
        var bear = Anchor("bear");
        Decor("mat", bear, scale: MatScale);
        // The room's own teddy on the shelf read as a second puzzle beside this one: a drum stands in front of it, on the
        // shelf, which stays though the drum covers it.
        Decor("shelf-drum", Anchor("drum"));
        KeepWallProps("shelf");

        var items = Parts.Index().Select(entry =>
        {
            var (i, (name, at, print)) = entry;
            var place = Recess(name, Sinks[print], (bear + at.XY * BearScale).WithZ(at.Z), scale: BearScale, order: GhostOrder + print);
            return Item(name, Anchor($"spot-{i + 1}"), sprite => new BearJigsawPartController
            {
                placeholder = place.Node,
                placeSfx = Sounds.PutSoft,
                pickSfx = Sounds.Pick,
                spriteRenderer = sprite,
                sizeInit = Vec3.All(BearScale),
                sizeIncrease = Vec3.All(BearScale * 1.1f),
                minLayer = 3,
            }, scale: BearScale, order: 25);
        }).ToArray();

        foreach (var item in items)
            item.otherPlaces = [.. items.Where(other => other != item).Select(other => other.placeholder)];

        var level = Root.Add(new LvBearJigsaw { items = items, starEffect = Effect(ParticlePresets.Stars(), at: bear) });
        // The finger takes the head by its right ear, or by its chin when it lies in the column right of the board, so that
        // the face shows and the hand stays on the screen.
        var head = level.items[0];
        var (grip, aim) = (Point(0.55f, 0.47f, head.Node), Point(0.55f, 0.47f, head.placeholder));
        Root.Add(new GripNearBoard { part = head.Node, grip = grip, aim = aim, nearRightEdge = bear.X + 1.5f, usual = (0.55f, 0.47f), atRightEdge = (-0.3f, -0.5f) });
        ShowMove(grip, aim);
    }
}
