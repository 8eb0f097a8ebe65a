namespace Quorrel.Levels.MiniGames;

[Level(2774, "Treat match", On = Shelf.Event, List = EventIds.Halloween)]
public sealed class TreatMatchScene : LevelScene
{
    private const float SlotSpacing = 0.7f, InBar = 0.68f, Reach = 0.84f, BoardScale = 1;

    /// <summary>How much of each nudge goes sideways, so that two treats side by side never touch.</summary>
    private const float NudgeAcross = 0.5f;

    /// <summary>The treats, three of each, with the size of their picture's longer side.</summary>
    private static readonly (CardItemType Type, string Food, float Size)[] Treats =
    [
        (CardItemType.Type1, "candy", 1.4f), (CardItemType.Type2, "lollipop", 1.8f), (CardItemType.Type3, "chocolate", 1.6f),
        (CardItemType.Type4, "cookie", 1.04f), (CardItemType.Type5, "pumpkin", 1.7f), (CardItemType.Type6, "cupcake", 1.46f),
    ];

    /// <summary>Where the treats lie, nudged off a grid of five by four; two places stay bare.</summary>
    private static readonly (float X, float Y, float Angle)[] Nudges =
    [
        (0.08f, -0.05f, 12), (-0.1f, 0.06f, -8), (0.05f, 0.1f, 20), (-0.06f, -0.08f, -15), (0.1f, 0.02f, 6),
        (-0.04f, 0.09f, -20), (0.07f, -0.06f, 10), (-0.09f, 0.03f, 0), (0.02f, -0.1f, -6), (-0.07f, 0.05f, 16),
        (0.09f, 0.07f, -12), (-0.05f, -0.04f, 8), (0.06f, 0.08f, -18), (-0.08f, -0.07f, 14), (0.04f, 0.03f, -4),
        (-0.03f, 0.1f, 22), (0.1f, -0.09f, -10), (-0.1f, -0.02f, 4),
    ];

    protected override void Build()
    {
        Room(Rooms.PartyTableEvening, cameraSize: 5.5f);
        // The board and the tray of slots cover the table's front corners, whose napkin and plate would only peek out.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        var bar = Anchor("bar");
        Decor("bar", at: bar);
        var slots = Places.Row(7, bar, SlotSpacing).Select(at => Group("slot", at).Add(new SlotCard())).ToArray();
        // On a rimmed board of their own, each with its shadow, the treats read as things laid out, not as a print on the cloth.
        Decor("board", Anchor("table"), scale: BoardScale);
        var places = Places.Grid(5, 4, Anchor("table"), (0.95f, 1.02f)).Where((_, i) => i is not 7 and not 12).ToArray();
        var kinds = Enumerable.Range(0, 3).SelectMany(_ => Treats).ToArray();
        foreach (var (i, treat) in kinds.Index())
            Treat(treat.Type, treat.Food, treat.Size, places[i] + (Nudges[i].X * NudgeAcross, Nudges[i].Y), Nudges[i].Angle);

        var level = Root.Add(new LvEventTripleMatch
        {
            cardInListScale = (InBar, InBar, 1),
            clickSfx = Sounds.Pick,
            mergeSfx = Sounds.Chime,
            wrongSfx = Sounds.Wrong,
            slotCards = slots,
            initScale = (1, 1),
        });
        ShowTaps(() => FirstMove(level));
    }

    /// <summary>Three treats of one kind, from the opening on, while they grow in, so that its first frame shows the move.</summary>
    private static Node[] FirstMove(LvEventTripleMatch level) =>
        level.listItems.Count < Nudges.Length ? [] :
        [.. level.listItems.GroupBy(item => item.type).First().Take(3).Select(item => item.Node)];

    private void Treat(CardItemType type, string food, float size, Vec2 at, float angle)
    {
        var holder = Group($"treat-{food}", at);
        holder.LocalAngle = angle;
        holder.LocalScale = Vec3.Zero;
        Shadow((0, -0.36f), Reach * 0.8f, holder).SortingOrder = 9;
        var sprite = Sprite($"food/{food}", scale: Reach / size, order: 10, parent: holder);
        holder.Add(new CircleShape { Radius = Reach / 2 });
        holder.Add(new ItemTripleMatch { type = type, sprite = sprite });
    }
}
