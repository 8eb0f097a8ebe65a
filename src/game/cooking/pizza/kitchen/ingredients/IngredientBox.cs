/*
 * Turns taps on a tub into the ingredient held in Gameplay.interactinIngredient, and keeps the
 * tub's look in step with that field and with the unlock. A tap is only handed to
 * Gameplay.OnTouchIngredient; the field itself is changed by OnSelected and OnUnSelected. IEInit
 * subscribes to dough and booster updates, through which the cached unlock flag is refreshed and a
 * booster started mid-hold reaches the pizza.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// An ingredient's tub on the counter. Tapped while the crust is ready it picks the ingredient up, tapped again it puts
/// it back; while it is up, the pizza takes that ingredient. It also runs the auto-topping booster for its ingredient.
/// </summary>
public sealed class IngredientBox : PizzaTouchObject
{
    public EPizzaIngredient ingredientType;
    public required IngredientBoxLooks looks;

    /// <summary>
    /// Cached answer of IsIngredientUnlocked, written only by OnPizzaUpdate. It is false until that
    /// first runs, so earlier taps do nothing.
    /// </summary>
    private bool unlocked;

    private static PizzaBase pizzaBase => Gameplay.pizzaBase;

    public EIngredientBoxAnimState animState { get; private set; }

    private static TutorialController Tutorial => TutorialController.Instance!;

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        var controller = PizzaController.Instance!;
        controller.OnDoughUpdate.Add(OnPizzaUpdate);
        controller.onBoosterUpdate.Add(OnBoosterUpdate);
        // Sets the flag and the look once at start, without waiting for a dough update.
        OnPizzaUpdate();
    }

    public void OnPizzaUpdate()
    {
        unlocked = PizzaController.Instance!.IsIngredientUnlocked(ingredientType);
        CheckStateIdle();
    }

    /// <summary>
    /// Brings the tub to its resting state. A held tub gets the state but no looks.Play, so its
    /// pickup tween runs on and it stays lifted through a dough update.
    /// </summary>
    public void CheckStateIdle()
    {
        if (!unlocked)
            SetAnimState(EIngredientBoxAnimState.EmptyIdle);
        else if (!Selecting())
            SetAnimState(EIngredientBoxAnimState.UnlockedIdle);
        else
            animState = EIngredientBoxAnimState.PickingIdle;
    }

    public void SetAnimState(EIngredientBoxAnimState state)
    {
        animState = state;
        looks.Play(state);
    }

    public bool Selecting() => Gameplay.interactinIngredient == this;

    /// <summary>
    /// Covers a booster that starts while this tub is already held; OnSelected covers one that was
    /// running before the pickup.
    /// </summary>
    public void OnBoosterUpdate()
    {
        if (Selecting() && PizzaController.Instance!.IsBoosterActive(EPizzaBooster.AutoToping))
            pizzaBase.AutoToping(ingredientType);
    }

    public override void OnTouchDown(Vec2 pos)
    {
        if (unlocked)
            Gameplay.OnTouchIngredient(this);
    }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos) { }

    /// <summary>
    /// A locked tub gives no frown, just as it ignores the tap.
    /// </summary>
    public override void CheckInteractionEmotion(Vec2 pos)
    {
        if (unlocked)
            base.CheckInteractionEmotion(pos);
    }

    public override bool NeedFocusTut() => !Tutorial.IsCompleteTutFirstSauce;

    /// <summary>
    /// Relies on the enum's order: Pepperoni and the values above it count as toppings, those below
    /// it do not.
    /// </summary>
    private static bool IsTopping(EPizzaIngredient ingredient) => ingredient >= EPizzaIngredient.Pepperoni;

    public void OnSelected()
    {
        Gameplay.interactinIngredient = this;
        SetAnimState(EIngredientBoxAnimState.Pickup);
        SoundController.PlaySfx(ESoundEffect.SoundPickup);
        // The lesson is marked complete by the banner's callback, not by the pickup, so until then
        // another pickup shows it again.
        if (ingredientType == EPizzaIngredient.Pepperoni && !Tutorial.IsCompleteTutPeperoni)
        {
            Gameplay.scenePizza.FocusTo(pizzaBase, () => UIGameplay.Instance?.ShowBaner(
                IQivBridge.Current.GetTranslation(Gameplay.dataTutorial.txtTutPeperoni), true, false, EBanerPosition.Bottom, 7,
                Tutorial.SetCompleteTutPeperoni));
        }
        if (ingredientType == EPizzaIngredient.TomatoSauce && !Tutorial.IsCompleteTutFirstSauce)
        {
            Gameplay.tutorialMask.Hide();
            Tutorial.SetCompleteTutFirstSauce();
            UIGameplay.Instance?.HideBaner();
            pizzaBase.tutHandSpareSauce.Show();
        }
        if (Tutorial.ShowToppingSupport() && IsTopping(ingredientType))
            pizzaBase.toppingSupport.Show(true);
        var controller = PizzaController.Instance!;
        // With the booster running the pizza is topped at once, and the return skips the offer
        // below.
        if (controller.IsBoosterActive(EPizzaBooster.AutoToping))
        {
            pizzaBase.AutoToping(ingredientType);
            return;
        }
        // Offers the booster at session counts 0, 3, 6 and so on. The flag limits it to once per
        // kitchen visit, as PizzaScene.StartScene clears it.
        if (controller.sessionPizzaCount % 3 == 0 && !Gameplay.scenePizza.showBoosterTopping && Tutorial.ActiveBooster())
        {
            Gameplay.scenePizza.showBoosterTopping = true;
            Gameplay.ShowPopupAdsBooster(EPizzaBooster.AutoToping, null);
        }
    }

    public void OnUnSelected()
    {
        // Clears the field only if it still names this tub, so another tub that has already taken
        // its place stays held.
        if (Gameplay.interactinIngredient == this)
            Gameplay.interactinIngredient = null;
        SetAnimState(EIngredientBoxAnimState.Drop);
        SoundController.PlaySfx(ESoundEffect.SoundPickup);
        if (IsTopping(ingredientType))
            pizzaBase.toppingSupport.Show(false);
    }
}
