/*
 * Chains the last steps by callbacks, each enabling the next: all leaves correct, cover shut, frog
 * tapped, water in, ring afloat, duck afloat, then the callback given to OnBeginPhase. The filling
 * itself is a timed sequence in OnCompletePhase4, which switches on the pool's collider only at
 * its end.
 */
namespace Alvenor;

/// <summary>Dress and refill: the leaves go on, the drain is shut, the frog's tap fills the pool, and the toys go in.</summary>
public sealed class Phase4Controller : Component
{
    public required DuckWeedBigLeafController[] duckWeedBigLeafControllers;
    public required ManholeCoverController manholeCoverController;
    public required SpriteRenderer manholeCoverSpriteRendererPlace;
    public required FrogDecorControl frogDecorControl;
    public required BouyController bouyController;
    public required DuckControl duckControl;
    public Node? foam, water;
    public required FloorFade floorFadeOut, floorFadeIn;
    public required Collider2D poolColl2d;
    public Sound? waterSfx;
    public Action? OncompletePhase;

    private bool isFrogDue;

    public void OnBeginPhase(Action callback)
    {
        foreach (var leaf in duckWeedBigLeafControllers)
        {
            leaf.EnableDuckWeed();
            leaf.OnCheckFinish.Add(OnCheckFinish);
        }
        manholeCoverController.FillSprite();
        OncompletePhase = callback;
    }

    public void BlockControl()
    {
        manholeCoverController.IsBlocked = true;
        foreach (var leaf in duckWeedBigLeafControllers)
            leaf.IsBlocked = true;
    }

    public void StartAnim()
    {
        foam?.Active = true;
        water?.Active = true;
    }

    public void EndAnim()
    {
        foam?.Active = false;
        water?.Active = false;
    }

    private void OnCheckFinish()
    {
        // Each leaf reports here, but the step passes just once: with three leaves, two correct
        // ones still return early, the third sets the latch, and later reports stop at it, so
        // OnEnableFrog is not subscribed twice.
        if (isFrogDue || !duckWeedBigLeafControllers.All(leaf => leaf.IsCorrect))
            return;
        isFrogDue = true;
        manholeCoverController.IsBlocked = false;
        manholeCoverController.IsPhase4 = true;
        manholeCoverController.OnCompletePhase4.Add(OnEnableFrog);
    }

    private void OnEnableFrog() => frogDecorControl.EnableFrogDecor(OnCompletePhase4);

    private async void OnCompletePhase4()
    {
        AudioManager.PlaySFX(waterSfx, 1);
        StartAnim();
        _ = StartRoutine(floorFadeIn.DelayFadeIn(null));
        _ = StartRoutine(floorFadeOut.DelayFadeOut(null));
        // The spout and splash stop when the water has grown to full size, about when the second
        // delay ends.
        _ = floorFadeIn.Node.ScaleTo(1, 1).OnComplete(EndAnim);
        await this.RealDelay(0.5f);
        // Half way through the fill, cover and drain are put at one order, -8: above the murky
        // layer's -9, still under the water's -5.
        manholeCoverController.spriteRenderer.SortingOrder = -8;
        manholeCoverSpriteRendererPlace.SortingOrder = -8;
        await this.RealDelay(0.5f);
        poolColl2d.Enabled = true;
        bouyController.EnableBouy(OnCompleteSortBouy);
    }

    private void OnCompleteSortBouy() => duckControl.EnableDuck(() => OncompletePhase?.Invoke());
}
