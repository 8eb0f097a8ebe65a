namespace Quorrel.Levels.Classic;

/// <summary>Stands in for the finger, wherever it is held.</summary>
public sealed class Level111Touch : Component
{
    protected override void OnFrame() => Node.XY = Input.PointerHeld ? Input.PointerInWorld : (-100, 0);
}

/// <summary>A sun that tumbles from a flower and then hangs in the air until a finger passes over it.</summary>
public sealed class Level111Sun : Component
{
    private const float FallTime = 0.875f;

    public required Body2D rb;
    public required Sound sfxSun;

    public bool isComplete { get; private set; }

    public void OnInit(Vec3 position)
    {
        AudioManager.PlaySFX(sfxSun);
        Haptics.Play(HapticPattern.LightImpact);
        (isComplete, Node.LocalScale, Node.Position, rb.GravityScale) = (false, Vec3.All(0.525f), position, 1);
        foreach (var look in Node.AllBelow<IFading>())
            look.Alpha = 1;
        rb.AddForce((Rng.Range(-50f, 50f), Rng.Range(-10f, 10f)));
        this.WaitToDo(Hang, FallTime);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isComplete || other.Node.Find<Level111Touch>() is null)
            return;

        Haptics.Play(HapticPattern.LightImpact);
        isComplete = true;
        Hang();
        Level111.Instance.AddSun(this);
    }

    /// <summary>A sun still hanging when the garden is won fades away, uncollected, instead of standing over the win.</summary>
    public void FadeAway(float duration)
    {
        isComplete = true;
        Hang();
        foreach (var look in Node.AllBelow<IFading>())
            look.FadeTo(0, duration);
        this.WaitToDo(() => ObjectPoolDictArray.Instance.ReleaseGameObject(this), duration);
    }

    private void Hang()
    {
        rb.GravityScale = 0;
        rb.Stop();
    }
}
