namespace Quorrel.Levels.DragSlotTwo;

[Level(1850, "Box of chocolates", On = Shelf.Event, List = EventIds.Valentine)]
public sealed class ChocolateBoxScene : SlotScene
{
    private const int BoxOrder = -40, ChocolateOrder = 10, LidOrder = 30, BowOrder = 40;
    private static readonly Vec2 BoxAt = (0, -0.4f);

    /// <summary>The hollows, by the kind of chocolate that fits each.</summary>
    private static readonly (string Kind, Vec2 At)[] Hollows =
    [
        ("heart", (-1.1f, 0.55f)), ("round", (0, 0.55f)), ("square", (1.1f, 0.55f)),
        ("heart", (-1.1f, -0.55f)), ("round", (0, -0.55f)), ("square", (1.1f, -0.55f)),
    ];

    /// <summary>Where each chocolate lies to begin with, mixed up on the table below the box.</summary>
    private static readonly (string Kind, Vec2 At)[] Loose =
    [
        ("round", (-1.95f, -2.75f)), ("heart", (-0.65f, -3.0f)), ("square", (0.65f, -2.75f)),
        ("round", (1.95f, -3.0f)), ("square", (-1.3f, -4.15f)), ("heart", (1.3f, -4.15f)),
    ];

    protected override void Build()
    {
        Room(Rooms.PartyTableEvening);
        // The loose chocolates lie along the front of the table.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        Decor("doily", at: BoxAt, scale: 1.1f);
        Sprite("box", at: BoxAt, order: BoxOrder);
        var hollows = Hollows.Select(hollow => (hollow.Kind, Slot: Spot(BoxAt + hollow.At, (0.9f, 0.9f)))).ToList();
        var chocolates = Loose.Select(loose =>
        {
            var chocolate = Grabbable(Sprite($"{loose.Kind}-choc", loose.At, scale: 0.85f, order: ChocolateOrder)).Tilted(6, 16);
            foreach (var (_, slot) in hollows.Where(hollow => hollow.Kind == loose.Kind))
                slot.Takes(chocolate);
            return chocolate;
        }).ToArray();

        var lid = Grabbable(Sprite("lid", (4.6f, 2.3f), order: LidOrder));
        var bow = Grabbable(Sprite("bow", (-4.6f, -3.55f), scale: 0.9f, order: BowOrder));
        var lidSlot = Spot(BoxAt + Vec3.Back * 0.1f, (3, 2)).Takes(lid);
        var bowSlot = Spot(BoxAt + Vec3.Back * 0.2f, (1.6f, 1.2f)).Takes(bow);
        var hints = BakedHints(1, 2);
        Onlooker(at: (2.17f, 0.8f), scale: 0.4f);
        var level = Root.Add(new QuorrelLevel509
        {
            _dragController = Controller,
            _actionDetector = Detector(BoxAt, (3.6f, 2.5f)),
            // Over the capybara that looks on, below the hint button.
            _emojiControl = Emoji((1.3f, 2.3f)),
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _chocolateDraggables = chocolates,
            _lidSlot = lidSlot,
            _bowSlot = bowSlot,
            _lidDraggable = lid,
            _bowDraggable = bow,
            _flyingHeartsVFX = Effect(ParticlePresets.Hearts(), BoxAt),
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _valentineAudioClip = Sounds.Magic,
        });
        // The first heart into the first heart-shaped hollow: the shapes, not the places, are what match. The finger takes
        // it by its point, so that the heart shows above the hand.
        ShowMove(Point(0, -0.3f, chocolates[1].Node), hollows[0].Slot.Node);
        foreach (var thing in chocolates.Append(lid).Append(bow))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
    }
}
