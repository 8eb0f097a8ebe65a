/*
 * Runs the rinse between two slides of the hose. OnBeginPhase brings it in and subscribes to its
 * done signal; that signal then fades the grime, sends the hose away and calls the stored
 * callback.
 */
namespace Alvenor;

/// <summary>Rinse: the hose slides in and washes the suds off the floor.</summary>
public sealed class Phase3Controller : Component
{
    public required WaterPipeController waterPipeController;
    public Vec2 starPosWaterPipe, endPosWaterPipe;
    public required FloorFade floorFade;
    public ParticleEmitter? starEffect;
    public Action? OncompletePhase;

    public void OnBeginPhase(Action callback)
    {
        // Blocked for the whole slide, since a drag would fight the tween over the hose's
        // position.
        waterPipeController.IsBlocked = true;
        waterPipeController.Node.MoveTo(starPosWaterPipe.WithZ(0), 0.7f).OnComplete(() => waterPipeController.IsBlocked = false);
        waterPipeController.OnDoneAction.Add(OnDoneAction);
        OncompletePhase = callback;
    }

    public void BlockControl() => waterPipeController.IsBlocked = true;

    private void OnDoneAction()
    {
        starEffect?.Play();
        StartRoutine(floorFade.DelayFadeOut(null));
        waterPipeController.IsBlocked = true;
        waterPipeController.Node.MoveTo(endPosWaterPipe.WithZ(0), 0.7f);
        OncompletePhase?.Invoke();
    }
}
