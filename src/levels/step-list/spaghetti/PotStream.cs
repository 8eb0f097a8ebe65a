/*
 * Takes the pot from fire and dropped items to boiled noodles. The stove calls SetFire and items
 * come to OnTake; both set flags and schedule CheckCooking, which enters Cooking once fire, water
 * and noodles are there. ChangeState then locks the stove and starts Cook, a timed sequence that
 * walks the Noodle through its states and ends in Done, where the stove is unlocked. The noodles
 * leave through the Scoop's own trigger, not through OnTake.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A pot of water on a stove: water, salt and noodles go in, in that order, while the fire burns; then it boils them.</summary>
public sealed class PotStream : ItemIdleBase
{
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    public State state;
    public required Node water;
    public required Node waterStream;
    public ParticleEmitter? steamVFX;
    public ParticleEmitter? sparkVFX;
    public required Stove stove;
    public required SpriteRenderer hotWater;
    public HintText hintText_1 = new(), hintText_2 = new(), hintText_3 = new(), hintText_4 = new();
    public Noodle? noodle;
    public Salt? salt;
    public bool isFire, isWater, isSalt, isNoodle;

    public enum State { Normal, Cooking, Done }

    protected override void OnCreated()
    {
        base.OnCreated();
        stove.OnStoveFire = SetFire;
    }

    public override bool OnTake(IItemMoving item)
    {
        // Fire comes first: without it, anything but the scoop is refused and costs half a heart.
        // The scoop is refused for free, as it works by touching the noodles.
        if (!isFire)
        {
            if (item is Scoop)
                return false;
            return HalfHeart();
        }
        switch (item)
        {
            case Salt shaker:
                shaker.TF.Position = Node.Position;
                shaker.TF.SetParent(Node);
                shaker.OnDone();
                shaker.SetOrder(-10);
                isSalt = true;
                Tween.After(this, 0.5f, CheckCooking);
                salt = shaker;
                hintText_3.OnActiveHint();
                return true;
            case Bowl bowl:
                bowl.ChangeState(Bowl.State.Pouring);
                bowl.OnMove(Node.Position + new Vec3(0.5f, 1, 0), 0.2f);
                // Set before the water has risen, which takes about 2 s, so noodles dropped
                // meanwhile are accepted.
                isWater = true;
                water.Active = true;
                water.ScaleTo(1, 1).Delay(1).OnComplete(() =>
                {
                    Steam();
                    CheckCooking();
                    // Noodles that went in during the pour have the swirl drawn back to half size;
                    // Cook grows it again.
                    if (isNoodle)
                        waterStream.ScaleTo(0.5f, 1);
                });
                if (isFire && isWater)
                    Play(Fx.Boil, loop: true);
                hintText_2.OnActiveHint();
                return true;
            // Salt and water may come in either order, but noodles need both. Too early, or a
            // second time, they fall to the default case and cost half a heart.
            case Noodle raw when isWater && isSalt && !isNoodle:
                raw.ChangeState(Noodle.State.InPot);
                raw.OnMove(Node.Position + new Vec3(0, 0.25f, 0), 0.2f);
                raw.TF.SetParent(Node);
                isNoodle = true;
                noodle = raw;
                Tween.After(this, 1.5f, CheckCooking);
                waterStream.ScaleTo(0.8f, 1.5f);
                return true;
            case Scoop:
                return false;
            default:
                return HalfHeart();
        }
    }

    /// <summary>
    /// Gives false so that OnTake can charge the mistake and refuse the item in one statement.
    /// </summary>
    private bool HalfHeart()
    {
        Level.LoseHalfHeart(Node.Position, 1);
        return false;
    }

    public void SetFire(bool fire)
    {
        isFire = fire;
        Steam();
        Tween.After(this, 1, CheckCooking);
        if (fire && isWater)
            Play(Fx.Boil, loop: true);
        else if (!fire)
            Stop(Fx.Boil);
        if (fire)
            hintText_1.OnActiveHint();
        else if (state == State.Done)
            hintText_4.OnActiveHint();
    }

    private void Steam() => steamVFX?.Emits(isFire && isWater);

    public void CheckCooking()
    {
        // Salt needs no test, since OnTake accepts noodles only after it. Several delayed checks
        // can be pending at once; the first to pass leaves Normal, so the rest do nothing and Cook
        // starts once.
        if (isFire && isWater && isNoodle && state == State.Normal)
            ChangeState(State.Cooking);
    }

    /// <summary>
    /// Cooking may be entered only once noodle is set, because Cook uses it a second later without
    /// a null check.
    /// </summary>
    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Cooking:
                stove.SetInteract(false);
                Cook();
                if (salt is not null)
                    salt.Node.Active = false;
                break;
            case State.Done:
                stove.SetInteract(true);
                OnDone();
                break;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    // 1 s of rising water, 4 s of swirling, 6 s of turning golden: the noodles are done 11 s after they went in.
    private void Cook()
    {
        waterStream.ScaleTo(1, 4);
        // These 1 + 4 + 6 s count from this call. With the fire kept lit, it comes at most 1.5 s
        // after the noodles are dropped, so they can be Cooked as late as 12.5 s after the drop.
        Tween.Sequence(this)
            .Wait(1)
            .Append(() =>
            {
                noodle!.ChangeState(Noodle.State.Cooking);
                waterStream.ScaleTo(1, 4);
            })
            .Wait(4)
            .Append(() =>
            {
                noodle!.ChangeState(Noodle.State.Stream);
                // The target keeps the water's present alpha instead of Yellow's 1, leaving the
                // opacity to the fade below.
                hotWater.ColorTo(Yellow with { A = hotWater.Color.A }, 4);
                hotWater.FadeTo(0.5f, 4);
            })
            .Wait(6)
            .Append(() =>
            {
                // From here the Scoop can lift the noodles, as its trigger accepts only this
                // state.
                noodle!.ChangeState(Noodle.State.Cooked);
                ChangeState(State.Done);
                sparkVFX?.Play();
                stove.SetOnlyTurnOff();
            });
    }
}
