namespace Alvenor;

/// <summary>The ending both gem boxes share: a cat's paw brings the lid, a shine sweeps over it and stars burst.</summary>
public sealed class GemBoxLid
{
    public required Node catHand;
    public required Node shine;
    public required Node boxLid;
    public required ParticleEmitter starEffect;
    public required Vec2 endPos;
    /// <summary>Where the lid is set down: over the case, where the paw has carried it.</summary>
    public required Vec2 lidAt;
    public required Vec2 endPosShine;
    public required float duration;
    public required Sound meowSfx;
    public required Sound shineSfx;

    /// <summary>Where the hand waits, recorded at the start.</summary>
    public Vec2 initPos;

    public IEnumerator Close(Action endGame)
    {
        AudioManager.PlaySFX(meowSfx);
        catHand.MoveTo(endPos.WithZ(0), duration).OnComplete(() =>
        {
            boxLid.SetParent(null);
            boxLid.Position = lidAt.WithZ(0);
            catHand.MoveTo(initPos.WithZ(0), duration);
        });
        yield return Wait.Seconds(duration + 0.3f);
        AudioManager.PlaySFX(shineSfx);
        shine.MoveTo(endPosShine.WithZ(0), 1.8f);
        yield return Wait.Seconds(duration);
        starEffect.Play();
        endGame();
    }
}
