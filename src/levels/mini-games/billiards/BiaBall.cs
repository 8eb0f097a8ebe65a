namespace Alvenor;

/// <summary>A billiard ball. At its first knock into another ball it gives that one a kick of its own, once.</summary>
public sealed class BiaBall : Component
{
    public bool IsCorrect;
    public Node? shadow;
    public bool isCanAddForce = true;
    public required Sound collSfx;
    public required SoundSource audioSource;

    protected override void OnFirstFrame()
    {
        if (shadow is not null)
            shadow.Active = false;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!isCanAddForce || contact.OtherNode.Find<BiaBall>() is null)
            return;
        audioSource.PlayOnce(collSfx);
        contact.OtherNode.Find<Body2D>()?.AddImpulse((Rng.Range(-15f, 15f), Rng.Range(-15f, 15f)));
        isCanAddForce = false;
    }
}
