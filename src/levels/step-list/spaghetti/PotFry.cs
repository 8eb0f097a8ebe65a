/*
 * Runs the sauce as a chain of states pushed on from two sides. OnTake lets in the ingredient that
 * heads orders while the fire burns, and SetCookingRate, given the stirring point, raises
 * cookingRate until a Cooking state ends. After Cooked_1 the pan waits for the meat and after
 * Cooked_2 for the sauce jar, while Cooked_3 leads straight into Cooking_4. ChangeState holds what
 * happens on entering a state: which layers respond, what smokes and whether the stove can be
 * used. The stove reports its fire through SetFire.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// The frying pan of the sauce: it takes its ingredients in a fixed order while its stove burns, and the stirring spoon
/// carries it through four stages of cooking, five seconds of stirring each.
/// </summary>
public sealed class PotFry : ItemIdleBase
{
    private const float StirRate = 0.2f;

    public State state;
    public required Node oil;
    public ParticleEmitter? steamVFX;
    public ParticleEmitter? sparkVFX;
    public ParticleEmitter? smokeVFX;
    public required Stove stove;
    public bool isFire, isOil, isPepper, isMeat, isTomato, isOnion, isSouce, isSalt;
    public required ItemFryControl onionFry;
    public required ItemFryControl tomatoFry;
    public required ItemFryControl meatFry;
    public required ItemFryControl pepperFry;
    public required ItemFryControl souceFry;
    public ItemFryControl? saltFry;
    public SortingGroup? potSortingGroup;
    public required ItemAlpha souce;
    public required MeatDecor meatDecor;
    public Node? oilTrail;
    public float panRadius = 1;
    public Sprite? hint_1;
    public HintText hintText_1 = new(), hintText_2 = new(), hintText_3 = new(), hintText_4 = new(), hintText_5 = new(),
        hintText_6 = new();
    /// <summary>
    /// Sorting order for the next layer, raised by NextLayer so that each ingredient gets a higher
    /// one than the last.
    /// </summary>
    public int index;
    /// <summary>
    /// Grows across all four stages without a reset, one unit a stage: the second runs from 1 to 2,
    /// so the meat's ripeness is this value less 1.
    /// </summary>
    public float cookingRate;
    public List<ItemMovingBase> orders = [];

    public enum State { Normal, Cooking_1, Cooked_1, Cooking_2, Cooked_2, Cooking_3, Cooked_3, Cooking_4, Done }

    public enum ItemCookType { Onion, Tomato, Meat, Noodle, Milk, Butter, Bacon, Mushroom, Pepper, Salt }

    public override bool IsDone => state == State.Done;

    protected override void OnCreated()
    {
        base.OnCreated();
        stove.OnStoveFire = SetFire;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (hint_1 is not null)
            LevelControl.Ins?.SetHint(hint_1);
    }

    protected override void OnDestroyed()
    {
        // The frying sound is started as a loop, so it has to be stopped when the pan goes while
        // still burning.
        Stop(Fx.Fry);
        base.OnDestroyed();
    }

    private bool IsFirst(IItemMoving item) => orders.Count > 0 && orders[0] == item;

    private void NextLayer(ItemFryControl layer) => layer.OnInit(index++);

    private void MoveOnto(ItemMovingBase item) => item.OnMove(Node.Position + new Vec3(0.5f, 1, 0), 0.2f);

    public override bool OnTake(IItemMoving item)
    {
        // Returning before the switch means that a cold pan refuses an item without costing half a
        // heart.
        if (!isFire)
            return false;
        switch (item)
        {
            case Pepper pepper when IsFirst(pepper):
                orders.RemoveAt(0);
                pepper.OnDone();
                MoveOnto(pepper);
                Tween.After(this, 1, () =>
                {
                    NextLayer(pepperFry);
                    // Set with the layer, a second after the pepper is taken, so the first stage
                    // cannot start before the pepper shows.
                    isPepper = true;
                    CheckCooking();
                });
                return true;
            case Salt salt when IsFirst(salt):
                orders.RemoveAt(0);
                salt.Node.Active = false;
                Tween.After(this, 0.2f, () =>
                {
                    if (saltFry is not null)
                        NextLayer(saltFry);
                    isSalt = true;
                    CheckCooking();
                });
                return true;
            case Bowl bowl when IsFirst(bowl):
                orders.RemoveAt(0);
                bowl.ChangeState(Bowl.State.Pouring);
                MoveOnto(bowl);
                // Set at once, so the next ingredient is accepted while the oil still spreads;
                // steam and sound follow when it has spread, two seconds on.
                isOil = true;
                oil.Active = true;
                oil.ScaleTo(1, 1).Delay(1).OnComplete(() =>
                {
                    Steam();
                    CheckCooking();
                    // The fire is asked again because it may have been put out in those two
                    // seconds.
                    if (isFire && isOil)
                        Play(Fx.Fry, loop: true);
                });
                hintText_2.OnActiveHint();
                return true;
            // TakeRaw changes the pan from inside this guard, so it must stay the last condition.
            // When it returns false, the item falls through to the default case.
            case ItemNeedCook raw when isFire && isOil && IsFirst(raw) && TakeRaw(raw):
                return true;
            case SauceJar jar when state == State.Cooked_2 && IsFirst(jar):
                orders.RemoveAt(0);
                jar.OnDone();
                MoveOnto(jar);
                jar.SetOrder(50);
                souce.Node.Active = true;
                // The state stays Cooked_2 until the sauce has spread, 2.5 seconds in all, and
                // stirring adds nothing meanwhile.
                souce.Node.ScaleTo(1, 1.5f).Delay(1).OnComplete(() =>
                {
                    isSouce = true;
                    ChangeState(State.Cooking_3);
                });
                return true;
            case Spoon or Noodle:
                return false;
            default:
                // Right items at the wrong time end here too, such as meat that heads the list
                // before Cooked_1.
                Level.LoseHalfHeart(Node.Position, 1);
                return false;
        }
    }

    private bool TakeRaw(ItemNeedCook raw)
    {
        switch (raw.itemCookType)
        {
            case ItemCookType.Onion:
                Take(raw, onionFry);
                isOnion = true;
                CheckCooking();
                return true;
            case ItemCookType.Tomato:
                Take(raw, tomatoFry);
                isTomato = true;
                CheckCooking();
                return true;
            case ItemCookType.Meat when state == State.Cooked_1:
                Take(raw, meatFry);
                isMeat = true;
                ChangeState(State.Cooking_2);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The caller must have checked that raw is first, since whatever heads the list is removed.
    /// </summary>
    private void Take(ItemNeedCook raw, ItemFryControl layer)
    {
        orders.RemoveAt(0);
        raw.OnDone();
        NextLayer(layer);
    }

    public void CheckCooking()
    {
        // Asked again after each change that could complete the set. Salt is not waited for, and
        // the test for Normal lets the stage start only once.
        if (isFire && isOil && isPepper && isOnion && isTomato && state == State.Normal)
            ChangeState(State.Cooking_1);
    }

    public void SetFire(bool fire)
    {
        isFire = fire;
        Steam();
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
        {
            Stop(Fx.Fry);
            if (state == State.Done)
                hintText_6.OnActiveHint();
        }
    }

    private void Steam() => steamVFX?.Emits(isFire && isOil);

    /// <summary>
    /// The parameters named like fields hide them: here they say which layers take control, not
    /// which ingredients are in.
    /// </summary>
    public void SetActive(bool isPepper, bool isOnion, bool isTomato, bool isMeat, bool isSauce, bool isSalt, bool isPotGroup)
    {
        pepperFry.SetControl(isPepper);
        onionFry.SetControl(isOnion);
        tomatoFry.SetControl(isTomato);
        meatFry.SetControl(isMeat);
        souceFry.SetControl(isSauce);
        saltFry?.SetControl(isSalt);
        potSortingGroup?.Enabled = isPotGroup;
    }

    // The sauce, onion, tomato, pepper and salt fade together while the sauce takes over.
    private void Sides(float alpha)
    {
        foreach (var layer in new[] { souceFry, onionFry, tomatoFry, pepperFry, saltFry })
            layer?.SetAlpha(alpha);
    }

    private void AllOff() => SetActive(false, false, false, false, false, false, true);

    /// <summary>The spoon's tip over the pan: stirring moves the cooking on while a stage cooks.</summary>
    public void SetCookingRate(Vec3 point)
    {
        // Outside the pan's radius the trail stays at its last point, though the stirring still
        // counts.
        if (oilTrail is not null && (point - Node.Position).XY.Length <= panRadius)
            oilTrail.Position = point;
        if (state is State.Cooking_1 or State.Cooking_2 or State.Cooking_3 or State.Cooking_4)
            cookingRate += StirRate * GameTime.Delta;
        switch (state)
        {
            case State.Cooking_1:
                onionFry.SetRipeRate(cookingRate);
                tomatoFry.SetRipeRate(cookingRate);
                if (cookingRate >= 1)
                    ChangeState(State.Cooked_1);
                break;
            case State.Cooking_2:
                meatFry.SetRipeRate(cookingRate - 1);
                if (cookingRate >= 2)
                    ChangeState(State.Cooked_2);
                break;
            case State.Cooking_3:
                meatFry.SetRipeRate(cookingRate - 1);
                // Falls from 1 at rate 2 to 0.5 at rate 3, where the last stage picks it up and
                // takes it to 0.
                Sides((4 - cookingRate) * 0.5f);
                if (cookingRate >= 3)
                {
                    // Cooked_3 has no effects of its own and no ingredient to wait for, so it is
                    // passed through in the same call.
                    ChangeState(State.Cooked_3);
                    ChangeState(State.Cooking_4);
                }
                break;
            case State.Cooking_4:
                // The meat layer and the finished sauce cross over: at rate 3.5 both have alpha
                // 0.5.
                meatFry.SetAlpha(4 - cookingRate);
                Sides(Utilities.GetMapValue(cookingRate, 3, 4, 0.5f, 0));
                meatFry.SetRadius(Utilities.GetMapValue(cookingRate, 3, 4, 0.8f, 0.6f));
                meatDecor.SetScaleLight();
                meatDecor.SetAlpha(cookingRate - 3);
                if (cookingRate >= 4)
                    ChangeState(State.Done);
                break;
        }
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Cooking_1:
                oilTrail?.Active = true;
                // The pan does not let the stove be used again until Done.
                stove.SetInteract(false);
                SetActive(true, true, true, false, false, true, false);
                break;
            case State.Cooked_1:
                sparkVFX?.Play();
                smokeVFX?.Play();
                AllOff();
                hintText_3.OnActiveHint();
                break;
            case State.Cooking_2:
                smokeVFX?.Stop(clear: true);
                SetActive(true, true, true, true, false, true, false);
                break;
            case State.Cooked_2:
                smokeVFX?.Play();
                sparkVFX?.Play();
                AllOff();
                hintText_4.OnActiveHint();
                break;
            case State.Cooking_3:
                smokeVFX?.Stop(clear: true);
                smokeVFX?.Play();
                SetActive(true, true, true, true, true, true, false);
                break;
            case State.Cooking_4:
                smokeVFX?.Stop(clear: true);
                stove.SetInteract(false);
                break;
            case State.Done:
                hintText_5.OnActiveHint();
                sparkVFX?.Play();
                smokeVFX?.Play();
                AllOff();
                // Limited before it is handed back: LevelStep_3 also waits for the stove, so the
                // player still has to turn it off.
                stove.SetOnlyTurnOff();
                stove.SetInteract(true);
                meatDecor.SetScale();
                OnDone();
                oilTrail?.Active = false;
                break;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
