namespace Orvick.PetGame.CapyJump;

/// <summary>Something in the capybara's way: landing on it bounces, touching it otherwise ends the run.</summary>
public class Obstacle : PoolUnit
{
    public Tween? tween;
    public bool isDead;

    protected static LevelDJ Level => LevelDJ.Ins;

    public virtual void OnInit() { }

    /// <summary>Stamped on from above.</summary>
    public virtual void OnCapiHit()
    {
        AudioManager.PlaySFX(Level.jumpOnObstacleSfx);
        Level.OnHitObstacle();
        OnDead();
    }

    public virtual void OnDead() { }

    public virtual void OnDespawn() => SimplePool.Despawn(this);

    /// <summary>Whether landing on it counts; a meteor cannot be stamped on.</summary>
    protected virtual bool CanBeStomped => true;

    protected override void OnTriggerEntered(Collider2D other)
    {
        var capi = Level.capi;
        if (PellinCache<GroundChecking>.GetCol2D(other) is not null)
        {
            if (CanBeStomped && capi.IsFalling && !capi.IsDead)
                OnCapiHit();
        }
        else if (PellinCache<Capi>.GetCol2D(other) is not null)
        {
            if (!capi.IsDead && (!CanBeStomped || (!capi.IsFalling && !isDead)))
                capi.OnDead(Level.hitObstacleSfx);
        }
        else if (PellinCache<DeadZone>.GetCol2D(other) is not null)
            OnDespawn();
    }

    /// <summary>Falls out of the view, struck.</summary>
    protected void Fall()
    {
        if (isDead)
            return;
        isDead = true;
        tween = Node.MoveYTo(Node.Y - Camera.Main.Size, 1.5f).Ease(Ease.InQuad);
    }

    /// <summary>Whether a point lies in the camera's view.</summary>
    protected static bool InView(Vec3 point)
    {
        var viewport = Camera.Main.WorldToViewport(point);
        return viewport.Z > 0 && viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1;
    }
}
