namespace Quorrel.Levels.DragSlotTwo;

[Level(1840, "Parcel of cute things")]
public sealed class CuteItemsScene : SlotScene
{
    private const int FurnitureOrder = -60, ItemOrder = 5;
    private const float Reach = 0.64f, BenchTop = -5.6f, ParcelScale = 0.93f;
    /// <summary>
    /// The tall things' size, a little under the rest, so that each lies in a cell no taller than a shirt; the bows, rollers
    /// and hangers stay as large as a fingertip needs.
    /// </summary>
    private const float TallShare = 0.82f;
    /// <summary>
    /// The things a size up on the crowded floor, as large as the gaps between the landing spots allow; the bows and rollers,
    /// whose places stand side by side on the board and the stand, and the wide hangers and scissors keep their size.
    /// </summary>
    private const float Growth = 1.1f;

    /// <summary>The hangers, the widest of the things, a little small, so that six along the foot of the wall stand clear of the sides.</summary>
    private const float HangerScale = 0.64f;
    private static readonly Vec2 BoxAt = (0, -1.78f);

    /// <summary>
    /// Where the things land as they come out, each on its own spot and strewn rather than ranked: six along the foot of
    /// the wall, high and low in turn; three down each of the two columns on either side of the parcel, wide of its open
    /// flaps, the inner column and the outer one a step out of line; and one on the rug in front of the parcel, clear above
    /// the pen cup and the scissors' tray. No two lie closer than a shirt is wide.
    /// </summary>
    private static readonly Vec2[] Landing =
    [
        (-2.8f, -0.08f), (-1.68f, -0.3f), (-0.56f, -0.08f), (0.56f, -0.3f), (1.68f, -0.08f), (2.8f, -0.3f),
        (-2.86f, -1.3f), (-1.68f, -1.5f), (1.68f, -1.3f), (2.86f, -1.5f),
        (-2.86f, -2.45f), (-1.68f, -2.7f), (1.68f, -2.45f), (2.86f, -2.7f),
        (-2.86f, -3.6f), (-1.68f, -3.82f), (1.68f, -3.6f), (2.86f, -3.82f),
        (0, -3.25f),
    ];

    /// <summary>Deeper tones of the dresser's back panel, the bow board, the drawer and the floor, for the places printed on each.</summary>
    private static readonly Color WallInk = "#E2C9A6", BoardInk = "#D77C71", DrawerInk = "#C99B62", FloorInk = "#BF9358",
        ScissorsInk = "#4F8DBA";

    /// <summary>
    /// The shade in which each thing's place is printed: a deeper tone of what the place lies on, so that it reads as a
    /// recess waiting to be filled rather than a faded thing already there. A trace of the thing's own marks shows
    /// through, which tells the cat poster's place from the star's.
    /// </summary>
    private static readonly Dictionary<string, Color> Inks = new()
    {
        // The rollers' places in their own pale colours: a brown print of their bristles read as a comb's.
        ["roller-pink"] = "#F7C6BB",
        ["roller-teal"] = "#C4EEE8",
        ["hanger"] = WallInk,
        ["poster-cat"] = WallInk,
        ["poster-star"] = WallInk,
        ["bow-small"] = BoardInk,
        ["bow-mid"] = BoardInk,
        ["bow-big"] = BoardInk,
        ["shirt-green"] = DrawerInk,
        ["shirt-blue"] = DrawerInk,
        ["card-heart"] = FloorInk,
        ["card-leaf"] = FloorInk,
        ["pen-violet"] = FloorInk,
        ["pen-orange"] = FloorInk,
        ["cotton"] = "#B9C9D6",
        ["bottle-mint"] = WallInk,
        ["bottle-rose"] = WallInk,
        ["scissors"] = ScissorsInk,
    };

    private readonly Dictionary<Draggable, Color> inks = [];
    private int landed;

    protected override void Build()
    {
        // Far enough back, with the wall's furniture up on the wall and the bench low, that the floor holds all nineteen
        // things apart once the parcel is empty.
        Stage("bedroom", cameraSize: 6.5f);
        // The dresser that the wall's places stand in: the rail hangs in its top, the posters and the shelf on its back
        // panel, and the bow board and the drawer in its base.
        Decor("dresser", at: (0, 2.65f)).SortingOrder = FurnitureOrder - 2;
        var things = new List<Draggable>();
        Draggable Thing(string name, float scale, ItemType type = ItemType.None, int order = -1, bool grows = true)
        {
            scale *= grows ? Growth : 1;
            // At least a fingertip across, since pens and bows are slimmer than a finger.
            var size = Picture(name).Size;
            var reach = new Vec2(Math.Max(size.X, Reach / scale), Math.Max(size.Y, Reach / scale));
            var thing = Grabbable(Sprite(name, Landing[landed++], scale, order: ItemOrder).With(new BoxShape { Size = reach })).Tilted(3, 10);
            if (type != ItemType.None || order >= 0)
                thing.Node.Add(new CuteItem { _type = type, _order = order });
            things.Add(thing);
            inks[thing] = Inks[name];
            return thing;
        }

        Draggable[] rollers = [Thing("roller-pink", 0.9f, ItemType.Roller, grows: false), Thing("roller-teal", 0.9f, ItemType.Roller, grows: false)];
        Draggable[] hangers = [Thing("hanger", HangerScale, ItemType.Hanger1, grows: false), Thing("hanger", HangerScale, ItemType.Hanger1, grows: false)];
        Draggable[] posters = [Thing("poster-cat", 0.7f * TallShare), Thing("poster-star", 0.7f * TallShare)];
        Draggable[] bows =
        [
            Thing("bow-small", 1.05f, ItemType.Accessory1, 0, grows: false), Thing("bow-mid", 0.92f, ItemType.Accessory1, 1, grows: false),
            Thing("bow-big", 0.85f, ItemType.Accessory1, 2, grows: false),
        ];
        Draggable[] shirts = [Thing("shirt-green", 0.66f, ItemType.Cloth1), Thing("shirt-blue", 0.66f, ItemType.Cloth1)];
        Draggable[] cards = [Thing("card-heart", 0.68f * TallShare, ItemType.Card1), Thing("card-leaf", 0.68f * TallShare, ItemType.Card1)];
        Draggable[] pens = [Thing("pen-violet", 0.7f * TallShare), Thing("pen-orange", 0.7f * TallShare)];
        Draggable[] cottons = [Thing("cotton", 0.72f)];
        Draggable[] bottles = [Thing("bottle-mint", 0.7f * TallShare), Thing("bottle-rose", 0.7f * TallShare)];
        var scissors = Thing("scissors", 0.72f, grows: false);
        Draggable[] typed = [.. rollers, .. hangers, .. bows, .. shirts, .. cards];

        List<Slot> slots = [];
        // The posters hang as a pair on the left of the wall, each where a push pin waits for its top, across from the
        // shelf and clear above the bow board.
        foreach (var (poster, at, pin) in posters.Zip(new Vec2[] { (-2.2f, 3.0f), (-1.1f, 3.0f) }, new[] { "pin-pink", "pin-teal" }))
        {
            var hole = Hole(poster, at, reach: 0.6f);
            Print(hole.Node.FindBelow<SpriteRenderer>()!, inks[poster]);
            Decor(pin, at: (at.X, at.Y + 0.45f), scale: 0.8f).SortingOrder = GhostOrder + 1;
            slots.Add(hole);
        }
        // The rail hangs high on the wall, its hangers clear above the posters and the shelf's bottles, and low enough in the
        // top tier that they stand clear of the HUD's band.
        slots.Add(Holder("rail", (0, 4.55f), 0.85f, [(-0.85f, -0.38f), (0.85f, -0.38f)], typed, hangers));
        // The shelf runs along the right of the wall, with the bottles and, at its right, the jar of cotton.
        Decor("shelf", at: (1.4f, 2.6f), scale: 0.9f).SortingOrder = FurnitureOrder - 1;
        slots.Add(Holder(null, (0.85f, 2.6f), 0.9f, [(-0.35f, 0.52f), (0.35f, 0.52f)], bottles, bottles));
        slots.Add(Holder("jar", (2.15f, 3.14f), 0.5f, [(0, 0.05f)], cottons, cottons));
        slots.Add(Holder("bow-board", (-1.7f, 1.1f), 0.82f, [(-1.0f, 0.04f), (0, 0.04f), (1.0f, 0.04f)], typed, bows));
        slots.Add(Holder("drawer", (1.7f, 1.0f), 0.8f, [(-0.65f, 0.2f), (0.65f, 0.2f)], typed, shirts));
        // The floor's four holders stand on a low bench, clear of the bottom and of both sides, each standing on its plank.
        Decor("floor-bench", at: (0, BenchTop - 0.35f)).SortingOrder = FurnitureOrder - 1;
        slots.Add(Holder("roller-stand", (-2.12f, BenchTop + 0.32f), 0.76f, [(-0.58f, 0.06f), (0.58f, 0.06f)], typed, rollers));
        var cup = Holder("pen-cup", (-0.4f, BenchTop + 0.5f), 0.7f, [(-0.21f, 0.3f), (0.21f, 0.3f)], pens, pens);
        slots.Add(cup);
        // The cup's front covers the pens in it, so that they stand inside; the cup sorts as one, beneath anything that
        // lands over it.
        cup.Node.Add(new SortingGroup());
        Decor("pen-cup-front", scale: 0.7f, parent: cup.Node).SortingOrder = ItemOrder + 20;
        // The tray a little larger than the scissors' place, which lies inside its rim.
        Decor("tray", at: (0.88f, BenchTop + 0.28f), scale: 0.7f);
        var tray = Hole(scissors, (0.88f, BenchTop + 0.34f), reach: 0.5f);
        Print(tray.Node.FindBelow<SpriteRenderer>()!, inks[scissors]);
        slots.Add(tray);
        slots.Add(Holder("card-stand", (2.41f, BenchTop + 0.16f), 0.52f, [(-0.39f, 0.41f), (0.39f, 0.41f)], typed, cards));

        var (boxed, unboxed, box) = Box();
        Root.Add(new QuorrelLevel50
        {
            _dragController = Controller,
            _boxSpriteButton = box,
            _boxedGO = boxed,
            _unboxedGO = unboxed,
            _spawnPoint = Point(BoxAt.X, BoxAt.Y + 0.2f),
            _poofVFX = Effect(ParticlePresets.Puff(), BoxAt + (0, 0.5f)),
            _completeVFX = Effect(ParticlePresets.Confetti(), (0, 1)),
            _rollerDraggables = rollers,
            _hangerDraggables = hangers,
            _posterDraggables = posters,
            _accessoryDraggables = bows,
            _clothDraggables = shirts,
            _cardDraggables = cards,
            _penDraggables = pens,
            _cottonDraggables = cottons,
            _bottleDraggables = bottles,
            _scissorDraggable = scissors,
            _slots = [.. slots],
            _tapAudioClip = Sounds.Paper,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _sparkleAudioClip = Sounds.Sparkle,
        });
        // The hand taps the parcel low at its right, so that the parcel and its bow show whole above the finger.
        ShowMove(Group("grip", (0.42f, -0.42f), box.Node));
    }

    /// <summary>
    /// A piece of furniture that holds several things, one on each point, with the ghost of what belongs on it.
    /// It takes <paramref name="takes"/>, which may be more than <paramref name="belongs"/>, so that a wrong one can go in.
    /// </summary>
    /// <remarks>A null <paramref name="name"/> draws nothing, for a part of furniture drawn on its own.</remarks>
    private Slot Holder(string? name, Vec2 at, float scale, Vec2[] points, Draggable[] takes, Draggable[] belongs)
    {
        if (name is not null)
            Decor(name, at, scale).SortingOrder = FurnitureOrder;
        // Half a unit of slack around every point, so that a drop a little beside a point still lands in the holder.
        var reach = new Vec2(Math.Max(1.2f, points.Max(p => Math.Abs(p.X)) * 2 + 1), Math.Max(1.4f, points.Max(p => Math.Abs(p.Y)) * 2 + 1));
        var slot = Rack(at, reach, points).Takes(takes);
        // The holder as a whole is the place to aim at; the faint pictures on its points only say what goes where.
        foreach (var (point, item) in points.Zip(belongs))
        {
            var ghost = Sprite("effects/dot", at: point, order: GhostOrder, parent: slot);
            (ghost.Sprite, ghost.Node.LocalScale) = (item.GetSpriteRenderer().Sprite, item.Node.LocalScale);
            Print(ghost, inks[item]);
        }
        return slot;
    }

    /// <summary>
    /// Places in the dresser are pale prints half see-through, its boards showing through them, and those on the bench's
    /// holders only rimmed, so that an empty poster's, bottle's, pen's or card's place reads as where one goes and not as
    /// a card or a brown pen of its own, and the bench does not look full before anything is on it.
    /// </summary>
    private static void Print(SpriteRenderer ghost, Color ink)
    {
        if (ink == WallInk)
            PrintRimmed(ghost, ink.WithAlpha(0.6f), rim: "#B48A5E");
        else if (ink == FloorInk)
            PrintRimmed(ghost, ink.WithAlpha(0.25f), rim: "#9A6E3E");
        else if (ink == ScissorsInk)
            // Washed near the tray's own blue, so that the place reads as printed on it and not as a pair lying there.
            PrintRimmed(ghost, ink.WithAlpha(0.12f), rim: "#A6CBE3");
        else
            PrintRimmed(ghost, ink);
    }

    private (Node Boxed, Node Unboxed, SpriteButton Button) Box()
    {
        // As large as its open flaps allow, clear of the things landing on either side, so that it holds the room's eye.
        Shadow(BoxAt - (0, 0.8f), width: 2.25f);
        var node = Group("parcel", BoxAt + Vec3.Back * 0.1f);
        var boxed = Sprite("box-closed", scale: ParcelScale, order: 1, parent: node);
        var unboxed = Sprite("box-open", scale: ParcelScale, order: 1, parent: node);
        node.Add(new BoxShape { Size = (2.1f, 1.8f) });
        return (boxed.Node, unboxed.Node, node.Add(new SpriteButton { SpriteRenderer = boxed }));
    }
}
