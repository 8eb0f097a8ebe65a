namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The play screen over the kitchen: the splash at the start, the banner, the chat box, the unlock popup, the booster
/// offer, the bars of coins, dough and customers, the patience bar, and the header's buttons.
/// </summary>
public sealed class UIGameplay : Singleton<UIGameplay>
{
    public required UiGroup splash;
    public required UIBaner boxBaner;
    public required PopupUnlockIngredient popupUnlockIngredient;
    public required PopupBoxChat boxChat;
    public required Node btnPreview;
    public required Node btnHack;
    public required Node hackPanel;
    public required Node customerCountBar;
    public required Node btnQuest;
    public required DoughBar doughBar;
    public required EmojiBar emojiBar;
    public required PopupAdsBooster popupAdsBooster;
    public required PopupPreviewOrder popupPreviewOrder;
    public required Label txtPizzaCount;
    public required InputField hackOrderInput;
    public required InputField hackCoinInput;

    protected override void OnCreated()
    {
        base.OnCreated();
        splash.Node.Active = true;
        splash.Alpha = 1;
        btnHack.Active = false;
        hackPanel.Active = false;
        ShowSceneHud(kitchen: false);
        StartRoutine(IEInit());
    }

    private IEnumerator IEInit()
    {
        yield return Wait.Until(() => GameplayPizza._Instance is { } gameplay && gameplay.Initialized());
        btnHack.Active = IQivBridge.Current.ActiveHack();
        PizzaController.Instance!.OnDoughUpdate.Add(OnPizzaUpdate);
        OnPizzaUpdate();
        yield return Wait.Seconds(2);
        yield return splash.FadeTo(0, 1);
        splash.Node.Active = false;
    }

    /// <summary>The kitchen shows the preview and the patience; the counter the dough and the quests.</summary>
    public void ShowSceneHud(bool kitchen)
    {
        btnPreview.Active = kitchen;
        emojiBar.Node.Active = kitchen;
        doughBar.Node.Active = !kitchen;
        btnQuest.Active = !kitchen;
    }

    public void ShowBoxChat(string feedbackText, float timeAutoHide, Action? actionClose) => boxChat.ShowBoxChat(feedbackText, timeAutoHide, actionClose);

    public void ShowBoxChat(OrderText orderText, Action? actionClose) => boxChat.ShowBoxChat(orderText, actionClose);

    public void ShowBaner(string text, bool anim, bool tapToHide, EBanerPosition position, float timeAutoHide, Action? actionOnHide) =>
        boxBaner.ShowBaner(text, anim, tapToHide, position, timeAutoHide, actionOnHide);

    public void HideBaner() => boxBaner.HideBaner();

    public void ShowPopupAdsBooster(EPizzaBooster booster, Action<BoosterConfig>? actionOnUseBooster, Action? actionOnClose) =>
        popupAdsBooster.ShowPopup(booster, actionOnUseBooster, actionOnClose);

    public void ShowWaitDough() => ShowBaner(
        IQivBridge.Current.GetTranslation(GameplayPizza._Instance!.dataConvensation.txtWaitDough), true, true, EBanerPosition.Middle, 0, null);

    /// <summary>Numbers the pizza in the making, so that the first order of a new kitchen reads "No.1", not "No.0".</summary>
    public void OnPizzaUpdate() => txtPizzaCount.Text = PizzaText.Format(IQivBridge.Current.GetTranslation("pizza_count"), PizzaController.Instance!.GetCompletedPizza() + 1);

    public void OnClickEndMode() => IQivBridge.Current.ExitMode();

    public void OnClickSetting() => IQivBridge.Current.OpenPopupSetting();

    public void OnClickPreview() => popupPreviewOrder.Show();


    /// <summary>Starts the pizza afresh behind a short fade; only while a pizza is in the making.</summary>
    public void ResetPizza()
    {
        if (GameplayPizza._Instance is not { } gameplay || gameplay.PizzaState is EPizzaState.Order or EPizzaState.Delevering or EPizzaState.Delevered)
            return;
        splash.Node.Active = true;
        splash.Alpha = 0;
        splash.FadeTo(1, 0.5f).OnComplete(() =>
        {
            gameplay.ChangeState(EPizzaState.Empty);
            splash.FadeTo(0, 0.5f).OnComplete(() => splash.Node.Active = false);
        });
    }

    // The tester's panel.

    public void OnClickHack() => hackPanel.Active = !hackPanel.Active;

    public void AddDough() => PizzaController.Instance!.AddDoughCount(6);

    public void UnlockIngredient() => PizzaController.Instance!.UnlockIngredient();

    public void NewOrder() => GameplayPizza._Instance!.sceneOrder.StartOrder(false);

    public void ReTakeOrder() => GameplayPizza._Instance!.sceneOrder.StartOrder(true);

    public void CompleteOrder()
    {
        PizzaController.Instance!.UseDough();
        GameplayPizza._Instance!.sceneOrder.CompleteOrder();
    }

    /// <summary>Jumps to the order whose number is typed, completing the one in hand.</summary>
    public void JumpToOder()
    {
        var order = Helper.ParseInt(hackOrderInput.Text);
        if (order <= 0)
            return;
        PizzaController.Instance!.SetCompletePizza(order);
        CompleteOrder();
        hackOrderInput.Text = "";
    }

    public void HackCoin()
    {
        var coin = Helper.ParseInt(hackCoinInput.Text);
        if (coin <= 0)
            return;
        PizzaController.Instance!.HackCoin(coin);
        hackCoinInput.Text = "";
    }
}
