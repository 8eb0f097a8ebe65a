using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3025, "Star bike", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
public sealed class HeroBikeScene : AssemblyScene
{
    /// <summary>
    /// Deeper shades of the cobbles, so the bike's places read as pressed into the street: flat, each order of pieces a
    /// shade deeper than the one it lies on. A trace of the spokes, seat and lamp, or a tone paler than the cobbles, read
    /// as a faded bike standing there.
    /// </summary>
    private static readonly Color[] Prints = ["#E0CBA8", "#D4BC96", "#C8AE86"];
    private static readonly Vec2 Front = (-1.35f, -0.7f), Rear = (1.35f, -0.7f);

    /// <summary>Each piece, its place or places in the bike, and its order once placed; the two wheels share theirs.</summary>
    private static readonly (string Picture, Vec2[] Places, int Order)[] Pieces =
    [
        ("frame", [(0, 0.15f)], 2), ("wheel", [Front, Rear], 1), ("wheel", [Front, Rear], 1), ("seat", [(0.35f, 0.8f)], 3),
        ("handlebar", [(-1.15f, 1.0f)], 1), ("headlight", [(-1.6f, 0.45f)], 3), ("exhaust", [(1.15f, -0.3f)], 3),
    ];

    protected override void Build()
    {
        Room(Rooms.MarketStreet);
        var bike = Group("bike", Anchor("bike"));
        Shadow((0, -1.45f), width: 4.4f, parent: bike);

        // One ghost for each place, however many pieces may take it, printed faintly on the paving as the whole bike.
        Dictionary<Vec2, Node> places = [];
        Node Place(string picture, Vec2 at, int order)
        {
            if (places.TryGetValue(at, out var place))
                return place;
            // The violet frame would tint its chalk pink; it prints from a picture of its own in neutrals.
            var printed = picture == "frame" ? "frame-print" : picture;
            var print = FlatPrint(printed, Prints[order - 1], at, order: GhostOrder + order, parent: bike);
            return places[at] = print.Node;
        }

        var parts = Pieces.Index().Select(entry =>
        {
            var (i, (picture, spots, order)) = entry;
            var list = spots.Select(at => Place(picture, at, order)).ToList();
            return Item(picture, Anchor($"spot-{i + 1}"), sprite => new HeroBikePart
            {
                listPlaceholder = list,
                parent = bike,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.1f),
                spriteRenderer = sprite,
                placeSfx = Sounds.PutMetal,
                pickSfx = Sounds.Pick,
                minLayer = order,
                dropDistance = 0.6f,
            }, order: 25 + order);
        }).ToArray();

        var wheels = parts.Where(part => part.Node.Name == "wheel").Select(part => part.Node).ToArray();
        var dust = new[] { Front, Rear }.Select(at =>
        {
            var puff = Effect(ParticlePresets.Puff("#F3DDB8"), at: bike.XY + at + (0.3f, -0.6f));
            puff.Node.SetParent(bike);
            puff.Node.Active = false;
            return puff;
        }).ToArray();
        var level = Root.Add(new LevelExtraHeroBike
        {
            bike = bike,
            bikeParts = parts,
            wheels = wheels,
            particles = dust,
            carSfx = Sounds.Motor,
        });
        // The finger takes the frame by its top edge, right of the star, so the star shows.
        var frame = level.bikeParts[0];
        ShowMove(Point(0.9f, 0.45f, frame.Node), Point(0.9f, 0.45f, frame.listPlaceholder[0]));
    }
}
