/*
 * Runs the plain suitcase level, where the things fly out of the case and are packed back. The
 * first frame notes where each thing belongs on the ground and hides them all at the shut case,
 * and Open sends them back there after the last tap. Each slot that fills then locks its thing and
 * checks for the win.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Knock the stuffed suitcase until it bursts open, then pack back what flew out. The cat is only in the way.</summary>
public sealed class QuorrelLevel28 : SuitcaseLevel
{
    public required Draggable _catDraggable;
    public required Sound _catAudioClip;

    private readonly List<Vec3> _objectStartPositionList = [];

    public Callbacks OnMeow { get; } = [];

    public void PlayCatSound()
    {
        this.PlaySoundOneShot(_catAudioClip);
        OnMeow.Invoke();
    }

    public void CheckDraggableOnDrop()
    {
        // With nothing dragged yet the comparison is null == true, which is false, so the cat
        // stays quiet.
        if (_dragController.LastDragged?.CheckOverlapWithDraggable(_catDraggable) == true)
            PlayCatSound();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var slot in _targetSlots)
            slot.OnChangeCurrentDraggable.Add(OnSlotChanged);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _smokeVFX.Node.Active = false;
        foreach (var thing in _objectDraggables)
        {
            // Open pairs this list with _objectDraggables by index, so neither may be reordered or
            // resized in between.
            _objectStartPositionList.Add(thing.Node.Position);
            thing.Node.Position = _fakeSuitcaseTransform.Position;
        }
    }

    public void CheckWinCondition()
    {
        if (_targetSlots.TrueForAll(slot => slot.CurrentDraggable is not null))
            PrepareEndGame();
    }

    public void PrepareEndGame() =>
        EndAfter(Shine(), win: base.EndGame);

    protected override void Burst(Tween lift) => lift.OnComplete(Open);

    private void Open()
    {
        _smokeVFX.Node.Active = true;
        Puff();
        Haptics.Play(HapticPattern.MediumImpact);
        (_fakeSuitcaseTransform.Active, _realSuitcaseTransform.Active) = (false, true);
        foreach (var (thing, place) in _objectDraggables.Zip(_objectStartPositionList))
            thing.Node.MoveTo(place, 0.5f);
        // Waits out the 0.5 second flight, so nothing can be grabbed while its tween still moves
        // it.
        Tween.After(this, 0.5f, () => _dragController.SetControl(true), realTime: false);
    }

    private void OnSlotChanged(Draggable? _, Draggable? entered)
    {
        if (entered is null)
            return;
        entered.Collider2D.Enabled = false;
        CheckWinCondition();
    }
}
