/*
 * Moves a tool's node between its waiting, working and exit positions, and bars dragging until it
 * has arrived and again once it leaves. The bar is a modifier on dragControl.IsPreventDrag: SetUp
 * and both exits add it, and arrival or ShowImmediate takes it off. The tweens share _tweenMove,
 * so a new one kills the last before it starts. SetUp has to follow the drag control's own SetUp,
 * which replaces IsPreventDrag.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>Brings a carpet tool onto its place, back to it after each use, and away for good.</summary>
public sealed class ToolCarpetCleanFlyInOut : Component
{
    public SoundSource? audioSource;
    public required ToolCarpetCleanDragControl dragControl;
    public Vec3 positionBeforeEnter;
    public Vec3 positionEnter;
    public float durationEnter = 0.25f;
    public Ease easeEnter = Ease.OutBack;
    public Sound? sfxEnter;
    public HapticPattern hapticEnter = HapticPattern.LightImpact;
    public float durationReturn = 1;
    public Ease easeReturn = Ease.OutQuad;
    public Vec3 positionExit = (0, 0, -20);
    public float durationExit = 0.25f;
    public Ease easeExit = Ease.InBack;
    public Sound? sfxExit;

    private Action? _onDoneShowAnim;
    private Action? _onDoneExitAnim;
    private Tween? _tweenMove;

    public void SetUp()
    {
        Node.Position = positionBeforeEnter;
        dragControl.IsPreventDrag.AddModifier(this);
        Node.Active = false;
    }

    public void Show(Action? onDoneAnim)
    {
        _onDoneShowAnim = onDoneAnim;
        Node.Active = true;
        this.WaitFrames(() =>
        {
            audioSource?.PlayOnce(sfxEnter);
            _tweenMove?.Kill();
            _tweenMove = Node.MoveTo(positionEnter, durationEnter).Ease(easeEnter).OnComplete(() =>
            {
                Haptics.Play(hapticEnter);
                dragControl.IsPreventDrag.RemoveModifier(this);
                // The callback is cleared before it is called, so one that calls Show again
                // doesn't have its new callback wiped.
                var done = _onDoneShowAnim;
                _onDoneShowAnim = null;
                done?.Invoke();
            });
        }, 3);
    }

    public void ShowImmediate()
    {
        Node.Active = true;
        audioSource?.PlayOnce(sfxEnter);
        Node.Position = positionEnter;
        dragControl.IsPreventDrag.RemoveModifier(this);
    }

    public void BeginReturnToPlacePoint()
    {
        _tweenMove?.Kill();
        // The way back adds no lock, so the tool can be picked up in mid-return;
        // StopReturnToPlacePoint then kills this tween, or it would pull against the drag.
        _tweenMove = Node.MoveTo(positionEnter, durationReturn).Ease(easeReturn);
    }

    public void StopReturnToPlacePoint() => _tweenMove?.Kill();

    public void Exit(Action? onDoneAnim)
    {
        _tweenMove?.Kill();
        _onDoneExitAnim = onDoneAnim;
        dragControl.IsPreventDrag.AddModifier(this);
        audioSource?.PlayOnce(sfxExit);
        _tweenMove = Node.MoveTo(positionExit, durationExit).Ease(easeExit).OnComplete(() =>
        {
            var done = _onDoneExitAnim;
            _onDoneExitAnim = null;
            done?.Invoke();
            // Switched off after the callback, which is therefore entered with the node still
            // active.
            Node.Active = false;
        });
    }

    public void ExitImmediate()
    {
        _tweenMove?.Kill();
        dragControl.IsPreventDrag.AddModifier(this);
        Node.Position = positionExit;
        Node.Active = false;
    }
}
