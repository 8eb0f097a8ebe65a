namespace Quorrel.Levels.Classic;

/// <summary>A tuft that leaves its patch and tumbles away when the blades touch it.</summary>
public sealed class WoolTuft : Component
{
    public required Collider2D Blades { get; init; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other != Blades)
            return;

        Node.Get<Collider2D>().Enabled = false;
        Node.Get<SpriteRenderer>().SortingOrder++;
        Node.SetParent(null);
        Node.JumpTo((Node.X + Rng.Range(-1f, 1f), -6), height: 2, jumps: 1, duration: 0.9f).OnComplete(() => Node.Destroy());
        Node.RotateBy(Rng.Range(-200f, 200f), 0.9f);
        AudioManager.PlaySfxRandomPitch(Sounds.Snip, 0.4f);
    }
}
