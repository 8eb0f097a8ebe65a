namespace Quorrel.Levels.Classic;

/// <summary>A mosquito. It wanders the screen but for its lowest two units, and drops once its spells in the spray add up to its lifetime.</summary>
public sealed class Level162Mosqitol : Component
{
    private const float TurnTime = 0.2f;
    private const float FlashTime = 0.2f;

    /// <summary>Seconds in which a dead one fades as it drops, gone long before it could reach the screen's foot.</summary>
    private const float FadeTime = 0.45f;

    public required SpriteRenderer[] spriteRenderer;
    public required Animator anim;

    /// <summary>The buzz.</summary>
    public required SoundSource audioSource;
    public required Body2D rb;
    public required Sound sfxDie;

    /// <summary>Seconds to fly <see cref="defaultDistance"/>.</summary>
    public float movingDuration = 1;
    public float defaultDistance = 1;
    public float lifeTime = 5;

    /// <summary>Its rotation while it flies left.</summary>
    public Vec3 rotateVector = (0, 180, 0);

    private Vec2? targetPos;
    private bool isHitting;
    private float timer;

    /// <summary>Seconds in the spray since its tint last flipped.</summary>
    private float colorTimer;
    private Color lastColor = Color.White;

    public bool isDead { get; private set; }

    // Red the moment the spray reaches it, white the moment it leaves, whatever the flashing had come to.
    protected override void OnTriggerEntered(Collider2D other) => (isHitting, Tint) = (true, Color.Red);
    protected override void OnTriggerExited(Collider2D other) => (isHitting, Tint) = (false, Color.White);

    private Color Tint
    {
        set
        {
            lastColor = value;
            foreach (var part in spriteRenderer)
                part.Color = value;
        }
    }

    protected override void OnFrame()
    {
        if (isDead)
            return;

        if (targetPos is not { } target || MathF.Abs(Node.X - target.X) < 0.5f && MathF.Abs(Node.Y - target.Y) < 0.5f)
            FlyOn();
        if (!isHitting)
            return;
        colorTimer += GameTime.Delta;
        if (colorTimer > FlashTime)
            (Tint, colorTimer) = (lastColor == Color.Red ? Color.White : Color.Red, 0);
        timer += GameTime.Delta;
        if (timer > lifeTime)
            Die();
    }

    private void FlyOn()
    {
        var camera = Camera.Main;
        var target = Rng.In(Rect.FromCorners((-camera.HalfWidth, 2 - camera.Size), (camera.HalfWidth, camera.Size)));
        targetPos = target;
        Node.KillTweens();
        Node.RotateTo(target.X >= Node.X ? Vec3.Zero : rotateVector, TurnTime);
        Node.JumpTo(target, Rng.Range(-0.1f, 0.1f), jumps: 1, Vec2.Distance(Node.XY, target) / defaultDistance * movingDuration);
    }

    private void Die()
    {
        Node.KillTweens();
        anim.SetTrigger("dead");
        Node.RotateTo(new Vec3(0, 0, 180), TurnTime);
        (rb.GravityScale, rb.IsAsleep, isDead) = (1, false, true);
        foreach (var part in spriteRenderer)
        {
            part.Color = Color.White;
            part.FadeTo(0, FadeTime).Ease(Ease.InQuad);
        }
        audioSource.Stop();
        audioSource.PlayOnce(sfxDie);
        Level162.Instance.OnKill();
    }
}
