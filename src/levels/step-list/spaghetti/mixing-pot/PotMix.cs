/*
 * Ingredients reach the pot by two routes: OnTake handles dropped butter, pepper, milk and scooped
 * noodles, while OnTriggerEntered only reserves a draw order for the onion, mushroom and bacon
 * bowls. Each finished ingredient sets its flag and calls CheckCooking, which starts the next
 * stirring stage when state and flags agree. SetTime then runs one clock over the three stages and
 * ends them at 2, 7 and 14 seconds of stirring. The list indexs holds what has gone in, and its
 * length sets the draw order of the next layer.
 */
using Marrowin.Cooking.Spageti;
using static Marrowin.Cooking.Spageti.SpagetiSound;
using static Marrowin.Utilities;
using ItemCookType = Marrowin.Cooking.Spageti.PotFry.ItemCookType;

namespace Marrowin.Cooking.Spageti_Bear;

/// <summary>
/// The creamy pot: butter melts on the fire, then pepper, onion, mushrooms and bacon go in, then milk, then the boiled
/// noodles from the scoop, each stage cooked by stirring. Once done and off the fire it is carried to the dish and poured.
/// </summary>
public sealed class PotMix : ItemMovingBase, IMixEllipse2D
{
    /// <summary>
    /// Gap below the ingredient layers: butter added first to indexs gets order 1 + 5 = 6.
    /// </summary>
    public const int INDEX_SPACE = 5;

    public State state;
    public EllipseControl2D[] elipses = [];
    public ParticleEmitter? splashVFX, steamVFX, smokeVFX;
    public required Stove stove;
    public required Spoon spoon;
    public required SpriteRenderer milkTopSpr, milkBottomSpr;
    /// <summary>
    /// Seconds of stirring, carried over from stage to stage and not set back in this class, so the
    /// limits in SetTime are totals: stage two runs from 2 to 7, five seconds.
    /// </summary>
    public float time;
    /// <summary>
    /// isButterOil turns true when melting begins and isButter only when it has finished, so
    /// SetFire can't start a second melt in between.
    /// </summary>
    public bool isPepper, isFire, isButter, isOnion, isBacon, isNoodle, isMushroom, isMilk, isButterOil;
    public required SortingGroup butterGroup, milkGroup, onionGroup, mushroomGroup, baconGroup, pepperGroup, butterOilGroup, noodleGroup;
    public AnimaBase2D? pepperDrop, butterDrop;
    public required SpriteRenderer butterSpr, noodleSpr;
    public required ItemAlpha itemAlpha;
    public required Noodle noodleDone;
    public ItemsChangeAlpha2D? mushroomAlpha, baconAlpha;
    public List<ItemCookType> indexs = [];
    public HintText hintText_1 = new(), hintText_2 = new(), hintText_3 = new(), hintText_4 = new(), hintText_5 = new(),
        hintText_6 = new();
    public Noodle? noodle;

    /// <summary>
    /// In a Cooking state stirring moves the clock; in a Cooked state the pot waits for its next
    /// ingredient.
    /// </summary>
    public enum State { Empty, Cooking_1, Cooked_1, Cooking_2, Cooked_2, Cooking_3, Done, MoveDish, Finish }

    public override bool IsCanMove => isCanControl && state == State.MoveDish;

    /// <summary>
    /// Finish, after pouring, counts as done here; State.Done only means that the cooking is over.
    /// </summary>
    public override bool IsDone => state == State.Finish;

    private int NextOrder => indexs.Count + INDEX_SPACE;

    protected override void OnCreated()
    {
        base.OnCreated();
        stove.OnStoveFire = SetFire;
        foreach (var ellipse in elipses)
            ellipse.OnInit();
    }

    protected override void OnDestroyed()
    {
        Stop(Fx.Fry);
        base.OnDestroyed();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    private void MoveOnto(ItemMovingBase item, Vec2 offset)
    {
        item.OnDone();
        item.OnMove(Node.Position + offset.WithZ(0), 0.2f);
    }

    private static void Show(SortingGroup layer) => layer.Node.Active = true;

    public override bool OnTake(IItemMoving item)
    {
        // Over a cold stove an ingredient is refused and costs half a heart; the scoop and the
        // spoon go on to the switch.
        if (!isFire && item is not (Scoop or Spoon))
        {
            LevelControl.Ins!.LoseHalfHeart(Node.Position, 1);
            return false;
        }
        switch (item)
        {
            case Pepper pepper:
                MoveOnto(pepper, (0.5f, 1));
                pepperGroup.SortingOrder = NextOrder;
                Tween.After(this, 1, () =>
                {
                    isPepper = true;
                    indexs.Add(ItemCookType.Pepper);
                    Show(pepperGroup);
                    pepperDrop?.OnActive();
                    CheckCooking();
                });
                return true;
            case SauceJar milk when state == State.Cooked_1:
                MoveOnto(milk, (0.5f, 1));
                milk.SetOrder(50);
                Show(milkGroup);
                indexs.Add(ItemCookType.Milk);
                milkGroup.SortingOrder = NextOrder;
                // isMilk is set only when the layer has grown in, 1 + 1.5 = 2.5 seconds later, so
                // stage two can't start on a half-poured pot.
                milkGroup.Node.ScaleTo(1, 1.5f).Delay(1).OnComplete(() =>
                {
                    isMilk = true;
                    CheckCooking();
                });
                return true;
            case ItemNeedCook { itemCookType: ItemCookType.Butter } butter:
                MoveOnto(butter, (0, 0.3f));
                indexs.Add(ItemCookType.Butter);
                butterGroup.SortingOrder = NextOrder;
                Show(butterGroup);
                if (butterDrop is not null)
                {
                    butterDrop.Node.Active = true;
                    butterDrop.OnActive();
                }
                if (isFire)
                    MeltButter();
                hintText_2.OnActiveHint();
                return true;
            // Only the portion changes hands; the scoop itself gets false, without the penalty
            // below.
            case Scoop { IsNoodle: true, noodle: { } portion } when state == State.Cooked_2:
                TakeNoodles(portion);
                return false;
        }
        // What falls through, such as milk before Cooked_1, costs half a heart, except the scoop,
        // the spoon and an ItemNeedCook whose TF is inactive.
        if (item is not (Scoop or Spoon) && item is not ItemNeedCook { TF.Active: false })
            LevelControl.Ins!.LoseHalfHeart(Node.Position, 1);
        return false;
    }

    private void TakeNoodles(Noodle portion)
    {
        noodle = portion;
        portion.Node.SetParent(Node);
        portion.Node.ScaleTo(1.1f, 0.2f);
        portion.Node.LocalMoveTo(new Vec3(0, 0.3f, 0), 0.2f);
        portion.OrderLayer = 50;
        // Waits for the 0.2 second slide, so stage three can't begin with the noodles still on
        // their way.
        Tween.After(this, 0.2f, () =>
        {
            Show(noodleGroup);
            isNoodle = true;
            CheckCooking();
        });
    }

    private bool IsButterDropShown => butterDrop is { Node.Active: true };

    private void MeltButter()
    {
        isButterOil = true;
        butterSpr.FadeTo(0, 1.5f).Delay(1);
        butterOilGroup.Node.ScaleTo(1, 1.5f).Delay(1).OnComplete(() =>
        {
            isButter = true;
            // An active onion layer is what lets OnTriggerEntered accept the onion bowl; OnionDone
            // and MushroomDone open the mushroom and bacon layers in the same way.
            Show(onionGroup);
            CheckCooking();
            // Melting takes 2.5 seconds, in which the fire may have gone out, so it is asked again
            // before steam and sizzle start.
            if (isFire && isButter)
            {
                steamVFX?.Emits(true);
                Play(Fx.Fry, loop: true);
            }
        });
    }

    /// <summary>An onion, mushroom or bacon bowl held over the pot puts its layer next in the pot's order, once.</summary>
    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (other.Node.Find<ItemNeedCook>() is not { } raw)
            return;
        var layer = raw.itemCookType switch
        {
            ItemCookType.Mushroom => mushroomGroup,
            ItemCookType.Bacon => baconGroup,
            ItemCookType.Onion => onionGroup,
            _ => null,
        };
        // Skips items without a layer here, repeat touches of a bowl already listed, and
        // ingredients whose turn has not come.
        if (layer is null || indexs.Contains(raw.itemCookType) || !layer.Node.Active)
            return;
        indexs.Add(raw.itemCookType);
        layer.SortingOrder = indexs.Count + INDEX_SPACE;
    }

    public void OnionDone()
    {
        isOnion = true;
        Show(mushroomGroup);
        CheckCooking();
    }

    public void MushroomDone()
    {
        isMushroom = true;
        Show(baconGroup);
        CheckCooking();
    }

    public void BaconDone()
    {
        isBacon = true;
        CheckCooking();
    }

    /// <summary>
    /// Can be called at any time: each branch needs its own state, so a stage starts once even if
    /// several callbacks arrive together. Stage one needs the fire and all five first ingredients,
    /// the later stages a single flag each.
    /// </summary>
    public void CheckCooking()
    {
        if (state == State.Empty && isFire && isPepper && isButter && isOnion && isBacon && isMushroom)
        {
            ChangeState(State.Cooking_1);
            // Takes the stove out of the player's hands until SetTime gives it back at Done, so
            // the fire stays on through the stages.
            stove.SetInteract(false);
            spoon.Node.SetParent(Node);
        }
        else if (state == State.Cooked_1 && isMilk)
        {
            ChangeState(State.Cooking_2);
            spoon.Node.SetParent(Node);
        }
        else if (state == State.Cooked_2 && isNoodle)
        {
            ChangeState(State.Cooking_3);
            splashVFX?.Play();
            Play(Fx.Blink);
            spoon.Node.SetParent(Node);
        }
    }

    public void SetFire(bool fire)
    {
        isFire = fire;
        steamVFX?.Emits(isFire && isButter);
        // Fire is a condition of stage one, so the check is made again in case the ingredients
        // were ready before the flame.
        Tween.After(this, 1, CheckCooking);
        if (fire)
        {
            if (state == State.Done)
                smokeVFX?.Stop(clear: true);
            if (isButter)
                Play(Fx.Fry, loop: true);
            if (IsButterDropShown && !isButterOil)
                MeltButter();
            hintText_1.OnActiveHint();
        }
        else
        {
            Stop(Fx.Fry);
            if (state == State.Done)
                hintText_6.OnActiveHint();
        }
    }

    /// <summary>One tick of stirring: the stage's time runs on, and the contents swirl and cook by it.</summary>
    public void SetTime()
    {
        if (state is State.Cooking_1 or State.Cooking_2 or State.Cooking_3)
            time += GameTime.Delta;
        if (time >= 2 && state == State.Cooking_1)
        {
            StageEnd(State.Cooked_1);
            hintText_3.OnActiveHint();
        }
        // Milk passes from its top sprite to its bottom one: at 3.5 seconds the top is opaque and
        // the bottom clear, at 7 the reverse.
        if (time is >= 3.5f and <= 7)
            SetMilkAlpha(GetMapValue(time, 3.5f, 7, 1, 0));
        if (time >= 7 && state == State.Cooking_2)
        {
            StageEnd(State.Cooked_2);
            smokeVFX?.Play();
            butterOilGroup.Node.Active = false;
            hintText_4.OnActiveHint();
        }
        if (time >= 14 && state == State.Cooking_3)
        {
            ChangeState(State.Done);
            spoon.Node.SetParent(Node.Parent);
            splashVFX?.Play();
            Play(Fx.Blink);
            stove.SetOnlyTurnOff();
            stove.SetInteract(true);
            noodle?.Node.Active = false;
            hintText_5.OnActiveHint();
        }
        foreach (var ellipse in elipses)
            ellipse.SetTime(time).SetRotate(time);
        // One full turn for each second stirred; at 7.25 the angle is -2610, a quarter turn past
        // seven rounds.
        var turn = -360 * time;
        milkGroup.Node.LocalAngle = turn;
        if (noodle is not null && time is >= 7 and <= 10)
        {
            noodle.Node.LocalAngle = turn;
            SetNoodleAlpha(GetMapValue(Math.Clamp(time, 7, 10), 7, 10, 1, 0));
        }
        if (time is >= 7 and <= 14)
            noodleGroup.Node.LocalAngle = turn;
        if (time is >= 11 and <= 14)
        {
            SetNoodleDoneAlpha(GetMapValue(Math.Clamp(time, 11, 14), 7, 14, 1, 0));
            noodleDone.Node.LocalAngle = turn;
        }
        if (time <= 2)
        {
            var share = GetMapValue(time, 0, 2, 0, 1);
            mushroomAlpha?.SetAlpha(share);
            baconAlpha?.SetAlpha(share);
        }
    }

    /// <summary>
    /// Hands the spoon back to the pot's parent, undoing the reparenting done by CheckCooking when
    /// the stage began.
    /// </summary>
    private void StageEnd(State next)
    {
        ChangeState(next);
        spoon.Node.SetParent(Node.Parent);
        splashVFX?.Play();
        Play(Fx.Blink);
    }

    public void SetMilkAlpha(float a)
    {
        milkTopSpr.Color = Color.White.WithAlpha(a);
        milkBottomSpr.Color = Color.White.WithAlpha(1 - a);
    }

    public void SetNoodleAlpha(float a)
    {
        noodle?.SetAlpha(a);
        noodleSpr.Color = Color.White.WithAlpha(1 - a);
    }

    public void SetNoodleDoneAlpha(float a)
    {
        itemAlpha.SetAlpha(a);
        noodleDone.SetAlpha(1 - a);
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        // Poured out, the pot's last wisps fade as they rise.
        if (this.state == State.Finish)
            smokeVFX?.Stop();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
