using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3025, "Star bike", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
public sealed class HeroBikeScene : AssemblyScene
{
    /// <summary>
    /// The bike's places sunk into a wooden board behind it, each order of pieces a shade deeper than the one it lies on.
    /// Printed flat on the cobbles they read as a tan blur, a faded bike standing there.
    /// </summary>
    private static readonly Color[] Sinks = ["#E6CA9C", "#DCBB88", "#D0AC76"];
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
        // The board stands over the street's lower half: the row of shops rises so that its awnings show over the board.
        MoveWallProp("shops", (0, 2.62f));
        var bike = Group("bike", Anchor("bike"));
        // The board stays when the bike rides away, its holes empty again.
        var board = Group("board", Anchor("bike"));
        Shadow((0, -1.95f), width: 4.6f, parent: board).SortingOrder = DecorOrder - 1;
        Decor("board", (0, -0.1f), parent: board);

        // One hole for each place, however many pieces may take it.
        Dictionary<Vec2, Node> places = [];
        Node Place(string picture, Vec2 at, int order)
        {
            if (places.TryGetValue(at, out var place))
                return place;
            return places[at] = Recess(picture, Sinks[order - 1], at, order: GhostOrder + order, parent: board).Node;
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
        // The finger takes the frame by its tail's top edge, far right of the star and clear of the headlight, so the
        // star, the rail under the tank and most of the engine show.
        var frame = level.bikeParts[0];
        ShowMove(Point(1.12f, 0.43f, frame.Node), Point(1.12f, 0.43f, frame.listPlaceholder[0]));
    }
}
