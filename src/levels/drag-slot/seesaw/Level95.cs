/*
 * Runs the seesaw level from the states that the plank reports. Each state decides whether things
 * may be dragged and which danger sign shows, and End starts the closing sounds, after which the
 * base class finishes the game. The level does no weighing itself: WoodPlank compares the loads
 * and calls back through OnSwitchState.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Load the plank's left end until it weighs as much as the one sitting on the right.</summary>
public sealed class Level95 : BrantleLevelBase
{
    private const int Cheers = 5;

    public required ObjectDragController _objectDragController;
    public required WoodPlank _woodPlank;
    public required ParticleEmitter _leftHitVFX, _rightHitVFX;
    public required Node _leftDangerTransform, _rightDangerTransform;
    public required Sound _beginDragAudioClip, _dropAudioClip, _winAudioClip, _cheerAudioClip;

    public void PlayBeginDragSound() => this.PlaySoundOneShot(_beginDragAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    public void LeftInteractableArea_OnClick() => _leftHitVFX.Play();

    public void RightInteractableArea_OnClick() => _rightHitVFX.Play();

    public override void EndGame()
    {
        _objectDragController.Node.Active = false;
        this.PlaySoundOneShot(_winAudioClip);
        // Both flags go up at once, but the base ending runs only after 1 s, five cheers of 0.26 s
        // and 1 s more, about 3.3 s in all.
        isStopTime = isEndingGame = true;
        Tween.After(this, 1, () =>
        {
            var cheers = Tween.Sequence(this);
            for (var i = 0; i < Cheers; i++)
                cheers.Append(() => this.PlaySoundOneShot(_cheerAudioClip)).Wait(0.26f);
            cheers.Wait(1).OnComplete(() =>
            {
                // Lowered just before the base call, so that base.EndGame runs with isEndingGame
                // false while isStopTime is still set.
                isEndingGame = false;
                base.EndGame();
            });
        }, realTime: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Hooked up here because the plank raises Start from its own first frame, and a later hook
        // could miss it.
        _woodPlank.OnSwitchState.Add(WoodPlank_OnStateSwitched);
        Draggable.ResetStatic();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _objectDragController.Node.Active = true;
    }

    private void WoodPlank_OnStateSwitched(WoodPlank.State state)
    {
        switch (state)
        {
            case WoodPlank.State.Start:
                _objectDragController.SetControl(false);
                ShowDanger(left: false, right: false);
                break;
            case WoodPlank.State.LeanLeft:
                _objectDragController.SetControl(true);
                ShowDanger(left: true, right: false);
                break;
            case WoodPlank.State.LeanRight:
                _objectDragController.SetControl(true);
                ShowDanger(left: false, right: true);
                break;
            // Control goes off so the level load can't be disturbed. The signs are left alone, so
            // the one from the last lean stays until End.
            case WoodPlank.State.Balance:
                _objectDragController.SetControl(false);
                break;
            case WoodPlank.State.End:
                ShowDanger(left: false, right: false);
                EndGame();
                break;
        }
    }

    private void ShowDanger(bool left, bool right) => (_leftDangerTransform.Active, _rightDangerTransform.Active) = (left, right);
}
