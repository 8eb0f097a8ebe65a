using Quorrel.Cooking.Pizza;

namespace Quorrel.Playtest;

/// <summary>
/// Plays the pizza kitchen as a person would, through the hand alone: it listens to each order, then rolls, sauces,
/// tops, bakes, cuts, boxes and serves the pizza it asks for. It looks at the scene only to aim.
/// </summary>
public static class KitchenSolution
{
    private static GameplayPizza Gameplay => GameplayPizza._Instance!;
    private static PizzaBase Pizza => Gameplay.pizzaBase;
    private static UIGameplay Ui => UIGameplay.Instance!;
    private static PizzaOrder Order => PizzaController.Instance!.currentOrder!;

    /// <summary>Serves orders until <paramref name="orders"/> more pizzas are counted.</summary>
    public static void ServeDay(Hand hand, int orders)
    {
        var target = PizzaController.Instance!.GetCompletedPizza() + orders;
        while (PizzaController.Instance.GetCompletedPizza() < target)
            ServeOrder(hand);
    }

    public static void ServeOrder(Hand hand)
    {
        var served = PizzaController.Instance!.GetCompletedPizza();
        TakeOrder(hand);
        MakeDough(hand);
        foreach (var ingredient in Order.dicIngredient.Keys.OrderBy(ingredient => ingredient))
            Top(hand, ingredient, Order.dicIngredient[ingredient]);
        if (Gameplay.interactinIngredient is { } selected)
            hand.Tap(selected.GetInteractionCenter());
        Bake(hand);
        Cut(hand);
        Box(hand);
        Deliver(hand);
        hand.WaitUntil(() => PizzaController.Instance.GetCompletedPizza() > served, 20);
    }

    /// <summary>Closes what stands in the way, takes free dough when none is left, hears the customer out and takes the order.</summary>
    private static void TakeOrder(Hand hand)
    {
        hand.WaitUntil(() => !Ui.splash.Node.Active);
        hand.Repeat(() =>
        {
            if (Ui.popupUnlockIngredient.IsShown)
            {
                hand.Wait(1.6f);
                hand.Tap(Aim.OnScreen((540, 60)));
            }
            else if (PizzaController.Instance!.GetValidDough() < 1 && Hand.Button("Watch") is { } freeDough)
                hand.Click(freeDough);
            // The banner that asks to wait for dough closes by itself on the kitchen's next tick once dough has come.
            else if (Ui.boxBaner.IsShown && Ui.boxChat.IsShown is false && !Gameplay.scenePizza.SceneActive && Hand.Button("Banner") is { } banner)
                hand.ClickUnlessClosed(banner);
            else
                hand.WaitFrames(5);
        }, () => Ui.boxChat.IsShown && !Ui.boxChat.IsTyping, 40);
        if (Ui.boxChat.btnWhat.btnBase.Node.Active)
        {
            hand.Click(Ui.boxChat.btnWhat.btnBase.Node);
            hand.WaitUntil(() => !Ui.boxChat.IsTyping);
        }
        hand.Click(Ui.boxChat.btnOk.btnBase.Node);
        hand.WaitUntil(() => Gameplay.scenePizza.SceneActive && Gameplay.PizzaState == EPizzaState.Empty && Gameplay.CanCountTimer(), 10);
    }

    private static void MakeDough(Hand hand)
    {
        var dough = Gameplay.pizzaDough;
        var portion = Scenes.All<BabyDough>().First(each => each.IsActive);
        hand.Drag(portion.GetInteractionCenter(), dough.GetInteractionCenter());
        hand.WaitUntil(() => Gameplay.PizzaState == EPizzaState.UnRolled);
        hand.Wait(1.3f);
        hand.MarkHint();

        // The pin rolls out from the middle, turning round the dough, so that the rim grows evenly.
        var centre = dough.GetInteractionCenter();
        hand.Press(dough.doughRoller.GetInteractionCenter());
        hand.MoveTo(centre);
        var angle = 0f;
        hand.Repeat(() =>
        {
            var way = Vec2.FromAngle(angle += 18);
            hand.MoveTo(centre + way * 0.85f, 900);
            hand.MoveTo(centre + way * 0.3f, 900);
        }, () => Gameplay.PizzaState != EPizzaState.UnRolled, 60);
        hand.Release();
        hand.Wait(0.8f);
    }

    /// <summary>Picks an ingredient up and lays about as much of it as the order needs.</summary>
    private static void Top(Hand hand, EPizzaIngredient ingredient, int need)
    {
        var tub = Scenes.All<IngredientBox>().First(box => box.ingredientType == ingredient);
        hand.Tap(tub.GetInteractionCenter());
        hand.WaitUntil(() => Gameplay.interactinIngredient == tub);
        // Every third pizza, once the beginner's pizzas are done, picking a tub offers quick toppings: the toppings
        // are laid by hand here.
        hand.Wait(0.3f);
        if (Hand.Button("Close") is { } decline)
            hand.Click(decline);
        var centre = Pizza.GetInteractionCenter();
        var half = Order.halfHalf && ingredient >= EPizzaIngredient.Pepperoni ? (Pizza.CurrentStatus.GetHalfHalfSide() == EHalfHalfSide.Left ? -1 : 1) : 0;
        if (ingredient is EPizzaIngredient.TomatoSauce or EPizzaIngredient.Mozzarella)
        {
            // A spiral from the rim inwards, one dab every fifth of a unit.
            List<Aim> path = [];
            for (var t = 0f; t < 1; t += 0.02f)
                path.Add(centre + Vec2.FromAngle(t * 360 * 3) * (0.68f * (1 - t * 0.85f)));
            hand.Press(path[0]);
            hand.Trace(path, 1200);
            hand.Release();
        }
        else
        {
            for (var i = 0; i < need; i++)
            {
                var spot = Vec2.FromAngle(137.5f * i) * (0.62f * MathF.Sqrt((i + 0.5f) / need));
                if (half != 0)
                    spot = spot with { X = MathF.Abs(spot.X) * half };
                hand.Tap(centre + spot, 0.05f);
            }
        }
        hand.Wait(0.3f);
    }

    private static void Bake(Hand hand)
    {
        hand.Drag(Pizza.pizzaBoard.GetInteractionCenter(), Pizza.backerRail.GetInteractionCenter());
        hand.WaitUntil(() => Gameplay.PizzaState == EPizzaState.Backing);
        hand.MarkHint();
        for (var bake = 1; ; bake++)
        {
            hand.WaitUntil(() => Gameplay.PizzaState == EPizzaState.Backed, 30);
            hand.Wait(0.6f);
            if (bake >= Order.bakeTime)
                return;
            hand.Drag(Pizza.GetInteractionCenter(), Pizza.backerRail.GetInteractionCenter() + new Vec2(0, 0.5f));
        }
    }

    /// <summary>Cuts as many lines as the slices need, spread evenly round the pizza.</summary>
    private static void Cut(Hand hand)
    {
        hand.Drag(Pizza.GetInteractionCenter(), Pizza.cutBoard.GetInteractionCenter());
        hand.WaitUntil(() => Gameplay.PizzaState == EPizzaState.Cutting);
        hand.Wait(0.8f);
        var lines = Order.cutting / 2;
        for (var i = 0; i < lines; i++)
        {
            var angle = 180f / lines * i;
            var centre = Pizza.cutBoard.GetInteractionCenter();
            hand.Drag(Pizza.pizzaCutter.GetInteractionCenter(), centre - Vec2.FromAngle(angle) * 1.1f);
            hand.Wait(1.2f);
        }
    }

    private static void Box(Hand hand)
    {
        hand.Drag(Pizza.pizzaBoxUnFold.GetInteractionCenter(), Pizza.pizzaBox.GetInteractionCenter());
        hand.WaitUntil(() => Pizza.pizzaBox.IsActive);
        hand.Wait(0.6f);
        hand.Drag(Pizza.GetInteractionCenter(), Pizza.pizzaBox.GetInteractionCenter());
        hand.WaitUntil(() => Gameplay.PizzaState == EPizzaState.Delevering);
    }

    private static void Deliver(Hand hand)
    {
        var box = Gameplay.sceneOrder.filledPizzaBox;
        hand.WaitUntil(() => box.IsActive && !Gameplay.scenePizza.SceneActive && !Gameplay.CanCountTimer(), 15);
        hand.Wait(0.4f);
        hand.MarkHint();
        hand.Drag(box.GetInteractionCenter(), box.deliveryZone.GetInteractionCenter());
        hand.WaitUntil(() => Gameplay.PizzaState == EPizzaState.Delevered, 5);
    }
}
