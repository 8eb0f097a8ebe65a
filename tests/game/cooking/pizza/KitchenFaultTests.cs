/*
 * Plays awkward moments in a running kitchen: a reset during baking, toppings without coins, dabs
 * that miss, overlapping banners and a bridge that is taken away. Tests about toppings and baking
 * start from RolledKitchen, which takes an order and brings the dough to a finished crust; the
 * others open a plain kitchen. Some steps are real drags and taps, while others call the handlers
 * directly where the gesture is not what is tested. Coins, booster uses and ingredient counts are
 * then read back from Controller and Gameplay.
 */
using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.Pizza.KitchenWorld;

namespace Quorrel.Game.Tests.Cooking.Pizza;

/// <summary>What the kitchen does where a plain reading of its rules would go wrong.</summary>
public class KitchenFaultTests
{
    /// <summary>Brings a fresh kitchen to a rolled crust with the guide already done, skipping the order's talk.</summary>
    private static TestWorld RolledKitchen()
    {
        var world = Open();
        // The guide is finished before the order is taken, so its steps do not stand in the way of
        // the drags below.
        TutorialController.Instance!.SetAllComplete();
        var ui = UIGameplay.Instance!;
        world.RunUntil(() =>
        {
            // The unlock popup can come up while the chat is awaited, so the waiting condition
            // also closes it whenever it shows.
            if (ui.popupUnlockIngredient.IsShown)
                ui.popupUnlockIngredient.Hide();
            return ui.boxChat.IsShown && !ui.boxChat.IsTyping;
        }, 30);
        ui.boxChat.OnClickOk();
        world.RunUntil(() => Gameplay.scenePizza.SceneActive && Gameplay.CanCountTimer(), 10);
        var portion = Scenes.All<BabyDough>().First(each => each.IsActive);
        Drag(world, portion.GetInteractionCenter(), Gameplay.pizzaDough.GetInteractionCenter());
        world.Run(1.4f);
        // Finishes the rolling by a direct call, in place of the rolling gestures.
        Gameplay.OnCompleteDough();
        world.Run(0.6f);
        return world;
    }

    [Fact]
    public void AResetWhileThePizzaBakesLeavesTheNewPizzaRaw()
    {
        using var world = RolledKitchen();
        // Dragging the board onto the rail is what sends the pizza to bake.
        Drag(world, Gameplay.pizzaBase.pizzaBoard.GetInteractionCenter(), Gameplay.pizzaBase.backerRail.GetInteractionCenter());
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Backing);
        world.Run(3);

        UIGameplay.Instance!.ResetPizza();
        // Long enough for anything left over from the old bake to show up on the new pizza, which
        // must stay empty with a bake count of 0.
        world.Run(20);

        Assert.Equal(EPizzaState.Empty, Gameplay.PizzaState);
        Assert.Equal(0, Gameplay.pizzaBase.BakeCount);
    }

    [Fact]
    public void AnAutoToppingPassThatLaysNothingSpendsNoUse()
    {
        using var world = RolledKitchen();
        // For this booster activeCount is a number of uses, shown as "3/3", and not minutes as for
        // a timed one.
        Controller.ActiveBooster(EPizzaBooster.AutoToping, new() { activeCount = 3 });
        // With no coins left no topping can be paid for, so the pass lays nothing and must leave
        // the uses at 3.
        Controller.SpendCoin(Controller.GetCoin());

        Tap(world, Scenes.All<IngredientBox>().First(box => box.ingredientType == EPizzaIngredient.TomatoSauce).GetInteractionCenter());
        world.Run(2);

        Assert.Equal("3/3", Controller.GetBoosterCooldown(EPizzaBooster.AutoToping));
        Assert.Equal(0, Gameplay.pizzaBase.CurrentStatus.GetIngredientCount(EPizzaIngredient.TomatoSauce));

        Controller.AddCoin(500);
        // Two taps follow, yet a single use is spent, which takes the booster from 3/3 to 2/3.
        Tap(world, Scenes.All<IngredientBox>().First(box => box.ingredientType == EPizzaIngredient.TomatoSauce).GetInteractionCenter());
        Tap(world, Scenes.All<IngredientBox>().First(box => box.ingredientType == EPizzaIngredient.TomatoSauce).GetInteractionCenter());
        world.Run(2);
        Assert.Equal("2/3", Controller.GetBoosterCooldown(EPizzaBooster.AutoToping));
        Assert.True(Gameplay.pizzaBase.CurrentStatus.GetIngredientCount(EPizzaIngredient.TomatoSauce) > 10);
    }

    [Fact]
    public void ADabBesideThePizzaCostsNothingAndCountsNothing()
    {
        using var world = RolledKitchen();
        var sauce = Scenes.All<IngredientBox>().First(box => box.ingredientType == EPizzaIngredient.TomatoSauce);
        Tap(world, sauce.GetInteractionCenter());
        // Read after the sauce is picked, so the checks below see the cost of the dabs alone.
        var coins = Controller.GetCoin();
        var layer = Gameplay.pizzaBase.topingLayer[0];

        // A point 2.5 to the right of the centre lies off the pizza, so neither coins nor count
        // may change. The dab at the centre then costs 1 coin and counts 1.
        layer.ApplyMask(Gameplay.pizzaBase.GetInteractionCenter() + new Vec2(2.5f, 0));
        Assert.Equal((coins, 0), (Controller.GetCoin(), Gameplay.pizzaBase.CurrentStatus.GetIngredientCount(EPizzaIngredient.TomatoSauce)));

        layer.ApplyMask(Gameplay.pizzaBase.GetInteractionCenter());
        Assert.Equal((coins - 1, 1), (Controller.GetCoin(), Gameplay.pizzaBase.CurrentStatus.GetIngredientCount(EPizzaIngredient.TomatoSauce)));
        Assert.InRange(layer.Coverage(), 0.01f, 0.5f);
    }

    [Fact]
    public void ALaterBannerOutlivesAnEarlierBannersTimerAndEachHideActionRunsOnce()
    {
        using var world = Open();
        var banner = UIGameplay.Instance!.boxBaner;
        var hidden = new List<string>();
        banner.ShowBaner("first", false, false, EBanerPosition.Top, 5, () => hidden.Add("first"));
        world.Run(1);
        // A time of 0 means no timer, so this banner stays until it is hidden. At 7 seconds the
        // first banner's 5 have run out, and that must not close the second.
        banner.ShowBaner("second", false, false, EBanerPosition.Middle, 0, () => hidden.Add("second"));
        world.Run(6);
        Assert.True(banner.IsShown);

        banner.HideBaner();
        // The second call finds nothing left to run, so each action is listed once, the replaced
        // banner's before the later one's.
        banner.HideBaner();
        Assert.Equal(["first", "second"], hidden);
    }

    [Fact]
    public void ABannerThatWaitsForATapShowsItsMarkAndOneThatDoesNotHidesIt()
    {
        using var world = Open();
        var banner = UIGameplay.Instance!.boxBaner;
        banner.ShowBaner("tap me", false, true, EBanerPosition.Middle, 0, null);
        Assert.True(ShowsMark());
        banner.ShowBaner("wait", false, false, EBanerPosition.Middle, 0, null);
        Assert.False(ShowsMark());

        // The mark is recognised by its arrow sprite anywhere below the banner box.
        bool ShowsMark() => banner.boxBaner.Node.AllBelow<UiImage>().Any(image => image.Sprite == Icons.ArrowDown);
    }

    [Fact]
    public void TheOrderNoteListsEachAnswerUnderTheLineItAnswered()
    {
        using var world = Open();
        var chat = UIGameplay.Instance!.boxChat;
        chat.ShowBoxChat(new OrderText { lstTxtOrder = ["one", "two", "three"] }, null);
        // A click on the box brings up the answer for the current line: What after the first, Hint
        // after the second, and neither after the third, where Okay ends the talk.
        chat.OnClickBoxChat();
        Assert.True(chat.btnWhat.btnBase.Node.Active);
        chat.OnClickWhat();
        chat.OnClickBoxChat();
        Assert.True(chat.btnHint.btnBase.Node.Active);
        chat.OnClickHint();
        chat.OnClickBoxChat();
        Assert.False(chat.btnWhat.btnBase.Node.Active || chat.btnHint.btnBase.Node.Active);
        chat.OnClickOk();

        Assert.Equal("one\n- What?\ntwo\n- Hint\nthree\n- Okay!\n", chat.GetOrderPrevirew());
    }

    [Fact]
    public void SoundsAndBuzzesStillDueAfterTheHostEmptiedTheBridgeReachTheBridgeTheKitchenOpenedOn()
    {
        using var world = Open();
        // Kept by the test, because clearing Instance below is what the host does when the player
        // leaves.
        var bridge = IQivBridge.Instance;
        IQivBridge.Instance = null;

        // Changes state with Instance already empty, then runs two seconds so that sounds and
        // buzzes falling due later go out as well. They go through Current, which must still be
        // the first bridge.
        Gameplay.ChangeState(EPizzaState.Empty);
        world.Run(2);

        Assert.Same(bridge, IQivBridge.Current);
        Assert.Null(IQivBridge.Instance);
    }
}
