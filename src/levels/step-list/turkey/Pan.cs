/*
 * Carries the pan from cold to emptied, with the gas and the ingredients as its two inputs. Either
 * may come first, so both ActiveGas and the methods that add food test whether the next state is
 * reached. The spoon drives Cooking frame by frame until the mix is done and the pan can be moved.
 * Once it is set to Clear, the contents fade and OnBack decides whether the gas still has to be
 * turned off.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>
/// The frying pan: oil and a flame heat it, then it takes every fruit and spice, cooks them while the spoon stirs, and is
/// emptied into the bowl. Its gas is turned off at the end.
/// </summary>
public sealed class Pan : HeldAboveItem
{
    /// <summary>
    /// Seconds of stirring, not of waiting. The colour blends over the last one, from 2 to 3.
    /// </summary>
    private const float StirTime = 3, DarkenFrom = 2;

    public State state;

    /// <summary>The flame; whether it shows is whether the gas burns.</summary>
    public required Node activeGas;

    /// <summary>The contents, which turn while stirred.</summary>
    public required Node item;

    /// <summary>A layer for each ingredient, by its <see cref="ItemName"/>.</summary>
    public required SortingGroup[] sortingGroups;

    /// <summary>
    /// Counts the ingredients added and gives the newest the highest order, so each lies over those
    /// before it.
    /// </summary>
    public int indexOrder;
    public float cookTime;
    public required SpriteRenderer oilRender;
    public ParticleEmitter? smokeVFX;
    public ParticleEmitter? sparkVfx;
    public EmojiControl? emoji;
    public required SpriteRenderer core;
    public List<SpriteRenderer> sprites = [];
    public Sprite? spicesHint;
    public Sprite? spoonHint;

    public enum State { Empty, HeatPan, ReadyMix, Cooking, CookingDone, Clear, TurnOn, TurnOff }

    public override bool IsCanMove => state == State.CookingDone && base.IsCanMove;

    public override bool IsDone => state == State.TurnOff;

    public bool IsActiveGas => activeGas.Active;

    /// <summary>
    /// One layer may stay unused: with 13 layers and a count from zero, the twelfth ingredient
    /// makes this true.
    /// </summary>
    private bool AllIn => indexOrder >= sortingGroups.Length - 1;

    /// <summary>
    /// The layer's visibility is the only record that an ingredient is in, so its node must start
    /// inactive.
    /// </summary>
    public bool IsAdd(ItemName name) => sortingGroups[(int)name].Node.Active;

    public void ActiveGas()
    {
        // TurnOff is final; the knob does nothing after it.
        if (state == State.TurnOff)
            return;
        Level.SetHintTextDone(2, 2);
        activeGas.Active = !activeGas.Active;
        // Covers oil poured before the flame was lit; OnTake covers the other order.
        if (IsAdd(ItemName.Oil) && IsActiveGas)
            this.IfChangeState(State.Empty, State.HeatPan);
        // Covers the last ingredient added while the gas was off; AddItem covers the case where it
        // was on.
        if (AllIn && IsActiveGas)
            this.IfChangeState(State.ReadyMix, State.Cooking);
        // TurnOn means the pan is empty but still burning, so this press ends its work.
        if (state == State.TurnOn && !IsActiveGas)
        {
            ChangeState(State.TurnOff);
            Level.SetHintTextDone(2, 9);
        }
        if (IsActiveGas)
        {
            Play(LevelStep_1.FX.Fry, loop: true);
            Level.SetHintTextDone(2, 1);
        }
        else
            Stop(LevelStep_1.FX.Fry);
        Play(LevelStep_1.FX.Toggle);
        Level.CheckStep();
    }

    public void AddItem(ItemName name)
    {
        indexOrder++;
        var layer = sortingGroups[(int)name];
        layer.SortingOrder = indexOrder;
        layer.Node.Active = true;
        if (AllIn && IsActiveGas)
            ChangeState(State.Cooking);
    }

    public override bool OnTake(IItemMoving item)
    {
        // A cold pan takes nothing but oil. Anything else costs half a heart and is refused.
        if (state == State.Empty)
        {
            if (item is Spices { spicesName: ItemName.Oil } oil)
            {
                AddItem(ItemName.Oil);
                oil.OnMove(Node.Position, Rotation.None, 0.15f);
                oil.ChangeState(Spices.State.Used);
                if (IsActiveGas)
                    ChangeState(State.HeatPan);
                return true;
            }
            if (item is Fruit fruit)
            {
                var away = (fruit.Node.Position - Node.Position).XY;
                // Pushes the fruit out along the line it came from: dropped 0.5 to the right of
                // the centre, it lands 1.35 to the right. Exactly on the centre there is no
                // direction to normalize, so it stays there.
                var to = away.Length > 0 ? Node.Position.XY + away.Normalized * 1.35f : Node.Position.XY;
                fruit.OnMove(to.WithZ(0), Rotation.None, 0.25f);
            }
            emoji?.ShowNegative(0);
            Level.LoseHalfHeart(Node.Position, 1);
            return false;
        }
        switch (item)
        {
            case Fruit fruit:
                AddItem(fruit.fruitName);
                fruit.OnMove(Node.Position, Rotation.None, 0.15f);
                fruit.ChangeState(Fruit.State.Done);
                return true;
            case Spices spices:
                AddItem(spices.spicesName);
                spices.OnMove(Node.Position, Rotation.None, 0.15f);
                spices.ChangeState(Spices.State.Used);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A frame of stirring, while the pan cooks on a flame.</summary>
    public void Cooking()
    {
        // The spoon calls this on frames where it has moved far enough, so cookTime stops when the
        // spoon rests or the flame is out, and goes on later from the same value.
        if (state != State.Cooking || cookTime >= StirTime || !IsActiveGas)
            return;
        cookTime += GameTime.Delta;
        item.LocalAngle -= 30 * GameTime.Delta;
        // At 2.5 seconds the rate is 0.5, with the raw pieces and the mix both half visible.
        if (cookTime >= DarkenFrom)
            SetColor(cookTime - DarkenFrom);
        if (cookTime >= StirTime)
            ChangeState(State.CookingDone);
    }

    /// <summary>Blends the raw pieces into the cooked mix.</summary>
    public void SetColor(float rate)
    {
        rate = Maths.Clamp01(rate);
        core.Color = new(rate, rate, rate, rate);
        foreach (var sprite in sprites)
            sprite.Color = new(1 - rate, 1 - rate, 1 - rate, 1 - rate);
    }

    protected override int HeldLayer => 100;

    public override void OnDrop()
    {
        base.OnDrop();
        // Dropping also restores the layer and plays the put sound, as a click release does.
        OnClickTake();
    }

    public override void OnBack()
    {
        base.OnBack();
        Tween.After(this, 0.3f, () =>
        {
            // OnBack also runs on an ordinary return, where the state is not Clear and nothing
            // should follow.
            if (state != State.Clear)
                return;
            if (IsActiveGas)
            {
                ChangeState(State.TurnOn);
                // The shaking goes on as a reminder until TurnOff kills the pan's tweens.
                Node.ShakePosition(0.02f, 100, 15, 90, fadeOut: true).Linear().Delay(0.5f);
            }
            else
                ChangeState(State.TurnOff);
        });
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.HeatPan:
                oilRender.FadeTo(0.5f, 0.8f);
                Level.SetHint(spicesHint);
                // The pan heats for one second before it is ready for the mix.
                Tween.After(this, 1, () =>
                {
                    ChangeState(State.ReadyMix);
                    smokeVFX?.Play();
                });
                break;
            case State.ReadyMix:
                sparkVfx?.Play();
                Level.SetHintTextDone(2, 3);
                break;
            case State.Cooking:
                emoji?.ShowPositive(0);
                Level.SetHint(spoonHint);
                Level.SetHintTextDone(2, 4);
                Level.SetHintTextDone(2, 5);
                break;
            case State.CookingDone:
                Level.SetHintTextDone(2, 6);
                sparkVfx?.Play();
                break;
            case State.Clear:
                // The fade leads into OnBack, which picks TurnOn or TurnOff 0.3 seconds later, 1.8
                // seconds after Clear began.
                core.FadeTo(0, 1.5f).OnComplete(OnBack);
                Level.SetHintTextDone(2, 7);
                break;
            case State.TurnOff:
                Node.KillTweens();
                // The smoke out fades as it rises, rather than vanish with the fire.
                smokeVFX?.Stop();
                emoji?.ShowPositive(0);
                break;
        }
    }
}
