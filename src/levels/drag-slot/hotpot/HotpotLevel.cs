/*
 * Cooks the foods dropped into the broth and watches for the win. The slots call
 * WaterSlot_OnChangeCurrentDraggable, which locks and cooks the food, then asks CheckWinCondition
 * whether to call Close. A subclass chooses the ending in Close, and PlayClosing is the shared
 * one. It wins through base.EndGame because a subclass may route EndGame back to PlayClosing, as
 * Level114 does.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Drop every food into the boiling pot. What lands in the water cooks, and stays there.</summary>
public abstract class HotpotLevel : BrantleLevelBase
{
    public required ObjectDragController _objectDragController;
    public Slot[] _waterSlots = [];
    public HotpotFood[] _hotpotFoods = [];
    public required ParticleEmitter _sparseSmokeVFX, _denseSmokeVFX;
    public required Sound _foodPickAudioClip, _foodDropAudioClip, _dropIntoWaterAudioClip, _waterBoilingAudioClip;

    public void PlayFoodPickSound() => this.PlaySoundOneShot(_foodPickAudioClip);
    public void PlayFoodDropSound() => this.PlaySoundOneShot(_foodDropAudioClip);

    public void WaterSlot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable? newDraggable)
    {
        // A null newcomer means the slot was emptied, so nothing cooks.
        if (newDraggable is null)
            return;

        this.PlaySoundOneShot(_dropIntoWaterAudioClip);
        newDraggable.Collider2D.Enabled = false;
        newDraggable.Node.Find<HotpotFood>()?.CurrentState = HotpotFood.State.SecondState;
        // Checked after the state is set, so the food just dropped counts: with five of six
        // cooked, the sixth closes the level.
        if (CheckWinCondition())
            Close();
    }

    public bool CheckWinCondition() =>
        Array.TrueForAll(_hotpotFoods, food => food.CurrentState == HotpotFood.State.SecondState);

    /// <summary>The closing, once everything cooks.</summary>
    protected abstract void Close();

    /// <summary>The steam thickens, and a second later the pot falls quiet and the level is won.</summary>
    protected void PlayClosing() => EndAfter(Tween.Sequence(this)
        .Append(() =>
        {
            _sparseSmokeVFX.Stop();
            _denseSmokeVFX.Play();
        })
        .Wait(1)
        .Append(() => this.StopMusic(_waterBoilingAudioClip)), win: base.EndGame);

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        foreach (var slot in _waterSlots)
            slot.OnChangeCurrentDraggable.Add(WaterSlot_OnChangeCurrentDraggable);
    }

    protected override void OnDestroyed()
    {
        foreach (var slot in _waterSlots)
            slot.OnChangeCurrentDraggable.Remove(WaterSlot_OnChangeCurrentDraggable);
        base.OnDestroyed();
    }
}
