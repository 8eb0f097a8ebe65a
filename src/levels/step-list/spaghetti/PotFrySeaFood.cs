/*
 * Starts the pan from two events that may come in either order: OnTake pours in a Bowl of oil, and
 * the stove reports its fire through SetFire. Both set a flag and call CheckCooking after a delay,
 * which opens the frying places and locks the stove once both flags hold. Finished pieces report
 * to OnRiped, and the last one moves the state to Cooked, which raises OnDoneEvent.
 */
using Marrowin.Cooking;
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>The seafood pan: oil and fire open its frying places, and it is cooked once every piece has reached the plate.</summary>
public sealed class PotFrySeaFood : ItemIdleBase
{
    public required Node point;
    public List<Seafood> seafoods = [];
    public ParticleEmitter? steamVFX, smokeVFX;
    public required Node oil;
    public bool isFire, isOil;
    public Stove? stove;
    public HintText hintText_1 = new(), hintText_2 = new(), hintText_3 = new();
    public Callbacks OnDoneEvent { get; } = [];
    public State state;

    public enum State { Normal, Cooking, Cooked, Done }

    public override bool IsDone => seafoods.Count == 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        stove?.OnStoveFire = SetFire;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The list must be filled by now, since a piece added later would not report to OnRiped.
        foreach (var seafood in seafoods)
            seafood.OnDoneEvent.Add(OnRiped);
        CheckCooking();
    }

    protected override void OnDestroyed()
    {
        // The sound loops in the shared SoundControl, so it would outlast the pan.
        Stop(Fx.Fry);
        base.OnDestroyed();
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Bowl bowl)
            return false;
        bowl.ChangeState(Bowl.State.Pouring);
        bowl.OnMove(Node.Position + new Vec3(0.5f, 1, 0), 0.2f);
        // Set at once, although the oil takes about 2 s to spread (1 s of delay, 1 s of growing),
        // so a fire lit meanwhile already counts it.
        isOil = true;
        oil.Active = true;
        oil.ScaleTo(1, 1).Delay(1).OnComplete(() =>
        {
            steamVFX?.Emits(isFire && isOil);
            CheckCooking();
            if (isFire && isOil)
                Play(Fx.Fry, loop: true);
            hintText_2.OnActiveHint();
        });
        return true;
    }

    public void CheckCooking()
    {
        if (!isFire || !isOil || state != State.Normal)
            return;
        point.Active = true;
        stove?.SetInteract(false);
    }

    public void SetFire(bool fire)
    {
        isFire = fire;
        steamVFX?.Emits(isFire && isOil);
        // The flags are read a second later, so a fire put out by then opens nothing.
        Tween.After(this, 1, CheckCooking);
        if (fire)
        {
            if (state == State.Done)
                smokeVFX?.Stop(clear: true);
            if (isOil)
                Play(Fx.Fry, loop: true);
            hintText_1.OnActiveHint();
        }
        else
            Stop(Fx.Fry);
    }

    public void OnRiped(Seafood seafood)
    {
        // Remove gives false for a piece already counted, so a repeated event cannot finish the
        // pan twice. With four pieces, the first three calls stop here.
        if (!seafoods.Remove(seafood) || seafoods.Count > 0)
            return;
        ChangeState(State.Cooked);
        hintText_3.OnActiveHint();
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state == State.Cooked)
            OnDoneEvent.Invoke();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
