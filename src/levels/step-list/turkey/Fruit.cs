/*
 * Takes a fruit from dirty to cooked, with the state choosing both the picture and what a tool may
 * do. A tool reaches OnTake by being dropped on the fruit or through the CuttingBoard, which
 * passes it on. A cut that is allowed sets Cutting at once, and a delayed callback turns the fruit
 * to Piece.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A fruit or vegetable: washed in the sink, cut on the board, laid on its plate, then cooked in the pan.</summary>
public sealed class Fruit : ItemMovingBase
{
    /// <summary>
    /// Seconds from the start of a cut until the pieces show.
    /// </summary>
    private const float KnifeCut = 2.5f, ScraperCut = 2;

    public ItemName fruitName;

    /// <summary>A picture for each state, by its value.</summary>
    public required Node[] fruits;

    public State state;
    public ParticleEmitter? sparkVFX;

    public enum State { Dirty, Water, Cutting, Piece, Prepare, Mix, Done }

    public override bool IsCanMove => state is not (State.Cutting or State.Prepare) && base.IsCanMove;

    public bool IsAboveCuttingBoard => Level.IsHaveObject<CuttingBoard>(Node.Position) is not null;

    public override void OnClickDown()
    {
        base.OnClickDown();
        OrderLayer = 70;
        if (state == State.Water)
            Level.IsHaveObject<WaterSink>(Node.Position)?.PlayWave(Node.Position);
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // Runs the override, so a plain drop plays the Put sound too, unlike the chicken's.
        OnClickTake();
    }

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            // Stands before the other knife case and asks nothing of the fruit, so a blunt knife
            // goes back without costing a heart.
            case Knife knife when knife.IsState(Knife.State.Blunt):
                knife.OnBack();
                return true;
            case Scraper scraper when fruitName == ItemName.Lemon && state == State.Water && IsAboveCuttingBoard:
                scraper.OnMove(Node.Position, Rotation.None, 0.1f);
                scraper.ChangeState(Scraper.State.Cutting);
                ChangeState(State.Cutting);
                Tween.After(this, ScraperCut, () => ChangeState(State.Piece));
                return true;
            case Knife knife when knife.IsState(Knife.State.Sharp) && state == State.Water && IsAboveCuttingBoard
                && fruitName != ItemName.Lemon:
                knife.OnMove(Node.Position, Rotation.None, 0.1f);
                knife.ChangeState(Knife.State.Cutting);
                // Set before the wait: it stops the fruit being dragged, and a second tool finds
                // it no longer in Water and cannot start another cut.
                ChangeState(State.Cutting);
                Play(LevelStep_1.FX.Cut, loop: true);
                Tween.After(this, KnifeCut, () =>
                {
                    // The sound was started as a loop, so it has to be stopped here when the cut
                    // ends.
                    Stop(LevelStep_1.FX.Cut);
                    ChangeState(State.Piece);
                    knife.ChangeState(Knife.State.Sharp);
                    knife.OnBack();
                });
                return true;
            case Fruit:
                return false;
            default:
                // Reached also by a right tool at the wrong time: a sharp knife on a lemon, or on
                // a fruit still Dirty, costs half a heart.
                Level.LoseHalfHeart(Node.Position, 1);
                return false;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        var next = (State)States.Of(state);
        // Off first, then on, so that setting the present state again still leaves its picture
        // showing.
        fruits[(int)this.state].Active = false;
        this.state = next;
        fruits[(int)next].Active = true;
        switch (next)
        {
            case State.Water:
                // The place where the fruit turns to Water becomes its saved point.
                OnSavePoint();
                sparkVFX?.Play();
                break;
            case State.Piece:
                sparkVFX?.Play();
                break;
            case State.Done:
                // The Done picture stays for 0.12 s before the whole node is switched off.
                Tween.After(this, 0.12f, () => Node.Active = false);
                break;
        }
    }
}
