/*
 * Runs the cut that ends the tap game. Entering Done hands Hit and Slash to the power gauge as
 * callbacks; Slash then finishes the whole lobster, frees its two halves and reports the step, all
 * on timers.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The big knife: it flies onto the board over the steamed lobster and chops it in a game of fast taps.</summary>
public sealed class LobsterKnife : KitchenThing<LobsterKnife.State>
{
    public required Animator anim;
    public required Lobster lobster;
    public required LobsterPiece piece1, piece2;
    public ParticleEmitter? hitVFX;
    public ActionBase? actionAnim;
    public required Power power;

    public enum State { Normal, Done }

    public override bool IsCanMove => state == State.Normal;

    public LobsterKnife() => isBackWhenDrop = true;

    public void Hit()
    {
        hitVFX?.Play();
        anim.ResetTrigger("hit");
        anim.SetTrigger("hit");
        Play(Fx.Slash);
        Haptics.Play(HapticPattern.LightImpact);
    }

    public void Slash()
    {
        // Drops a hit left over from the last tap, which could otherwise play over the slash.
        anim.ResetTrigger("hit");
        anim.SetTrigger("slash");
        // The halves appear 0.2 s into the swing, and the knife's leaving action follows 1 s
        // later, 1.2 s after the call.
        Later(this, 0.2f, () =>
        {
            lobster.OnDone();
            Release(piece1, -0.07f);
            Release(piece2, 0.07f);
            Later(this, 1, () =>
            {
                actionAnim?.Active();
                OrderLayer = 20;
            });
            Play(Fx.PowerSlash);
            Haptics.Play(HapticPattern.MediumImpact);
            Report(Step.LobsterCut);
        });
    }

    private static void Release(LobsterPiece piece, float apart)
    {
        piece.Node.Active = true;
        // A half can be dragged only from Normal on, so it can't be grabbed while this slide is
        // still moving it.
        piece.TF.MoveXTo(piece.TF.X + apart, 0.1f).OnComplete(() => piece.ChangeState(LobsterPiece.State.Normal));
    }

    protected override void Enter(State entered)
    {
        if (entered == State.Done)
            power.OnInit(Hit, Slash);
    }
}
