/*
 * Stages the shop, builds the box and its sweets, and hands the parts to a Level113, which runs
 * the play.
 */
namespace Quorrel.Levels.DragSlot;

[Level(1704, "Sweet box")]
[BreaksLayout(LayoutRule.CutByEdge, "The lid slides up from below the screen once the box is full.", "lid")]
public sealed class SweetBoxScene : SweetsScene
{
    protected override Color FloorPrint => "#F3C6BA";

    protected override void Build()
    {
        Stage("shop");
        // With no layout or wait passed, the box takes the Grid layout and the hand shows its move
        // without waiting.
        var box = Build("box", "lid", "paw");
        var level = Root.Add(new Level113
        {
            _objectDragController = Controller,
            _boxSlot = box.LidSlot,
            _draggableWall = box.Wall,
            _handTransform = box.Paw,
            _lidDraggable = box.Lid,
            _sparklesVFX = box.Sparkles,
            _sweetSlotList = box.Compartments,
            _sweetDraggables = box.Sweets,
            _backgroundAudioClip = Sounds.Named("sweet-shop"),
            _meowAudioClip = Sounds.Meow,
        });
        // Comes after the level exists, since the sweets and the lid call its pick and drop
        // sounds.
        Wire(box, level);
    }
}
