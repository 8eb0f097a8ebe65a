/*
 * Drives the kitchen through PizzaState, which ChangeState sets before it drops the ingredient
 * selection and tells the listeners. Start-up loads the ingredient data, initialises the pizza and
 * tutorial controllers, then enters Order. Empty raises the reset and starts the pizza scene,
 * Order ends that scene, and ingredient boxes respond only in Rolled. The order timer runs between
 * StartTimer and StopTimer, and its seconds go along with each booster offer.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The manager of the pizza kitchen's scene: its tables and stations, the state of the one pizza in the making, the
/// selected ingredient box, and the booster offers that go through the host.
/// </summary>
public sealed class GameplayPizza : GameplayManager
{
    public required PizzaTables tables;
    public required PizzaScene scenePizza;
    public required OrderScene sceneOrder;
    public required TutorialFocusMask tutorialMask;
    public required EmojiController emojiController;
    public required PizzaDough pizzaDough;
    public required PizzaBase pizzaBase;
    public required PizzaDoughTable pizzaDoughTable;

    public IngredientBox? interactinIngredient;
    /// <summary>
    /// Gates the base tick: CookingTimer grows only while this is true, whereas SessionTimer grows
    /// regardless.
    /// </summary>
    private bool orderCountDount;

    public readonly Callbacks OnPizzaStateChange = [];

    /// <summary>The running kitchen.</summary>
    public static GameplayPizza? _Instance => Instance as GameplayPizza;

    public EPizzaState PizzaState { get; private set; } = EPizzaState.Empty;

    public DataIngredient dataIngredient => tables.dataIngredient;
    public DataConvensation dataConvensation => tables.dataConvensation;
    public DataBooster dataBooster => tables.dataBooster;
    public DataTutorial dataTutorial => tables.dataTutorial;

    /// <summary>
    /// With no UIGameplay present the popup call is skipped, and neither onUse nor onClose is
    /// called from here.
    /// </summary>
    protected override IQivBridge CreateStandaloneBridge() =>
        new QivBridgeIndepency(tables, (config, onUse, onClose) => UIGameplay.Instance?.ShowPopupAdsBooster(config.boosterType, onUse, onClose));

    protected override IEnumerator IEInitGame()
    {
        yield return Wait.Seconds(0.1f);
        dataIngredient.GetData();
        // Both controllers must exist by now, since the base start-up waits only for the
        // resolution manager, the pooler and the touch controller.
        PizzaController.Instance!.InitFirstTime();
        TutorialController.Instance!.InitFirstTime();
        yield return Wait.Seconds(0.1f);
    }

    protected override void OnInitDone()
    {
        // The base call marks the kitchen ready and starts the tick, so listeners to the Order
        // change already find it initialised.
        base.OnInitDone();
        ChangeState(EPizzaState.Order);
    }

    /// <summary>Stops the tick and the waits; the listeners stay for when it runs again.</summary>
    protected override void OnDisabled() => StopAllRoutines();

    public override bool CanCountTimer() => orderCountDount;

    public void ChangeState(EPizzaState state)
    {
        // Only a real change vibrates; the steps below run even for the same state, so ResetPizza
        // on an Empty kitchen still resets everything.
        if (state != PizzaState)
            IQivBridge.Current.PlayVibrate();
        PizzaState = state;
        UnSelectIngredient();
        OnPizzaStateChange.Invoke();
        // These checks read the property after the listeners have run, so they act on the newer
        // state if a listener changed it.
        if (PizzaState == EPizzaState.Empty)
        {
            OnResetCooking.Invoke();
            scenePizza.StartScene();
        }
        if (PizzaState == EPizzaState.Order)
            scenePizza.EndScene();
    }

    public void ResetPizza() => ChangeState(EPizzaState.Empty);

    public void OnCompleteDough()
    {
        ChangeState(EPizzaState.Rolled);
        pizzaDough.FadeOut();
    }

    public void OnTouchIngredient(IngredientBox ingredient)
    {
        if (PizzaState != EPizzaState.Rolled)
            return;
        // Touching the selected box again only deselects it. With box A selected, touching B
        // deselects A and selects B, while touching A deselects it and returns.
        if (interactinIngredient is { } selected)
        {
            selected.OnUnSelected();
            if (selected == ingredient)
                return;
        }
        ingredient.OnSelected();
    }

    public void UnSelectIngredient()
    {
        interactinIngredient?.OnUnSelected();
        interactinIngredient = null;
    }

    public void StartTimer()
    {
        // The base tick keeps its own one-second beat, so the first count can come less than a
        // second after this.
        CookingTimer = 0;
        orderCountDount = true;
    }

    /// <summary>
    /// CookingTimer keeps its value, so the time stays readable until the next StartTimer.
    /// </summary>
    public void StopTimer() => orderCountDount = false;

    /// <summary>Asks the host to offer <paramref name="booster"/>, and turns on what the player takes.</summary>
    public void ShowPopupAdsBooster(EPizzaBooster booster, Action? actionOnClose)
    {
        var data = new ShowAdsBoosterClickData
        {
            boosterType = booster,
            orderId = PizzaController.Instance!.GetCompletedPizza(),
            timeCooking = (int)CookingTimer,
        };
        IQivBridge.Current.OpenPopupBooster(data, config => PizzaController.Instance!.ActiveBooster(booster, config), actionOnClose);
    }

    public override void OnTouchDownOnOject(TouchObject touchObject, Vec2 pos)
    {
        base.OnTouchDownOnOject(touchObject, pos);
        // The base calls this for objects hit but not selected, so a tutorial target is reported
        // here when another object holds the selection.
        if (TutorialController.Instance?.GetFocusObject() == touchObject)
            TutorialController.Instance.OnTouchFocusObject();
    }
}
