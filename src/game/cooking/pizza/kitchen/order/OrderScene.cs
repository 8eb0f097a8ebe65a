/*
 * Runs the order cycle as a chain of callbacks steered by Gameplay.PizzaState. PizzaScene calls
 * StartChangeScene, UpdateMask and ChangeSceneDone around its slide; with the counter back in view
 * and the state at Order, StartOrder brings a customer and AcceptOrder takes the base price.
 * DeleveryDone pays the tip and shows the verdict, then CompleteOrder sends the customer off and
 * sets the state to Order again. When dough or customers run out, OnTick or IEWaitCustomers
 * resumes the cycle.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The front of the restaurant and the order cycle: a customer walks in and tells the order, the base price is paid on
/// taking it, the kitchen slides in, the boxed pizza is carried to the customer, the tip is paid, and the next one comes.
/// </summary>
public sealed class OrderScene : GameScene
{
    public required SpriteRenderer screenBorder;
    public required SpriteRenderer blackMask;
    public required List<Customer> lstCustomer;
    public required FilledPizzaBox filledPizzaBox;
    public required MoneyMachine moneyMachine;
    public required TutorialHand tutHandDelivery;
    public required Node emojiPos;

    /// <summary>
    /// Set when an order was held back for lack of dough; OnTick clears it and starts that order.
    /// </summary>
    private bool waitingDough;
    /// <summary>
    /// The running wait for more customers, or null when there is none.
    /// </summary>
    private Routine? waitCustomers;

    public Customer? lastCustomer { get; private set; }

    private static GameplayPizza Gameplay => GameplayPizza._Instance!;
    private static PizzaController Controller => PizzaController.Instance!;
    private static TutorialController Tutorial => TutorialController.Instance!;
    private static IQivBridge Bridge => IQivBridge.Current;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        screenBorder.Enabled = false;
        // StartOrder picks someone other than lastCustomer, so with several in the list this one
        // is not the first to walk in.
        lastCustomer = Helper.GetRandom(lstCustomer);
    }

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        Gameplay.AssignTimerAction(OnTick);
    }

    public override bool ValidTouch(Vec2 pos) => false;

    protected override void OnDisabled() => StopAllRoutines();

    public void StartChangeScene()
    {
        screenBorder.Enabled = true;
        // Called at the start of both slides; the box is put out only when the kitchen leaves with
        // a pizza to deliver.
        if (Gameplay.PizzaState == EPizzaState.Delevering)
        {
            filledPizzaBox.ResetToStart();
            filledPizzaBox.SetActive(true);
        }
    }

    /// <summary>
    /// Follows the kitchen's slide, given the share of the counter still in view: the counter dims as the kitchen
    /// covers it, and a dark edge runs along the kitchen's side.
    /// </summary>
    public void UpdateMask(float scale)
    {
        // The clamp keeps an easing that overshoots from pushing the dimming or the edge out of
        // range. With a camera width of 8, a scale of 0.25 gives an alpha of 0.3375 and puts the
        // edge at 2 - 4 = -2.
        var s = Math.Clamp(scale, 0, 1);
        blackMask.Alpha = 0.45f * (1 - s);
        var w = ResolutionManager.Instance!.CamWidth;
        screenBorder.Node.LocalPosition = new(s * w - w / 2, 0, 0);
    }

    /// <summary>
    /// Ends either slide: active means the counter is in view again, otherwise the kitchen has just
    /// covered it and the cooking timer starts.
    /// </summary>
    public void ChangeSceneDone(bool active)
    {
        Bridge.PlayHaptic();
        Log.Info($"OrderScene ChangeSceneDone: {active}");
        screenBorder.Enabled = false;
        UIGameplay.Instance?.ShowSceneHud(kitchen: !active);
        if (!active)
        {
            Gameplay.StartTimer();
            return;
        }
        UIGameplay.Instance?.popupPreviewOrder.Hide();
        switch (Gameplay.PizzaState)
        {
            case EPizzaState.Delevering:
                if (!Tutorial.IsCompleteTutFirstPizzaComplete && filledPizzaBox.IsActive)
                    tutHandDelivery.Show();
                moneyMachine.btnAdsMoreTips?.SetActive(Tutorial.ActiveBooster());
                moneyMachine.btnAdsMoreTips?.SetFocus(Controller.sessionPizzaCount % 3 == 0);
                break;
            case EPizzaState.Order:
                // Customers are checked before dough, so a player out of both sees only the offer
                // for customers.
                if (CheckMaxLevelPlay())
                    return;
                if (Controller.GetValidDough() < 1)
                {
                    Gameplay.ShowPopupAdsBooster(EPizzaBooster.MoreDough, null);
                    UIGameplay.Instance?.ShowWaitDough();
                    waitingDough = true;
                }
                else
                    Gameplay.DoWaitAction(1, FirstJoinThenOrder);
                break;
        }
        Gameplay.StopTimer();
    }

    private void FirstJoinThenOrder()
    {
        if (Tutorial.IsCompleteTutFirstJoin)
        {
            StartOrder(false);
            return;
        }
        var texts = Gameplay.dataTutorial;
        var ui = UIGameplay.Instance!;
        // The two banners follow each other, and the lesson is marked complete only when the
        // second one calls back; leaving before that shows both again.
        ui.ShowBaner(Bridge.GetTranslation(texts.txtFirstJoin), true, true, EBanerPosition.Middle, 0, () =>
            ui.ShowBaner(Bridge.GetTranslation(texts.txtFirstCutomer), true, true, EBanerPosition.Middle, 0, () =>
            {
                Tutorial.SetCompleteTutFirstJoin();
                Gameplay.DoWaitAction(1, () => StartOrder(false));
            }));
    }

    public void OnTick()
    {
        if (waitingDough && Controller.GetValidDough() >= 1)
        {
            // Cleared before StartOrder, so the following ticks do not start the same order again.
            waitingDough = false;
            UIGameplay.Instance?.HideBaner();
            StartOrder(false);
        }
    }

    /// <summary>Whether today's customers are all served; then the kitchen waits for more, and offers them.</summary>
    public bool CheckMaxLevelPlay()
    {
        if (!Controller.IsMaxLevelPlay())
            return false;
        UIGameplay.Instance?.ShowBaner(Bridge.GetTranslation(Gameplay.dataTutorial.txtWaitNextDay), true, false, EBanerPosition.Middle, 0, null);
        // Both ChangeSceneDone and StartOrder come through here. The ??= keeps a single wait
        // running, as two would each start an order once customers are available.
        waitCustomers ??= StartRoutine(IEWaitCustomers());
        Gameplay.ShowPopupAdsBooster(EPizzaBooster.MoreCustomer, null);
        return true;
    }

    private IEnumerator IEWaitCustomers()
    {
        yield return Wait.Until(() => !Controller.IsMaxLevelPlay());
        // Emptied before StartOrder, which checks the limit again and may need to start a new
        // wait.
        waitCustomers = null;
        UIGameplay.Instance?.HideBaner();
        StartOrder(false);
    }

    /// <summary>Unlocks what is due first, one thing at a time; then the next customer walks in and orders.</summary>
    public void StartOrder(bool reTake)
    {
        // Delayed actions and popup callbacks lead here, so the state is checked anew; nothing
        // starts unless an order is due.
        if (Gameplay.PizzaState != EPizzaState.Order || CheckMaxLevelPlay())
            return;
        var ui = UIGameplay.Instance!;
        // TomatoSauce stands for nothing to unlock here. Any other answer is unlocked before its
        // popup, whose callback enters StartOrder again, so the next pass can move on to whatever
        // is due after it.
        if (Controller.CheckUnlockIngredient() is var ingredient and not EPizzaIngredient.TomatoSauce)
        {
            Log.Info($"Unlock Ingredient: {ingredient}");
            Controller.UnlockIngredient(ingredient);
            ui.popupUnlockIngredient.ShowUnlockIngredient(ingredient, () => StartOrder(false));
            return;
        }
        if (!Controller.HalfHalfUnlock() && Controller.CanUnlockHalfHalf())
        {
            Log.Info("Unlock Half Half");
            Controller.UnlockHalfHalf();
            ui.popupUnlockIngredient.ShowUnlockHalfHalfRecipe(() => StartOrder(false));
            return;
        }
        // A customer still at the counter is sent off first. The walk-out clip lasts 0.9, which
        // fits into the wait of 1 before the next one is chosen.
        if (lastCustomer is { IsActive: true } staying)
        {
            Log.Info("Last Customer is still active");
            staying.DeactiveCustomer(null);
        }
        moneyMachine.btnAdsMoreTips?.SetFocus(false);
        SoundController.PlaySfx(ESoundEffect.SoundCustomerWalkIn);
        Gameplay.DoWaitAction(1, () =>
        {
            // Avoids the same customer twice in a row. If the list holds just one, others is empty
            // and the ?? keeps that one.
            var others = lstCustomer.Where(customer => customer != lastCustomer).ToList();
            lastCustomer = Helper.GetRandom(others) ?? lastCustomer;
            var customer = lastCustomer!;
            customer.ActiveCustomer(() =>
            {
                // The order is made only once the customer has arrived, and before GetOrderText,
                // which reads it.
                Controller.GetNewOrder(reTake);
                ui.ShowBoxChat(Controller.GetOrderText()!, AcceptOrder);
                customer.PlayOrderAnim(null);
            });
        });
    }

    public void AcceptOrder()
    {
        Log.Info($"Accept Order {Controller.GetOrderPrice()}");
        moneyMachine.AddMoney(Controller.GetOrderPrice());
        // The wait leaves time for the coins to show before the state becomes Empty.
        Gameplay.DoWaitAction(2, () => Gameplay.ChangeState(EPizzaState.Empty));
    }

    /// <summary>The box reached the customer: the tip, the verdict and the reaction.</summary>
    public void DeleveryDone()
    {
        // Comes first because CompleteOrder, at the end of the verdict's callback, goes on only in
        // Delevered or Order.
        Gameplay.ChangeState(EPizzaState.Delevered);
        var accuracy = Controller.GetOrderAcurry();
        var price = Controller.GetOrderPrice();
        var tip = PayTip(accuracy, price);
        var feedback = Gameplay.dataConvensation.GetFeedBack(accuracy);
        var text = VerdictText(feedback);
        React(lastCustomer!, feedback);

        UIGameplay.Instance!.ShowBoxChat(text, 3, () =>
        {
            // Logged before CompleteOrder, which goes on to CompletePizza and so changes the
            // count.
            Bridge.LogPizzaOrderComplete(new()
            {
                timeCooking = (int)Gameplay.CookingTimer,
                orderId = Controller.GetCompletedPizza(),
                accuracy = (int)accuracy,
                basePrice = price,
                tip = tip,
                totalProfit = Controller.GetPizzaProfit(),
                autoToping = Controller.IsBoosterActive(EPizzaBooster.AutoToping),
                fastBaker = Controller.IsBoosterActive(EPizzaBooster.FastBake),
                extraTips = Controller.IsBoosterActive(EPizzaBooster.ExtraTips),
            });
            CompleteOrder();
        });
    }

    /// <summary>A share of the price by how close the pizza came to the order, more under the extra-tips booster.</summary>
    private int PayTip(float accuracy, int price)
    {
        // A percentage of the price, to which the booster adds points. With 20 from accuracy, 10
        // from the booster and a price of 15, the tip is 30 * 15 / 100 = 4.5, cut to 4.
        var multiple = Gameplay.dataIngredient.GetTipMultiple(accuracy);
        if (Controller.IsBoosterActive(EPizzaBooster.ExtraTips))
            multiple += Controller.GetBoosterConfig(EPizzaBooster.ExtraTips).effectValue;
        var tip = (int)(multiple * price / 100);
        Log.Info($"Accury: {accuracy} Tip: {tip}");
        moneyMachine.AddMoney(tip);
        return tip;
    }

    /// <summary>What the customer says: a burnt or late pizza overrules the verdict, and a scripted line overrules both.</summary>
    private string VerdictText(EPizzaFeedback feedback)
    {
        var convensation = Gameplay.dataConvensation;
        var text = convensation.GetFeedbackText(feedback);
        // Later checks overwrite earlier ones, so a pizza both burnt and late gets the late line.
        if (Controller.IsOrderBurned())
            text = Bridge.GetTranslation(Helper.GetRandom(convensation.lstOverCookFeedback) ?? "");
        if (Controller.IsOrderOvertime())
            text = Bridge.GetTranslation(Helper.GetRandom(convensation.lstOverTimeFeedback) ?? "");
        if (Controller.GetFixedFeedback() is { Length: > 0 } scripted)
            text = scripted;
        return text;
    }

    /// <summary>
    /// Great holds back its bubble until the cheer has ended; the other verdicts show theirs at
    /// once. Anything but Great and Good counts as anger.
    /// </summary>
    private void React(Customer customer, EPizzaFeedback feedback)
    {
        var bubble = emojiPos.Position.XY;
        switch (feedback)
        {
            case EPizzaFeedback.Great:
                customer.PlayHappyAnim(() =>
                {
                    customer.PlayOrderAnim(null);
                    Gameplay.emojiController.ShowEmoji(bubble, true, 0.5f);
                });
                break;
            case EPizzaFeedback.Good:
                customer.PlayOrderAnim(null);
                Gameplay.emojiController.ShowEmoji(bubble, true, 0.5f);
                break;
            default:
                customer.PlayAngryAnim(null);
                Gameplay.emojiController.ShowEmoji(bubble, false, 0.5f);
                break;
        }
    }

    /// <summary>The customer leaves, the pizza is counted, and after the host's break the next one is due.</summary>
    public void CompleteOrder()
    {
        Log.Info("Complete Order");
        // Turns away a call that comes while a pizza is still being made or carried.
        if (Gameplay.PizzaState is not (EPizzaState.Order or EPizzaState.Delevered))
            return;
        UIGameplay.Instance?.boxChat.Hide(false);
        var leaving = lastCustomer;
        // Counts the pizza, then lets the host show its break; the state returns to Order only
        // when the host calls back.
        void Next()
        {
            Controller.CompletePizza();
            Log.Info("Change State Order");
            Bridge.ShowAdsInter(new() { orderId = Controller.GetCompletedPizza() }, () => Gameplay.ChangeState(EPizzaState.Order));
        }
        // With nobody at the counter there is no walk-out to wait for, so Next runs directly and
        // the cycle goes on.
        if (leaving is { IsActive: true })
            leaving.DeactiveCustomer(Next);
        else
            Next();
    }
}
