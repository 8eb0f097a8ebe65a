/*
 * Ends the level once each listed tool sits in a slot. OnCreated subscribes to the slots, a slot
 * that gains a tool triggers a check of the whole tool list, and a full pass calls PrepareEndGame,
 * where the subclass supplies the ending.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Put every tool into a hole of its case. Which tool fits which hole is a matter of the tools' targets.</summary>
public abstract class ToolSortLevel : BrantleLevelBase
{
    public required ObjectDragController _objectDragController;
    public required Material _objectMaterial;
    public required Sound _pickNormalAudioClip, _dropNormalAudioClip, _pickMetalAudioClip, _dropMetalAudioClip, _shinyAudioClip;
    public List<Slot> _toolSlots = [];
    public List<Draggable> _toolDraggables = [];

    public void PlayPickNormalSound() => this.PlaySoundOneShot(_pickNormalAudioClip);
    public void PlayDropNormalSound() => this.PlaySoundOneShot(_dropNormalAudioClip);
    public void PlayPickMetalSound() => this.PlaySoundOneShot(_pickMetalAudioClip);
    public void PlayDropMetalSound() => this.PlaySoundOneShot(_dropMetalAudioClip);

    public override void SetControls(bool active) => _objectDragController.Node.Active = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Covers the slots listed at this moment; one added later would not trigger the check.
        foreach (var slot in _toolSlots)
            slot.OnChangeCurrentDraggable.Add(ToolSlot_OnChangeCurrentDraggable);
    }

    protected virtual void ToolSlot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable? newDraggable)
    {
        // Null means the slot was emptied, which cannot complete the case.
        if (newDraggable is not null)
            CheckWinCondition();
    }

    protected abstract void PrepareEndGame();

    private void CheckWinCondition()
    {
        // Asks the tools, not the slots, so a spare hole does not hold up the win.
        if (_toolDraggables.TrueForAll(tool => tool.CurrentSlot is not null))
            PrepareEndGame();
    }
}
