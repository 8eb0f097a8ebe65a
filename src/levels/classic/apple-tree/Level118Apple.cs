namespace Quorrel.Levels.Classic;

/// <summary>Marks the ground.</summary>
public sealed class Level118Ground : Component;

/// <summary>Marks how far an apple can swing before it comes off.</summary>
public sealed class Level118LimitPoint : Component;

/// <summary>What an apple hangs from.</summary>
public sealed class Level118AppleStem : Component
{
    public required Level118Apple apple;

    /// <summary>Steadies the apple and lets it drop straight down.</summary>
    public void OnRemove()
    {
        apple.rb.Stop();
        apple.Node.RotateTo(0, 0.1f).OnComplete(apple.LetGo);
    }
}

/// <summary>An apple: it swings until it comes off, bounces once, and rolls to a stop.</summary>
public sealed class Level118Apple : Component
{
    public required Body2D rb;
    public required Joint2D anchor;
    public required SoundSource sfxThump;
    public HapticPattern haptic = HapticPattern.LightImpact;

    /// <summary>How strongly it answers a shake, and how lively it is on the ground.</summary>
    public float rate = 1;

    /// <summary>It hangs on whatever the shaking.</summary>
    public bool IsTheLastOne;

    private bool isBounced;

    public bool isOnBranch => anchor.Enabled;

    public void AddForce(Vec2 force)
    {
        if (isOnBranch)
            rb.AddForce(force * rate);
    }

    public void LetGo() => (anchor.Enabled, rb.GravityScale) = (false, 1);

    public void RemoveAnchor()
    {
        if (!IsTheLastOne && isOnBranch)
            LetGo();
    }

    public void OnGroundCollide()
    {
        if (isBounced)
        {
            rb.Velocity = (rb.Velocity.Length * (Rng.Chance(0.5f) ? 1 : -1), 0);
            (rb.Drag, rb.AngularDrag) = (5 * rate + 5, 5 * rate);
            this.WaitToDo(() => rb.GravityScale = 0, Rng.Range(0.1f, 0.2f));
            return;
        }

        isBounced = true;
        Haptics.Play(haptic);
        sfxThump.Play();
        rb.Velocity = (0, Rng.Range(1f, 3f) * rate + 2);
        rb.AddForce((Rng.Range(-5f, 5f) * rate, 0));
        Level118.Instance.OnAppleLanded();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Find<Level118LimitPoint>() is not null)
            RemoveAnchor();
        else if (other.Node.Find<Level118Ground>() is not null)
            OnGroundCollide();
    }
}
