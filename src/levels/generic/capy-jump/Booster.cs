namespace Orvick.PetGame.CapyJump;

/// <summary>Something on a platform that sends the capybara up faster.</summary>
public class Booster : PoolUnit
{
    public SpriteRenderer spr = null!;
    public float offsetPosY;

    /// <summary>How long a worn booster lasts, in seconds.</summary>
    public float boosterTime = 2;

    public TweenSequence? sequence;
    public bool canUse = true;

    /// <summary>The platform carrying it, if any.</summary>
    public Platform? PlatformHolder { get; set; }

    protected static LevelDJ Level => LevelDJ.Ins;

    public virtual void OnInit()
    {
        sequence?.Kill();
        canUse = true;
        Node.LocalPosition = new(0, -offsetPosY, 0);
    }

    public virtual void OnCapiHit() { }

    public virtual void OnDespawn()
    {
        PlatformHolder = null;
        SimplePool.Despawn(this);
    }

    /// <summary>Used up: it drops out of the view.</summary>
    public virtual void OnDrop()
    {
        sequence?.Kill();
        Node.MoveYTo(Node.Y - Camera.Main.Size, 1.5f).Ease(Ease.InQuad);
    }

    /// <summary>Whether the capybara's feet set it off; the jetpack is worn by touching it instead.</summary>
    protected virtual bool IsSteppedOn => true;

    protected override void OnTriggerEntered(Collider2D other)
    {
        var capi = Level.capi;
        if (PellinCache<GroundChecking>.GetCol2D(other) is not null)
        {
            if (IsSteppedOn && capi.IsFalling && !capi.IsDead)
                OnCapiHit();
        }
        else if (PellinCache<Capi>.GetCol2D(other) is not null)
        {
            if (!IsSteppedOn && !capi.IsDead && canUse && this is Jetpack jetpack)
                capi.OnEquipJetpack(jetpack);
        }
        else if (PellinCache<DeadZone>.GetCol2D(other) is not null)
            OnDespawn();
    }
}
