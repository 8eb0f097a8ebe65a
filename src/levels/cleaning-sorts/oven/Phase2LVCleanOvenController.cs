/*
 * StartPlase2 listens for the foam cleaner and starts the camera's pan; the rest is driven by
 * callbacks. Only the foam cleaner's report ends the phase, since the spray is not listened to
 * here, and both tools are locked before the next phase is started.
 */
namespace Alvenor;

/// <summary>The griddles and the lid: the view pans to them; spray them, then wipe the foam off with the foam cleaner.</summary>
public sealed class Phase2LVCleanOvenController : Component
{
    public required BigCleanFoamController cleanFoamController;
    public required BigSprayController bigSprayController;
    public required Node cam;
    public required float endPosCamX;
    public Node? objectToDisable;
    public required Node emoji;
    public Vec2 endPosEmoji;
    private Action? OnEndPhase;
    private bool isEnding;

    public void StartPlase2(Action onEndPhase)
    {
        SetUpPhase2();
        OnEndPhase = onEndPhase;
    }

    private void SetUpPhase2()
    {
        cleanFoamController.OnDoneAction.Add(OnDoneCleanFoam);
        cam.MoveXTo(endPosCamX, 1.5f).Ease(Ease.InOutQuart).OnComplete(() =>
        {
            // Waits for the pan to end, so that the object is not switched off while the view is
            // still leaving it.
            objectToDisable?.Active = false;
            emoji.Position = endPosEmoji.WithZ(emoji.Position.Z);
        });
    }

    public void BlockControl()
    {
        cleanFoamController.BlockControl();
        bigSprayController.BlockControl();
    }

    private void OnDoneCleanFoam()
    {
        if (isEnding)
            return;
        isEnding = true;
        BlockControl();
        OnEndPhase?.Invoke();
    }
}
