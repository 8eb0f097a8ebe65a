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

    private void Hang()
    {
        rb.GravityScale = 0;
        rb.Stop();
    }
}
