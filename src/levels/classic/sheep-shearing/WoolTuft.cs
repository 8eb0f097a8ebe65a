namespace Quorrel.Levels.Classic;

/// <summary>A tuft that leaves its patch and tumbles into the fleece basket when the blades touch it.</summary>
public sealed class WoolTuft : Component
{
    private const float Flight = 0.9f, Sink = 0.3f;

    public required Collider2D Blades { get; init; }

    /// <summary>The middle of the basket's mouth, where shorn wool lands.</summary>
    public required Vec2 Basket { get; init; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other != Blades)
            return;

        Node.Get<Collider2D>().Enabled = false;
        Node.Get<SpriteRenderer>().SortingOrder++;
        Node.SetParent(null);
        // Into the basket rather than off the screen's bottom, sinking out of sight as it lands among the rest.
        Node.JumpTo((Basket.X + Rng.Range(-0.45f, 0.45f), Basket.Y), height: 1.5f, jumps: 1, duration: Flight)
            .OnComplete(() => Node.Destroy());
        Tween.Sequence(this).Wait(Flight - Sink).Append(Node.ScaleTo(Vec3.Zero, Sink));
        Node.RotateBy(Rng.Range(-200f, 200f), Flight);
        AudioManager.PlaySfxRandomPitch(Sounds.Snip, 0.4f);
    }
}
