/*
 * A change in any target slot triggers a check of them all, and once none is empty the shine plays
 * and then hands over to the base ending.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Pack everything into its place. The cat is only in the way, and says so when something lands on it.</summary>
public sealed class Level71Fix : PackingLevel
{
    public List<Slot> _targetSlots = [];
    public required Draggable _catDraggable;
    public required ObjectDragController _objectDragController;
    public required Sound _catAudioClip;

    public Callbacks OnMeow { get; } = [];

    public void PlayCatSound()
    {
        this.PlaySoundOneShot(_catAudioClip);
        OnMeow.Invoke();
    }

    public void CheckDraggableOnDrop()
    {
        // When LastDragged is null the comparison with true fails, so the cat stays quiet.
        if (_objectDragController.LastDragged?.CheckOverlapWithDraggable(_catDraggable) == true)
            PlayCatSound();
    }

    public override void SetControls(bool active) => _objectDragController.Node.Active = active;

    public override void EndGame() =>
        EndAfter(Shine(), win: base.EndGame);

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        foreach (var slot in _targetSlots)
            slot.OnChangeCurrentDraggable.Add((_, _) => CheckWinCondition());
    }

    private void CheckWinCondition()
    {
        // TrueForAll also holds for an empty list, but this runs only on a slot's change, so a
        // level without slots does not end from here.
        if (_targetSlots.TrueForAll(slot => slot.CurrentDraggable is not null))
            EndGame();
    }
}
