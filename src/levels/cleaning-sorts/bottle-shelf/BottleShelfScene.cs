namespace Quorrel.Levels.CleaningSorts;

[Level(2912, "Bottle shelf")]
public sealed class BottleShelfScene : LevelScene
{
    private const float Floor = -4.2f, Spacing = 0.88f, GripBelow = 0.5f;

    /// <summary>The bottles in the order of their own slots, from the left.</summary>
    private static readonly string[] Bottles = ["bottle-round", "bottle-tall", "bottle-square", "bottle-pump", "bottle-drop"];

    /// <summary>
    /// The slot each bottle starts in, if any: two have swapped, one stands in the spare slot at the end of the stand, and
    /// two lie on the floor.
    /// </summary>
    private static readonly int?[] StartSlots = [2, null, 0, Spare, null];

    /// <summary>The slot past the five outlines, which no bottle calls its own.</summary>
    private const int Spare = 5;

    /// <summary>
    /// The places are printed solid and flat in a deeper cream of the tiled wall behind them, rather than grey ghosts or
    /// pale bottles already standing there; each bottle's shape is its own.
    /// </summary>
    private static readonly Color WallInk = "#E4C8AD";

    protected override void Build()
    {
        Room(Rooms.BathroomMint);
        var shelf = Anchor("shelf");
        Decor("stand", shelf - (0, 1.69f));
        Decor("plant", Anchor("plant"), scale: 0.6f);
        Decor("towel-basket", Anchor("towels"), scale: 0.5f);
        Decor("duck", Anchor("duck"), scale: 0.6f);
        Barrier((0, Floor - 0.5f, 20), (12, 1)).Node.Name = "Bottom";
        Enclose(floor: Floor - 1);

        List<SpriteRenderer> prints = [];
        var slots = Enumerable.Range(0, Spare + 1).Select(i =>
        {
            var at = shelf + ((i - Spare / 2f) * Spacing, 0);
            if (i < Spare)
                prints.Add(PrintedGhost(Bottles[i], WallInk, at, trace: 0.05f));
            return Group("slot", at).Add(new BottleSlot { CanPlaceBottle = !StartSlots.Contains(i) });
        }).ToArray();

        var loose = 0;
        var bottles = Bottles.Index().Select(entry =>
        {
            var (i, name) = entry;
            var at = StartSlots[i] is { } slot ? slots[slot].Node.XY : Anchor($"loose-{++loose}");
            var sprite = Sprite(name, at, order: 20);
            sprite.Node.Add(new PolygonShape());
            var bottle = sprite.Node.Add(new ColorBottle
            {
                correctSlot = slots[i],
                rb = sprite.Node.Add(new Body2D { AngularDrag = 2, Kind = BodyKind.Kinematic }),
                sprite = sprite,
                sizeInit = Vec2.One,
                sizeIncrease = (1.12f, 1.12f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutGlass,
                dropSfx = Sounds.Bump,
                minY = Floor + 0.5f,
            });
            sprite.Node.RouteTo(bottle.MouseDown, bottle.MouseDrag, bottle.MouseUp);
            return bottle;
        }).ToArray();

        foreach (var print in prints)
            print.Node.Add(new ShownWhileFree { print = print, bottles = bottles });
        var level = Root.Add(new PlovarLevelSortColorBottle { bottles = bottles, slots = slots, swapSfx = Sounds.Swish });
        // The hand takes the first bottle by its foot, so that the bottle stays in sight above the finger on its way home.
        // It stands on the shelf already, in the place of the jar that stands in its own: an arrow along the shelf's board,
        // from its foot to the jar's, says where it goes. One with a head at each end gave no way to go.
        var first = bottles[0];
        var guide = ShowMove(Point(0, -GripBelow, first.Node), Point(0, -GripBelow, first.correctSlot.Node));
        var way = first.correctSlot.Node.X - first.Node.X;
        var ends = MathF.Sign(way) * SwapArrowEnds;
        HandArrow(guide, (ends, SwapArrowLow), (way - ends, SwapArrowLow));
    }

    /// <summary>How far in from each bottle's foot the arrow's ends stand, and how far below the fingertip it runs.</summary>
    private const float SwapArrowEnds = 0.32f, SwapArrowLow = -0.14f;
}

/// <summary>
/// A place's print shows only while no bottle stands on it: a bottle in another's place would hide half of that shape
/// and leave the rest peeping out round it.
/// </summary>
internal sealed class ShownWhileFree : Component
{
    private const float Near = 0.3f;

    public required SpriteRenderer print;
    public required ColorBottle[] bottles;

    protected override void OnLateFrame()
    {
        var free = true;
        foreach (var bottle in bottles)
            free &= Vec2.Distance(bottle.Node.XY, Node.XY) >= Near;
        print.Enabled = free;
    }
}
