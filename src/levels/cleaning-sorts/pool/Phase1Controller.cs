namespace Alvenor;

/// <summary>Skim and drain: the net scoops every weed, then the cover comes off the drain and the murky water runs away.</summary>
public sealed class Phase1Controller : Component
{
    public required ManholeCoverController manholeCoverController;
    public required RacketController racketController;
    public required FloorFade floor;
    public Vec2 endPosMove;
    public Sound? waterSfx;
    public Action? OncompletePhase;

    public void OnBeginPhase(Action callback)
    {
        if (!racketController.IsFinished)
            manholeCoverController.IsBlocked = true;
        manholeCoverController.OnCompletePhase1.Add(OnManholeCoverComplete);
        racketController.OnComplete.Add(OnRacketComplete);
        OncompletePhase = callback;
    }

    public void BlockControl()
    {
        manholeCoverController.IsBlocked = true;
        racketController.IsBlocked = true;
    }

    private void OnRacketComplete(Node racket)
    {
        manholeCoverController.IsBlocked = false;
        manholeCoverController.Node.ShakePosition(new Vec3(0.1f, 0.1f, 0), 0.5f, 300, 90).Forever(LoopMode.Yoyo);
        // The net's work is done: it goes aside and takes no more input.
        racketController.IsBlocked = true;
        racket.MoveTo(endPosMove.WithZ(0), 1);
    }

    private void OnManholeCoverComplete()
    {
        AudioManager.PlaySFX(waterSfx, 1);
        manholeCoverController.IsBlocked = true;
        manholeCoverController.FillSprite();
        StartRoutine(floor.DelayFadeOut(OncompletePhase));
    }
}
