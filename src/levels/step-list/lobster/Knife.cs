/*
 * Runs one cut of the small knife and sends it home. The ingredient moves the knife over itself
 * and sets Cutting; Enter then plays the effects and starts the timer that ends the cut. Only a
 * Ready knife can be dragged, so a cut cannot be interrupted by hand.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The small knife: dropped on an ingredient on the board it cuts it, then goes back to its place.</summary>
public sealed class Knife : KitchenThing<Knife.State>
{
    public ParticleEmitter? slashVFX;
    public required ClipPlayer animation;

    public enum State { Ready, Cutting, Done }

    public override bool IsCanMove => state == State.Ready;

    protected override bool KnocksWhenTaken => false;

    public Knife() => isBackWhenDrop = true;

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = 50;
    }

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            case State.Ready:
                animation.Play("KnifeFinish");
                break;
            case State.Cutting:
                animation.Play("KnifeStart");
                slashVFX?.Play();
                OrderLayer = 50;
                Play(Fx.KnifeCut);
                // The ingredients need 1.2 seconds to reach Cut, so they are already cut when the
                // knife leaves at 1.4.
                Later(this, 1.4f, () =>
                {
                    ChangeState(State.Ready);
                    OnDrop();
                });
                break;
        }
    }
}
