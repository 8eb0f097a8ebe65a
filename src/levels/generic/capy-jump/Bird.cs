/*
 * Runs a patrol that keeps itself going: OnInit places the bird at one edge, OnFrame waits until
 * it is in view, and CreateSequence then restarts itself after each crossing until OnDead or
 * OnDespawn kills it.
 */
namespace Orvick.PetGame.CapyJump;

/// <summary>A bird that flies in from one edge once it is seen, and patrols from edge to edge.</summary>
public sealed class Bird : Obstacle
{
    public required Animator anim;
    public required SpriteRenderer spr;
    public required Sprite sprDead;
    public Sprite? sprAlive;
    public float xOffset = 0.5f;
    public bool isMoving;
    public int dir = 1;
    public float edgeX;
    public TweenSequence? sequence;

    public override void OnInit()
    {
        isDead = false;
        tween = null;
        isMoving = false;
        anim.Enabled = true;
        // Kept from the first run only, because OnDead swaps the picture and a reused bird must
        // get its living one back.
        sprAlive ??= spr.Sprite;
        spr.Sprite = sprAlive;
        dir = Rng.Chance(0.5f) ? 1 : -1;
        Face();
        edgeX = Level.WidthScreen - xOffset;
        Node.Position = new(dir > 0 ? -edgeX : edgeX, Node.Y, 0);
    }

    private void Face() => Node.LocalEuler = dir > 0 ? Vec3.Zero : new Vec3(0, 180, 0);

    protected override void OnFrame()
    {
        if (isMoving || isDead || !InView(Node.Position))
            return;
        isMoving = true;
        CreateSequence();
    }

    public void CreateSequence()
    {
        sequence = Tween.Sequence(this)
            .Append(Node.MoveXTo(edgeX * dir, 1.5f))
            .Append(() =>
            {
                dir = -dir;
                Face();
            })
            .Wait(2);
        // With dir 1 the bird starts at -edgeX and crosses to edgeX; dir is then -1, so the next
        // round heads back after the wait.
        sequence.OnComplete(CreateSequence);
    }

    public override void OnDead()
    {
        if (isDead)
            return;
        anim.Enabled = false;
        spr.Sprite = sprDead;
        sequence?.Kill();
        Fall();
    }

    public override void OnDespawn()
    {
        sequence?.Kill();
        tween?.Kill();
        tween = null;
        base.OnDespawn();
    }
}
