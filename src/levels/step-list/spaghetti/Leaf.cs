/*
 * Moves the bunch from Idle through InBoard to Cut. Entering InBoard makes the leaves reachable
 * and subscribes CutLeaf to each; every leaf let go then reports back there. The last one sets
 * Cut, in which the bunch can be moved again.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A bunch of basil: on the board its leaves are pulled off by hand, one by one; a knife on it is a mistake.</summary>
public sealed class Leaf : BoardPiece
{
    public State state;
    public List<LeafFail> leaves = [];
    public ClipPlayer? animaScale;
    public HintText hintText_1 = new();

    public enum State { Idle, InBoard, Cut, Done }

    public override bool IsCanMove => state is State.Idle or State.Cut;

    public override bool OnTake(IItemMoving item)
    {
        if (item is Knife)
            Level.LoseHalfHeart(Node.Position, 1);
        return false;
    }

    public void CutLeaf(LeafFail leaf)
    {
        leaf.Enabled = false;
        // The list holds the leaves still attached: with three, the calls leave 2, 1 and 0, and
        // only the third changes the state.
        leaves.Remove(leaf);
        if (leaves.Count == 0)
        {
            ChangeState(State.Cut);
            hintText_1.OnActiveHint();
        }
        animaScale?.Stop();
        animaScale?.Play();
        Play(Fx.LeafCut);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state != State.InBoard)
            return;
        // InBoard should be entered once, as a second entry would subscribe CutLeaf again on the
        // leaves still listed.
        foreach (var leaf in leaves)
        {
            leaf.OnActive();
            leaf.OnDoneAction += CutLeaf;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
