namespace Quorrel.Levels.DragSlot;

[Level(1705, "Sweet tin")]
public sealed class SweetTinScene : SweetsScene
{
    protected override void Build()
    {
        Stage("cloth");
        var fake = Group("fake");
        var real = Group("real");
        var box = Build("tin", "tin-lid", "paw", sweetsParent: real, boxParent: real);

        // The shut tin that drops in: it grows into place, and its lid flies off.
        var fakeBox = Sprite("tin", BoxAt, scale: 0.2f, order: BoxOrder, parent: fake);
        var fakeLid = Sprite("tin-lid", order: LidOrder, parent: fakeBox.Node);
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
            _fakeLidTransform = fakeLid.Node,
            _realTransform = real,
            _smokeVFX = HiddenEffect(smoke, BoxAt),
            _fallingAudioClip = Sounds.Fall,
            _poofAudioClip = Sounds.Poof,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _finishAudioClip = Sounds.Correct,
            _meowAudioClip = Sounds.MeowHappy,
            _sparklesAudioClip = Sounds.Shine,
        });
        foreach (var thing in box.Sweets.Append(box.Lid))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnBeginDrop.Add(level.PlayDropSound);
        }
    }
}
