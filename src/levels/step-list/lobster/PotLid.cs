using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The pot's lid: put on the full pot it stays there while the pot steams, then rattles until it is lifted; put back
/// on a pot with no lobster left in it, it is done.
/// </summary>
public sealed class PotLid : KitchenThing<PotLid.State>
{
    public required ClipPlayer anim;
    public ParticleEmitter? puff;

    public enum State { Open, Freeze, Stream, StreamOpen, Done }

    public override bool IsCanMove => state is State.Open or State.Stream or State.StreamOpen;

    public override bool IsDone => state == State.Done;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (state == State.Stream)
        {
            puff?.Play();
            anim.Stop();
            Stop(Fx.StreamLid);
        }
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = 25;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        IfChangeState(State.Stream, State.StreamOpen);
        if (state == State.Open)
            Report(Step.OpenLid_1);
        else if (state == State.StreamOpen)
            Report(Step.OpenLid_2);
    }

    public void IfChangeState(State from, State to)
    {
        if (state == from)
            ChangeState(to);
    }

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            case State.Stream:
                Later(this, 0.15f, () =>
                {
                    if (Level.IsHaveObject<Lobster>(Node.Position) is not null)
                    {
                        anim.Play(loop: true);
                        Play(Fx.StreamLid, loop: true);
                    }
                    else
                        ChangeState(State.Done);
                });
                break;
            case State.Done:
                Level.CheckStep();
                break;
        }
    }
}
