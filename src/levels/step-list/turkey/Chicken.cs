/*
 * Carries the bird through its stations as one state machine. Other objects call ChangeState,
 * which swaps the picture and runs the effects of the new state, while UnPack and AddClean make
 * their own changes once enough wrap is off or enough wiping is done. IsCanMove ties dragging to
 * the state. OnTake accepts nothing: it only decides whether a dropped thing goes back and costs
 * half a heart.
 */
using Brantle;
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>The bird that goes through every station: unwrapped, washed, dried, plated, marinated, roasted, served.</summary>
public sealed class Chicken : ItemMovingBase
{
    /// <summary>The two pieces of wrap to peel off.</summary>
    public required ModifiedMeshFoldDraggable[] meshFold;

    /// <summary>
    /// Change it through ChangeState: writing the field alone leaves the old picture on, and the
    /// next change would switch off the wrong one.
    /// </summary>
    public State state;

    /// <summary>A picture for each state, by its value.</summary>
    public required Node[] chickens;

    public Node[] waters = [];
    public ParticleEmitter? sparkVFX;
    public EmojiControl? emoji;
    public Node? waterVFX;
    public Sprite? hint_12;
    public float cleanRate;
    public int plastic = 2;

    /// <summary>
    /// The order is also the order of the chickens array, so Dish shows chickens[5]. A member added
    /// or moved here needs the same change there.
    /// </summary>
    public enum State
    {
        Plastic, NeedWash, Water, NeedClean, Clean, Dish, Prepare, Marinate_1, Marinate_2, Marinated, Grill, Grilling, Ripe,
        Decore, Done,
    }

    public Collider2D Collider => collider ??= Node.Get<Collider2D>();

    public override bool IsCanMove =>
        state is State.NeedWash or State.Water or State.Clean or State.Prepare or State.Grill or State.Decore;

    // It has no home until it is first taken somewhere or washed.
    protected override void OnStartItem()
    {
        meshFold[0].onDetached.Add(UnPack);
        meshFold[1].onDetached.Add(UnPack);
    }

    protected override void OnDestroyed()
    {
        // Undoes the two subscriptions made in OnStartItem, passing over pieces that are already
        // gone.
        foreach (var piece in meshFold.Take(2).Where(piece => piece.IsAlive()))
            piece.onDetached.Remove(UnPack);
        base.OnDestroyed();
    }

    public void UnPack(ModifiedMeshFoldDraggable piece)
    {
        plastic--;
        // The first piece takes the count from 2 to 1 and stops here; the second reaches 0 and
        // goes on to NeedWash.
        if (plastic > 0)
            return;
        ChangeState(State.NeedWash);
        Level.SetHintTextDone(1, 2);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (state == State.Water)
        {
            if (waterVFX is not null)
                waterVFX.Active = true;
            Level.IsHaveObject<WaterSink>(Node.Position)?.PlayWave(Node.Position);
        }
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OnSavePoint();
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // Calls the base and not the override above, so a plain drop neither saves the point as
        // home nor plays the Put sound.
        base.OnClickTake();
    }

    public override bool OnTake(IItemMoving item)
    {
        // The arms are tried from the top, so a fruit past Dirty and Water, such as one in Piece,
        // falls to the last: it goes back and costs half a heart.
        var (sendBack, costs) = item switch
        {
            Tissue or Decor => (false, false),
            Fruit fruit when fruit.IsState(Fruit.State.Dirty) || fruit.IsState(Fruit.State.Water) => (false, true),
            Spoon or WaterCover => (true, false),
            _ => (true, true),
        };
        if (sendBack)
            item.OnBack();
        if (costs)
            Level.LoseHalfHeart(Node.Position, 1);
        return false;
    }

    public void AddClean()
    {
        // Adds up frame time, so it takes one second of calls in all. After 0.4 s the drops stand
        // at scale 0.6; the Max below stops them turning negative on the last frame.
        cleanRate += GameTime.Delta;
        if (cleanRate >= 1)
            ChangeState(State.Clean);
        foreach (var drop in waters)
            drop.LocalScale = Vec3.All(MathF.Max(0, 1 - cleanRate));
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        var next = (State)States.Of(state);
        // Setting the present state again keeps its picture on, but the effects below still run
        // again.
        if (next != this.state)
            chickens[(int)this.state].Active = false;
        this.state = next;
        chickens[(int)next].Active = true;
        switch (next)
        {
            case State.Water or State.Clean:
                sparkVFX?.Play();
                break;
            case State.NeedClean:
                if (waterVFX is not null)
                    waterVFX.Active = false;
                foreach (var drop in waters)
                {
                    drop.Active = true;
                    // Starts from nothing so that the drops are seen to grow; AddClean later
                    // shrinks them.
                    drop.LocalScale = Vec3.Zero;
                    drop.ScaleTo(1, 0.3f);
                }
                break;
            case State.Dish:
                Level.SetHint(hint_12);
                Level.SetHintTextDone(1, 3);
                break;
            case State.Marinate_1:
                Level.SetHintTextDone(2, 1);
                break;
            case State.Marinated:
                emoji?.ShowPositive(0);
                Level.SetHintTextDone(2, 8);
                break;
            case State.Ripe:
                OrderLayer = 15;
                Level.SetHintTextDone(3, 1);
                break;
            case State.Decore:
                OrderLayer = 25;
                break;
            case State.Done:
                OrderLayer = 100;
                emoji?.ShowPositive(0);
                break;
        }
    }
}
