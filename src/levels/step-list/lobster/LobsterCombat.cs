/*
 * Moves and animates the lobster through a duel by firing animator triggers along with sideways
 * slides of its node. The first frame records the resting position, which the lunge reads through
 * a delegate, so it has to run before Attack.
 */
namespace Marrowin.Cooking.Lobster;

/// <summary>The lobster on the sea floor: it lunges at a capybara that comes too deep with a fish, and fights the duel.</summary>
public sealed class LobsterCombat : Component
{
    public required Animator anim;
    public ClipPlayer? animHit;
    public required CustomColorSkeleton customColor;
    public Sound? attackClip;
    public Curve atackCurve = Curve.Constant(0);
    public float time;
    public Vec3 startPoint;

    private Routine? lunge;

    public Node tf => Node;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        customColor.SetColor();
        startPoint = tf.LocalPosition;
    }

    public void Attack()
    {
        anim.SetTrigger("attack");
        customColor.skeleton.PlayThen("attack", "idle");
        // The running lunge shares this timer through its getter and setter. A second attack
        // therefore rewinds it to 0.5 and starts no second routine on the same node.
        time = 0.5f;
        if (lunge is null || lunge.IsDone)
            lunge = StartRoutine(Lunge.Run(tf, () => startPoint, atackCurve, () => time, t => time = t));
        if (attackClip is not null)
            SoundControl.Ins?.PlayFX(attackClip, false);
    }

    public void Stun()
    {
        tf.MoveXTo(1.2f, 0.5f);
        // Clears an attack still pending, so that it can't fire after the stun.
        anim.ResetTrigger("attack");
        anim.SetTrigger("stun");
    }

    public void OnHit() => animHit?.Play();

    public void OnInit()
    {
        customColor.DoColor(Color.White, 0.5f, 0);
        tf.MoveXTo(tf.X - 0.5f, 0.5f);
    }
}
