/*
 * Snaps on contact by dropping one screen-half height while its two halves turn opposite ways, and
 * is straightened by OnInit for its next use.
 */
namespace Orvick.PetGame.CapyJump;

/// <summary>A platform that gives no bounce: it snaps in two and falls.</summary>
public sealed class BreakPlatform : Platform
{
    public required Node sprLeft, sprRight;
    public float angle = 30;

    public override void OnInit()
    {
        sprLeft.LocalEuler = Vec3.Zero;
        sprRight.LocalEuler = Vec3.Zero;
    }

    public override void OnColCapi()
    {
        AudioManager.PlaySFX(Level.breakPlatSfx);
        Tween.Sequence(this)
            .Append(Node.MoveYTo(Node.Y - Camera.Main.Size, 1.5f))
            .Join(sprLeft.LocalRotateTo(-angle, 1.5f))
            .Join(sprRight.LocalRotateTo(angle, 1.5f))
            .Ease(Ease.InQuad);
    }

    public override void OnDespawn()
    {
        // The fall is stopped before the ledge is handed back, or it would go on moving a ledge
        // placed anew.
        this.KillTweens();
        Node.KillTweens();
        base.OnDespawn();
    }
}
