namespace Alvenor;

/// <summary>
/// A USB stick slid sideways into its port. It goes in only the right way up: a vertical flick flips it, once, and
/// then it can be pushed all the way home.
/// </summary>
public sealed class PimUSBController : PromoItem
{
    /// <summary>The trigger at the mouth of the port.</summary>
    public const string PlugName = "Plug";

    private const float PlugReach = 0.1f, LightDelay = 0.5f;

    public required SoundSource audioSource;
    public required Sound pickSfx;
    public required Sound dropSfx;
    public required Sound rotateSfx;
    public required Sound plugSfx;
    public required Sound notPlugSfx;
    public required Sound doneSfx;
    public required Collider2D coll2d;
    public required float minX;

    /// <summary>How far right it goes before the flip: its tip against the port.</summary>
    public required float maxXOn;

    /// <summary>How far right it goes after the flip: plugged in.</summary>
    public required float maxXOff;

    public required Animator animUsbRotate;
    public required Node turnOnLight;

    /// <summary>The height of a vertical drag that flips it.</summary>
    public float posYTargetRotate = 0.5f;

    public bool isDoneRotate;
    public float currentPosY;

    public bool IsBlock { get; set; }
    public Callbacks OnDonePlug { get; } = [];

    protected override bool Blocked => IsBlock;

    protected override void OnFirstFrame()
    {
        currentPosY = Node.Y;
        animUsbRotate.Enabled = false;
        turnOnLight.Active = false;
    }

    protected override void OnPress()
    {
        audioSource.PlayOnce(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnRelease()
    {
        audioSource.PlayOnce(dropSfx);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnDrag()
    {
        var at = Held;
        var x = Maths.Clamp(at.X, minX, isDoneRotate ? maxXOff : maxXOn);
        Node.X = x;

        if (!isDoneRotate && MathF.Abs(at.Y - currentPosY) > posYTargetRotate)
        {
            isDoneRotate = true;
            animUsbRotate.Enabled = true;
            audioSource.PlayOnce(rotateSfx);
        }

        if (MathF.Abs(x - maxXOff) >= PlugReach)
            return;
        coll2d.Enabled = false;
        IsBlock = true;
        Node.X = maxXOff;
        StartRoutine(Plug());
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name != PlugName)
            return;
        Haptics.Play(HapticPattern.LightImpact);
        audioSource.PlayOnce(notPlugSfx);
    }

    private IEnumerator Plug()
    {
        audioSource.PlayOnce(plugSfx);
        yield return Wait.Seconds(LightDelay);
        turnOnLight.Active = true;
        audioSource.PlayOnce(doneSfx);
        OnDonePlug.Invoke();
    }
}
