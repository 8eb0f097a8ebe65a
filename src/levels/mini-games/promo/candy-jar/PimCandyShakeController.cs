namespace Alvenor;

/// <summary>One candy in the jar: it clicks against whatever it hits, and is out once it lands where it should.</summary>
public sealed class PimCandyShakeController : Component
{
    /// <summary>What a candy lands on once it is out of the jar.</summary>
    public const string CheckRange = "CheckRange";

    public required Sound shakeSfx;

    public SoundSource audioSource = null!;
    public Body2D rb = null!;
    public Collider2D col = null!;
    public Node tf = null!;

    public Callbacks<PimCandyShakeController> OnShakeDone { get; } = [];

    protected override void OnCreated() => Init();

    public void Init()
    {
        audioSource = Node.GetOrAdd<SoundSource>();
        tf = Node;
        rb = Node.Get<Body2D>();
        col = Node.Get<Collider2D>();
    }

    public void AddForce(Vec2 force, ForceMode2D mode)
    {
        if (mode == ForceMode2D.Impulse)
            rb.AddImpulse(force);
        else
            rb.AddForce(force);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!col.Enabled)
            return;
        if (contact.Other.Node.Name != CheckRange)
        {
            audioSource.PlayOnce(shakeSfx);
            return;
        }
        col.Enabled = false;
        tf.SetParent(null);
        // It stays where it landed, rather than falling through the plate with no collider.
        rb.Stop();
        rb.Simulated = false;
        OnShakeDone.Invoke(this);
    }
}
