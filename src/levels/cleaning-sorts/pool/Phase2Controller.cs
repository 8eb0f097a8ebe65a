namespace Alvenor;

/// <summary>Sweep: the broom slides in and scrubs the pool's floor clean.</summary>
public sealed class Phase2Controller : Component
{
    public required BroomController broomController;
    public Vec2 starPosBroom, endPosBroom;
    public required FloorFade floorFade;
    public ParticleEmitter? starEffect;
    public Action? OncompletePhase;

    public void OnBeginPhase(Action callback)
    {
        broomController.IsBlocked = true;
        broomController.Node.MoveTo(starPosBroom.WithZ(0), 0.7f).OnComplete(() => broomController.IsBlocked = false);
        broomController.OnDoneAction.Add(OnDoneAction);
        OncompletePhase = callback;
    }

    public void BlockControl() => broomController.IsBlocked = true;

    private void OnDoneAction()
    {
        starEffect?.Play();
        StartRoutine(floorFade.DelayFadeOut(null));
        // A swept floor is done with: the broom leaves and stays out of play.
        broomController.IsBlocked = true;
        broomController.Node.MoveTo(endPosBroom.WithZ(0), 0.7f);
        OncompletePhase?.Invoke();
    }
}
