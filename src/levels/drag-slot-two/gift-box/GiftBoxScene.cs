using static Quorrel.Levels.DragSlotTwo.QuorrelLevelPackGiftBoxChristmas;

namespace Quorrel.Levels.DragSlotTwo;

[Level(1888, "Pack the Christmas present", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.CutByEdge, "The wrapping paper and what finishes the present come up from below once the lid is on.",
    "string-coil", "bow", "postcard", "fold-button", "slot")]
public sealed class GiftBoxScene : SlotScene
{
    private const int BoxOrder = 2, GiftOrder = 10, FoamOrder = 20, TissueOrder = 24, LidOrder = 34, PaperOrder = 40, TopOrder = 46, ToolOrder = 60;
    internal const float Cell = 0.7f;
    internal const int Columns = 4, Rows = 3;
    internal static readonly Vec2 Inside = (Columns * Cell, Rows * Cell);
    private static readonly Vec2 BoxAt = (0, -1.1f);
    // A deeper shade of the wrapping paper's green.
    private static readonly Color CardPrintInk = "#8CC96C";

    /// <summary>The gifts, by their size in cells of the box and where they wait on the table.</summary>
    private static readonly (string Name, int Wide, int High, Vec2 At)[] Gifts =
    [
        ("teddy", 2, 2, (-1.95f, -3.3f)), ("rocket", 1, 2, (-0.7f, -3.3f)), ("car", 2, 1, (0.55f, -2.85f)),
        ("book", 2, 1, (0.55f, -3.85f)), ("ball", 1, 1, (1.85f, -2.85f)), ("duck", 1, 1, (1.85f, -3.85f)),
    ];

    protected override void Build()
    {
        var camera = Room(Rooms.PartyTableChristmas);
        // The toys lie along the front of the table.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        BackdropFollowsZoom();
        var step1 = Group("packing", BoxAt);
        var step2 = Group("wrapping", (0, -10));

        // The box with its sides, the tissue hanging over its edges, and the gifts on the table below.
        var box = Group("box", parent: step1);
        Sprite("box", order: BoxOrder, parent: box);
        var walls = Wall((-Inside.X / 2 - 0.1f, 0), (0.2f, Inside.Y + 0.4f), box);
        foreach (var (offset, size) in new[] { (new Vec2(Inside.X + 0.2f, 0), new Vec2(0.2f, Inside.Y + 0.4f)), ((Inside.X / 2 + 0.1f, Inside.Y / 2 + 0.1f), (Inside.X + 0.4f, 0.2f)), ((Inside.X / 2 + 0.1f, -Inside.Y / 2 - 0.1f), (Inside.X + 0.4f, 0.2f)) })
            walls.Add(new BoxShape { Size = size, Offset = offset, IsTrigger = true });
        var slot = Rack(Vec3.Zero, Inside, parent: box);
        var packed = slot.Add(new SortingGroup { SortingOrder = GiftOrder });
        var foam = Sprite("foam", order: FoamOrder, parent: box);
        foam.Node.LocalScale = Vec3.All(Inside.X / 2.9f);
        ChristmasItem[] gifts = [.. Gifts.Select(gift => Gift(gift.Name, gift.Wide, gift.High, gift.At))];
        slot.Takes(gifts.Select(gift => gift.Draggable));
        foreach (var (gift, (_, wide, high, _)) in gifts.Zip(Gifts))
            gift.Node.Add(new SettlesInCells { box = slot, cells = (wide, high), controller = Controller });
        var inner = new WrapConfig
        {
            HasOrder = true,
            WrapPaperList =
            [
                Flap(box, (-Inside.X / 2, 0), "tissue-in", "tissue-out", (-0.55f, 0), (0, 1, 0), 180, TissueOrder, 0, 1),
                Flap(box, (Inside.X / 2, 0), "tissue-in", "tissue-out", (0.55f, 0), (0, 1, 0), 180, TissueOrder, 0, 1),
                Flap(box, (0, Inside.Y / 2), "tissue-top-in", "tissue-top-out", (0, 0.5f), (1, 0, 0), 180, TissueOrder + 2, 2),
            ],
        };

        // What the packing needs next: the foam, the seal and the lid, brought out once the gifts are in.
        var tube = Handle("foam-can", (-2.05f, -2.0f), 0.8f, 0, ToolOrder, step1);
        var cap = Sprite("foam-cap", (0, 0.68f), order: ToolOrder + 1, parent: tube.Node);
        tube.CurrentSlot!.Node.Active = false;
        var sticker = Item("sticker", (2.05f, -2.1f), order: LidOrder - 4, parent: step1).Hidden();
        var lid = Item("lid", (0, -3.1f), scale: 0.95f, order: LidOrder, parent: step1).Hidden();
        var stickerSlot = Spot((0, 0, 0.02f), (1.6f, 1.4f), box).Takes(sticker);
        var lidSlot = Spot((0, 0, 0.03f), (2.6f, 2.0f), box).Takes(lid);

        // The wrapping: paper under the box with flaps to fold over it, the string, the bow and the postcard.
        Sprite("paper", scale: 1.05f, order: BoxOrder - 1, parent: step2);
        var outer = new WrapConfig
        {
            HasOrder = true,
            WrapPaperList =
            [
                Flap(step2, (-1.6f, 0), "paper-side", "paper-side-back", (-0.45f, 0), (0, 1, 0), 180, PaperOrder, 0, 1),
                Flap(step2, (1.6f, 0), "paper-side", "paper-side-back", (0.45f, 0), (0, 1, 0), 180, PaperOrder, 0, 1),
                Flap(step2, (0, 1.25f), "paper-end", "paper-end-back", (0, 0.66f), (1, 0, 0), 180, PaperOrder + 2, 2, 3),
                Flap(step2, (0, -1.25f), "paper-end", "paper-end-back", (0, -0.66f), (1, 0, 0), 180, PaperOrder + 2, 2, 3),
            ],
        };
        var ribbon = Item("string-coil", (-1.9f, -3.3f), order: ToolOrder, parent: step2);
        var tied = Sprite("string-tied", order: TopOrder, parent: step2);
        var bow = Item("bow", (0, -3.3f), order: ToolOrder, parent: step2);
        var card = Item("postcard", (1.75f, -3.3f), scale: 0.9f, order: ToolOrder, parent: step2);
        var ribbonSlot = Spot((0, 0, 0.05f), (1.8f, 1.6f), step2).Takes(ribbon);
        var bowSlot = Spot((0, 0.1f, 0.06f), (1.4f, 1.2f), step2).Takes(bow);
        var cardSlot = Spot((0.95f, -0.7f, 0.07f), (1.2f, 1.0f), step2).Takes(card);
        // The card's print on the box's lower right corner, over the folded paper and under the string, shown once the bow is on.
        var cardPrint = PrintedGhost("postcard", CardPrintInk, (0.95f, -0.7f), 0.9f, order: TopOrder - 1, parent: step2, trace: 0.35f);

        var hints = BakedHints(1, 1, 1);
        var level = Root.Add(new QuorrelLevelPackGiftBoxChristmas
        {
            _dragController = Controller,
            _actionDetector = Detector(Vec3.Zero, Inside + (0.4f, 0.4f), box),
            _emojiControl = Emoji((-1.0f, 1.9f)),
            _mainCamera = camera,
            _draggableWall = walls,
            _christmasItemSlotSortingGroup = packed,
            _christmasItemSlot = slot,
            _christmasItems = gifts,
            _foamLayer = Dirt(foam, tube, P3dAdvancedController.ActionType.Draw, share: 0.8f, radius: 0.55f, tip: (0, 0.9f), sound: Sounds.Spray),
            _tubeCapSpriteRenderer = cap,
            _tubeSlot = tube.CurrentSlot!,
            _fallingFoamVFX = Effect(ParticlePresets.Falling(Picture("effects/foam"))),
            _insideWrapConfig = inner,
            _outsideWrapConfig = outer,
            _boxingStep1TF = step1,
            _boxingStep2TF = step2,
            _boxTF = box,
            _stickerSlot = stickerSlot,
            _stickerDraggable = sticker,
            _lidSlot = lidSlot,
            _lidDraggable = lid,
            _stringSlot = ribbonSlot,
            _stringDraggable = ribbon,
            _usedStringGO = tied.Node,
            _bowSlot = bowSlot,
            _bowDraggable = bow,
            _postCardSlot = cardSlot,
            _postCardDraggable = card,
            _postCardPrint = cardPrint,
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _hint3Sprite = hints.ElementAtOrDefault(2),
            _zoomRate = 0.9f,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _foldAudioClip = Sounds.Paper,
        });
        foreach (var thing in gifts.Select(gift => gift.Draggable).Concat([tube, sticker, lid, ribbon, bow, card]))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
        // The finger takes the teddy by its lower right, so that its face shows above the hand and the cuff above the
        // screen's foot.
        ShowMove(Point(0.3f, -0.4f, gifts[0].Draggable.Node), slot.Node);
    }

    /// <summary>A gift whose touch box is a hair smaller than its cells, so that gifts side by side do not meet.</summary>
    private ChristmasItem Gift(string name, int wide, int high, Vec2 at)
    {
        var sprite = Sprite(name, at, order: GiftOrder);
        var size = new Vec2(wide, high) * Cell;
        sprite.Add(new BoxShape { Size = size - (0.1f, 0.1f) });
        var gift = Grabbable(sprite);
        // Over the tissue too: a gift pushed against the box's top wall has its mark right under the top flap.
        var mark = Sprite("bad-mark", size / 2 - (0.15f, 0.15f), order: TissueOrder + 3, parent: sprite.Node);
        return sprite.Add(new ChristmasItem { _draggable = gift, _invalidGO = mark.Node });
    }

    /// <summary>A flap turning about its edge at <paramref name="edge"/>, with a button on it that folds it.</summary>
    private WrapPaper Flap(Node parent, Vec2 edge, string inside, string outside, Vec2 face, Vec3 axis, float angle, int order, params int[] orders)
    {
        var pivot = Group("flap", edge, parent);
        var inner = Sprite(inside, face, order: order, parent: pivot);
        var outer = Sprite(outside, face, order: order, parent: pivot);
        var badge = Touchable("fold-button", face.WithZ(0.1f), scale: 0.6f, order: order + 1, parent: pivot);
        var button = badge.Add(new SpriteButton { SpriteRenderer = badge, Cooldown = 0.6f });
        return pivot.Add(new WrapPaper
        {
            _spriteButton = button,
            _targetTF = pivot,
            _insideTF = inner.Node,
            _outsideTF = outer.Node,
            _rotationAxis = axis,
            _rotationAngle = angle,
            _orderList = [.. orders],
        });
    }
}

/// <summary>
/// A gift let go in the box slides onto the nearest cells of the grid drawn in it, so that one let go a little off still
/// lies square in its cells. Once there it is let go again where it rests, so that the box is checked as it now lies.
/// </summary>
internal sealed class SettlesInCells : Component
{
    private const float SlideTime = 0.1f;

    public required Slot box;
    public required (int Wide, int High) cells;
    public required ObjectDragController controller;

    private bool isSliding;

    private Draggable Gift => Node.Get<Draggable>();

    protected override void OnCreated()
    {
        Gift.OnBeginDrop.Add(Slide);
        Gift.OnDrop.Add(Settle);
    }

    private void Slide()
    {
        if (Gift.CurrentSlot != box)
            return;
        var goal = box.Node.XY + Nearest(Node.XY - box.Node.XY, cells);
        if (Vec2.Distance(goal, Node.XY) < 0.001f)
            return;
        isSliding = true;
        Node.MoveTo(goal, SlideTime).Ease(Ease.OutSine);
    }

    private void Settle()
    {
        if (!isSliding)
            return;
        isSliding = false;
        if (Gift.CurrentSlot == box)
            controller.HandleDraggableDrop(Gift, Node.Position);
    }

    /// <summary>The middle of the cells, inside the box, nearest a point measured from the box's middle.</summary>
    public static Vec2 Nearest(Vec2 point, (int Wide, int High) cells)
    {
        var ((wide, high), (inside, cell)) = (cells, (GiftBoxScene.Inside, GiftBoxScene.Cell));
        var column = Math.Clamp(MathF.Round((point.X + inside.X / 2) / cell - wide / 2f), 0, GiftBoxScene.Columns - wide);
        var row = Math.Clamp(MathF.Round((point.Y + inside.Y / 2) / cell - high / 2f), 0, GiftBoxScene.Rows - high);
        return (-inside.X / 2 + cell * (column + wide / 2f), -inside.Y / 2 + cell * (row + high / 2f));
    }
}
