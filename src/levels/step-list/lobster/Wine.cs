using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The white wine for the sauce: its cap lifts off as it is picked up, and it pours into the pan.</summary>
public sealed class Wine : KitchenThing<Wine.State>
{
    public required ClipPlayer anim;
    public required SpriteRenderer cap;

    public enum State { Normal, Pouring, Done }

    public override bool IsCanMove => state == State.Normal;

    public override void OnClickDown()
    {
        base.OnClickDown();
        cap.Node.LocalMoveYTo(1.35f, 0.3f);
        cap.FadeTo(0, 0.3f);
    }

    public Wine() => isBackWhenDrop = true;

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            case State.Pouring:
                anim.Play("WinePour");
                Play(Fx.Pour);
                Later(this, 1.3f, () => ChangeState(State.Done));
                break;
            case State.Done:
                OnBack();
                OrderLayer = -10;
                break;
        }
    }
}
