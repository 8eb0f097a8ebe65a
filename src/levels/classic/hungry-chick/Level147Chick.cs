namespace Quorrel.Levels.Classic;

/// <summary>The chick, drawn facing left. It hops to the worm that it is shown, and pecks.</summary>
public sealed class Level147Chick : Component
{
    private const float Reach = 0.5f;

    /// <summary>The peck.</summary>
    public required ClipPlayer anim;
    public required SoundSource audioSource;

    public void SelectWorm(Level147Worm worm)
    {
        var (gap, place) = (worm.Node.X - Node.X, worm.Node.XY);
        var hops = 2 * MathF.Abs(gap);
        Node.KillTweens();
        Node.RotateTo(new Vec3(0, gap <= 0 ? 0 : 180, 0), 0.5f);
        Node.JumpTo(place + (gap <= 0 ? Reach : -Reach, 0), height: 0.3f, Maths.Clamp((int)hops, 1, 10), 0.3f * hops).OnComplete(() =>
        {
            anim.Play();
            audioSource.Play();
        });
    }
}

/// <summary>The beak.</summary>
public sealed class Level147Break : Component
{
    protected override void OnTriggerEntered(Collider2D other) => other.Node.Find<Level147Worm>()?.OnDead();
}
