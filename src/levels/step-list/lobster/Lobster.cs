/*
 * Follows the lobster through the dish by its state, which others mostly set: the board starts the
 * scrubbing and the chopping, and LevelStep_2 and LevelStep_4 allow the moves to pot and board.
 * ChangeState stores the state and calls Enter, which plays its effects and swaps the look. The
 * click and drop methods read the same state to decide how the lobster reacts. The order of State
 * matters, since OnDrop compares values and lobsters is indexed by them.
 */
using Fennick;
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The lobster, through the whole kitchen: scrubbed on the board, put on the tray, steamed in the pot, plated, chopped.
/// Its state says whether it can be dragged and which of its looks shows.
/// </summary>
public sealed class Lobster : KitchenThing<Lobster.State>
{
    public EmojiControl? emoji;
    public required DrawPaintController drawController;
    public ParticleEmitter? sparkVFX, smoke, wetVFX;
    public ActionAnim? animInPot;

    /// <summary>One look a state, by state value.</summary>
    public Node?[] lobsters = [];

    public Node? headGO;
    public Floating2D? floating2D;

    public enum State { Dirty, NeedClean, Cleaned, InTrayCleaned, MoveToPot, InPot, Stream, InPlate, MoveToBoard, InBoard, Done }

    public override bool IsCanMove => state is State.Dirty or State.Cleaned or State.MoveToPot or State.Stream or State.MoveToBoard;

    protected override void OnStartItem()
    {
        base.OnStartItem();
        // It bobs from where it comes to rest, once the worktop has slid in.
        floating2D?.Active(delaySaveTime);
    }

    public override void OnClickDown()
    {
        if (state == State.Dirty)
        {
            wetVFX?.Node.Active = true;
            // Bobbing would go on shifting the lobster while it is dragged.
            floating2D?.OnStop();
        }
        base.OnClickDown();
        if (state == State.Stream)
            Node.ScaleTo(1, 0.2f);
    }

    public override void OnClickTake()
    {
        // The base method is not called here, so the knock has to be played by hand.
        Node.ScaleTo(1, 0.1f);
        OrderLayer = Level.GetHighestNoneContactLayer(this, Node.Position, -8) + 1;
        Play(Fx.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // Covers MoveToPot and all later states. The high order keeps the lobster in front on its
        // way back, and after 0.3 seconds it drops to 0.
        if (state > State.InTrayCleaned)
        {
            OrderLayer = 50;
            OnBack();
            Later(this, 0.3f, () => OrderLayer = 0);
        }
        else if (state == State.Cleaned)
            OnBack();
    }

    public override bool OnTake(IItemMoving item)
    {
        // A knife costs a heart only during the scrubbing. The lobster accepts nothing, so the
        // answer is false in every case.
        if (state == State.NeedClean && item is Knife)
            Level.LoseFullHeart(Node.Position);
        return false;
    }

    public void CleanDone()
    {
        // The check keeps a late call from throwing a further state back to Cleaned; the step is
        // reported either way.
        if (state == State.NeedClean)
            ChangeState(State.Cleaned);
        Report(Step.LobsterCleaned);
    }

    public override void OnDone()
    {
        base.OnDone();
        Node.Active = false;
        Report(5, 1);
    }

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            case State.NeedClean:
                drawController.PaintDecal.Node.Active = true;
                headGO?.Active = false;
                break;
            case State.Cleaned:
                sparkVFX?.Play();
                Play(Fx.Blink);
                wetVFX?.Node.Active = false;
                OnSavePoint();
                break;
            case State.InTrayCleaned:
                Report(2, 1);
                emoji?.ShowPositive(0);
                break;
            case State.InPot:
            case State.InBoard:
                Node.ScaleTo(entered == State.InPot ? 0.875f : 1.4f, 0.2f);
                animInPot?.Active();
                break;
            case State.Stream:
                smoke?.Play();
                break;
            case State.InPlate:
                Report(4, 9);
                break;
        }
        // Entering Stream (6) hides lobsters[5] and shows lobsters[6]. Null entries and a short
        // array are allowed, but a skipped state leaves the look before it showing.
        var index = (int)entered;
        if (index > 0 && index - 1 < lobsters.Length)
            lobsters[index - 1]?.Active = false;
        if (index < lobsters.Length)
            lobsters[index]?.Active = true;
    }
}
