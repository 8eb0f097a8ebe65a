namespace QellScripts;

/// <summary>A pooled drop that counts when it lands in a vessel, and goes back to the pool.</summary>
public sealed class QellWaterFlow2D : Component
{
    public const string FinishTag = "Finish";

    private const float SplashTime = 1;

    public required ParticleEmitter fxMilkSplash;
    public required Node view;
    public required Collider2D cld2d;
    public required SoundSource audioSource;

    public int amount = 1;

    /// <summary>How many drops this one counts for; a larger one is taller.</summary>
    public int AMOUNT
    {
        get => amount;
        set
        {
            amount = value;
            Node.LocalScale = (1, MathF.Sqrt(value), 1);
        }
    }

    public void StopSplash()
    {
        fxMilkSplash.Stop();
        ObjectPoolDictArray.Instance.ReleaseGameObject(Node);
    }

    protected override void OnEnabled()
    {
        AMOUNT = 1;
        cld2d.IsTrigger = false;
        view.Active = true;
        fxMilkSplash.Stop();
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.Other.Node.Tag != FinishTag || cld2d.IsTrigger)
            return;

        if (contact.Other.Node.Parent?.Find<QellWaterContainer2D>() is not { } vessel)
        {
            ObjectPoolDictArray.Instance.ReleaseGameObject(Node);
            return;
        }

        vessel.FillContainer(amount);
        cld2d.IsTrigger = true;
        view.Active = false;
        fxMilkSplash.Play();
        audioSource.Play();
        this.WaitToDo(StopSplash, SplashTime);
    }
}
