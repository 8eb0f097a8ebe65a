/*
 * Ends the toast level once every glass has been raised. Each glass calls OnFinishWine when it is
 * let go at the top, and the call that finds them all done starts Toast. That routine swings both
 * hands in, then sloshes the drinks, shows the glow and plays the clink before it ends the game.
 */
namespace Alvenor;

/// <summary>Lift every glass to the top; then two hands swing in and the glasses clink.</summary>
public sealed class OmbrelLVMKTOrder5 : PromoLevel
{
    private const float GlowFor = 0.2f, ClinkAfter = 0.3f;

    public required Node hand1, hand2;
    public required Vec2 endPosHand1, endPosHand2;
    public required float endRotationZHand1, endRotationZHand2;
    public required PimWineController[] wineController;
    public required Sound meowSfx, glassSfx;
    public required SpriteRenderer glowCheer;
    public required float durationAnim;

    public void DoAnimHand(Node hand, Vec2 endPos, float endRotationZ, float duration)
    {
        hand.MoveTo((endPos.X, endPos.Y, 0), duration).Ease(Ease.Linear);
        hand.RotateTo(endRotationZ, duration).Ease(Ease.Linear);
    }

    protected override void ListenToItems()
    {
        foreach (var glass in wineController)
            glass.OnFinish.Add(OnFinishWine);
    }

    protected override void BlockItems()
    {
        foreach (var glass in wineController)
            glass.IsBlock = true;
    }

    private void OnFinishWine()
    {
        // A glass sets IsDone before it invokes OnFinish, so the last one already counts itself
        // here. With two glasses, the first call finds one still undone and does nothing.
        if (wineController.All(glass => glass.IsDone))
            StartRoutine(Toast());
    }

    private IEnumerator Toast()
    {
        AudioManager.PlaySFX(meowSfx, 1);
        DoAnimHand(hand1, endPosHand1, endRotationZHand1, durationAnim);
        DoAnimHand(hand2, endPosHand2, endRotationZHand2, durationAnim);
        yield return Wait.Seconds(durationAnim);
        foreach (var glass in wineController)
            glass.DoAnimWave();
        glowCheer.FadeTo(1, GlowFor);
        yield return Wait.Seconds(ClinkAfter);
        AudioManager.PlaySFX(glassSfx, 1);
        // With a durationAnim of 0.6 the game ends 0.6 + 0.3 + 0.6 = 1.5 seconds after the toast
        // begins.
        yield return Wait.Seconds(durationAnim);
        EndGame();
    }
}
