namespace Alvenor;

/// <summary>A plank of a rope bridge: the first time the capybara lands on it, it shakes for a while and then drops.</summary>
public sealed class BridgePartController : JuppBehaviour
{
    public const string DeathZone = "DeathZone";

    private const int ShakeLoops = 10;

    public required Body2D rb;
    public required Node spriteTf;
    public required SoundSource audioSource;
    public required Sound dropSfx;
    public bool isCollided;

    public bool IsFalling => rb.Kind == BodyKind.Dynamic;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isCollided || contact.OtherNode.Name != PimCapyJumpController.CapyName)
            return;
        isCollided = true;
        spriteTf.ShakePosition(0.1f, 0.2f, vibrato: 200, randomness: 90)
            .Loops(ShakeLoops, LoopMode.Yoyo)
            .OnComplete(() => rb.Kind = BodyKind.Dynamic);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name == DeathZone)
            audioSource.PlayOnce(dropSfx);
    }
}
