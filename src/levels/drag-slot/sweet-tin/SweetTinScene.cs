namespace Quorrel.Levels.DragSlot;

[Level(1705, "Sweet tin")]
[BreaksLayout(LayoutRule.CutByEdge, "The lid flies in from below the screen once the tin is full.", "tin-lid")]
public sealed class SweetTinScene : SweetsScene
{
    // A long tray along the top and the bottom, and two deep wells between, with room round each sweet for an unsteady drop.
    private static readonly Layout Tin = new(
        (0, 1.17f), (5.3f, 4.96f),
        [((0, 1.685f), (4.86f, 1.15f)), ((-1.265f, 0), (2.33f, 1.82f)), ((0, -1.685f), (4.86f, 1.15f)), ((1.265f, 0), (2.33f, 1.82f))],
        [((0, 1.01f), (5.3f, 0.2f)), ((0, -1.01f), (5.3f, 0.2f)), ((0, 0), (0.2f, 2.02f))],
        SweetScale: 1.0f, SpreadTop: -1.75f, SpreadSquash: 0.86f);

    protected override Color FloorPrint => "#B7D9E8";

    protected override void Build()
    {
        Stage("kitchen");
        var fake = Group("fake");
        var real = Group("real");
        // The shut tin that drops in, its lid printed with what it holds: it settles into place, and its lid flies off.
        var fakeBox = Sprite("tin", Tin.At, scale: 0.8f, order: BoxOrder, parent: fake);
        var fakeLid = Sprite("tin-lid", order: LidOrder, parent: fakeBox.Node);

        // The hand waits lifted on the first sweet, shut in the tin low under its lid, below the lid's print so that it hides
        // none of it; it rides out with the sweet as the tin bursts, and takes it once the sweets lie about.
        var box = Build("tin", "tin-lid", "paw", sweetsParent: real, boxParent: real, layout: Tin,
            handWaitsFor: () => !fake.Active && Controller.CanDrag);
        var smoke = ParticlePresets.Puff();
        (smoke.Area, smoke.Bursts) = ((4.4f, 3), [16]);

        var level = Root.Add(new QuorrelLevel29
        {
            _objectDragController = Controller,
            _boxSlot = box.LidSlot,
            _draggableWall = box.Wall,
            _handTransform = box.Paw,
            _lidDraggable = box.Lid,
            _sparklesVFX = box.Sparkles,
            _sweetSlotList = box.Compartments,
            _sweetDraggables = box.Sweets,
            _fakeTransform = fake,
            _fakeBoxTransform = fakeBox.Node,
            _firstShutAt = (0, -1.7f),
            _fakeLidTransform = fakeLid.Node,
            _realTransform = real,
            _smokeVFX = HiddenEffect(smoke, Tin.At),
            _fallingAudioClip = Sounds.Fall,
            _poofAudioClip = Sounds.Poof,
            _meowAudioClip = Sounds.MeowHappy,
        });
        Wire(box, level);
    }
}
