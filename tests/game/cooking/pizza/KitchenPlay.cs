/*
 * Plays one pizza from order to delivery by queueing presses, moves and releases, then running the
 * world until the game reports the expected state. TakeOrder, MakePizza and Deliver must run in
 * that order, since each starts from the state the one before waited for. Positions are read from
 * the live scene just before a gesture, because pieces move between steps. MakePizza leaves the
 * dough, sauce and cutting strokes to Roll, Spread and Cut.
 */
using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.Pizza.KitchenWorld;

namespace Quorrel.Game.Tests.Cooking.Pizza;

/// <summary>A pizza played as a person would, by pressing where things show; it only looks at the scene to aim.</summary>
internal static class KitchenPlay
{
    private static UIGameplay Ui => UIGameplay.Instance!;

    /// <summary>
    /// Gives screen coordinates, which Press takes as they are; Tap and Drag take world positions
    /// and convert them through the camera.
    /// </summary>
    private static Vec2 OnScreen(Component ui) => ui.Node.Get<UiRect>().ScreenArea.Center;

    private static void Press(TestWorld world, Vec2 screen)
    {
        InputQueue.Press(screen);
        world.Step(3);
        InputQueue.Release(screen);
        world.Step(3);
    }

    /// <summary>Closes the banners and popups in the way and takes the customer's order.</summary>
    public static void TakeOrder(TestWorld world)
    {
        // The condition does work of its own: each check clears at most one popup or banner, then
        // tells whether the order has finished typing.
        world.RunUntil(() =>
        {
            if (Ui.popupUnlockIngredient.IsShown)
            {
                world.Run(1.6f);
                // Anywhere beside the popup's card closes it.
                Press(world, (540, 60));
            }
            else if (Ui.boxBaner.IsShown)
                Press(world, OnScreen(Ui.boxBaner.txtBaner));
            return Ui.boxChat.IsShown && !Ui.boxChat.IsTyping;
        }, 30);
        Press(world, OnScreen(Ui.boxChat.btnOk.btnBase));
        // The order is accepted only once the kitchen scene is up, empty and counting time;
        // dragging dough earlier would find no kitchen ready for it.
        world.RunUntil(() => Gameplay.scenePizza.SceneActive && Gameplay.PizzaState == EPizzaState.Empty && Gameplay.CanCountTimer(), 10);
        world.Run(0.5f);
    }

    public static void MakePizza(TestWorld world)
    {
        var dough = Gameplay.pizzaDough;
        var portion = Scenes.All<BabyDough>().First(each => each.IsActive);
        Drag(world, portion.GetInteractionCenter(), dough.GetInteractionCenter());
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.UnRolled);
        world.Run(1.5f);
        Shoot("03-dough");

        // Roll may also stop at its round limit, so the wait below is what proves the dough became
        // flat.
        Roll(world, dough);
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Rolled, 5);
        world.Run(1.2f);
        Shoot("04-rolled");

        var pizza = Gameplay.pizzaBase;
        // Spread paints with whatever is selected, so each box is tapped before its spiral.
        foreach (var ingredient in (EPizzaIngredient[])[EPizzaIngredient.TomatoSauce, EPizzaIngredient.Mozzarella])
        {
            Tap(world, Scenes.All<IngredientBox>().First(box => box.ingredientType == ingredient).GetInteractionCenter());
            world.Run(0.3f);
            Spread(world, pizza.GetInteractionCenter());
            world.Run(0.3f);
        }
        Shoot("05-sauced");
        // An ingredient still in hand is tapped once more before the board is dragged; with none
        // in hand this is skipped.
        if (Gameplay.interactinIngredient is { } selected)
            Tap(world, selected.GetInteractionCenter());

        var board = pizza.pizzaBoard;
        // The board is what gets dragged to the oven rail; after baking, the pizza itself is
        // dragged.
        Drag(world, board.GetInteractionCenter(), pizza.backerRail.GetInteractionCenter());
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Backing);
        world.Run(6);
        Shoot("06-baking");
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Backed, 20);
        world.Run(0.6f);

        Drag(world, pizza.GetInteractionCenter(), pizza.cutBoard.GetInteractionCenter());
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Cutting);
        world.Run(0.8f);
        // Four lines through the centre, 45 degrees apart, leave eight slices.
        foreach (var angle in (float[])[0, 45, 90, 135])
            Cut(world, pizza, angle);
        Shoot("07-cut");

        var blank = pizza.pizzaBoxUnFold;
        // The unfolded box goes to its place first, as the pizza is then dropped on that box.
        Drag(world, blank.GetInteractionCenter(), pizza.pizzaBox.GetInteractionCenter());
        world.Run(0.8f);
        Drag(world, pizza.GetInteractionCenter(), pizza.pizzaBox.GetInteractionCenter());
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Delevering);
    }

    /// <summary>Takes the pin to the dough and rolls it across, turning round the dough, until it is flat.</summary>
    private static void Roll(TestWorld world, PizzaDough dough)
    {
        var centre = dough.GetInteractionCenter();
        var pin = dough.doughRoller.GetInteractionCenter();
        InputQueue.Press(Screen(pin));
        world.Step(2);
        var at = pin;
        // Moves in steps of roughly 0.05, at least two, with a frame after each; a stroke of 0.5
        // takes about ten. The end is kept in `at`, so the next stroke starts where this one
        // stopped.
        void MoveTo(Vec2 to)
        {
            var steps = Math.Max(2, (int)(Vec2.Distance(at, to) / 0.05f));
            for (var i = 1; i <= steps; i++)
            {
                InputQueue.Move(Screen(Vec2.Lerp(at, to, i / (float)steps)));
                world.Step();
            }
            at = to;
        }
        MoveTo(centre);
        // Both loops check the state, so rolling ends after the stroke that flattens the dough.
        // Otherwise it gives up after 12 rounds of 20 directions, 240 strokes out and back.
        for (var round = 0; round < 12 && Gameplay.PizzaState == EPizzaState.UnRolled; round++)
        {
            for (var angle = 0; angle < 360 && Gameplay.PizzaState == EPizzaState.UnRolled; angle += 18)
            {
                var way = Vec2.FromAngle(angle);
                MoveTo(centre + way * 0.85f);
                MoveTo(centre + way * 0.35f);
            }
        }
        InputQueue.Release(Screen(at));
        world.Step(3);
    }

    /// <summary>Rubs the selected paint over the pizza in a spiral.</summary>
    private static void Spread(TestWorld world, Vec2 centre)
    {
        List<Vec2> path = [];
        // Five turns shrink from radius 0.72 towards the centre: at t = 0.5 the angle is 900
        // degrees, the same as 180, and the radius 0.36.
        for (var t = 0f; t < 1; t += 0.01f)
            path.Add(centre + Vec2.FromAngle(t * 360 * 5) * (0.72f * (1 - t)));
        Drag(world, centre + new Vec2(0.72f, 0), [.. path]);
    }

    /// <summary>Aims the wheel at <paramref name="angle"/> through the board's centre and lets it roll.</summary>
    private static void Cut(TestWorld world, PizzaBase pizza, float angle)
    {
        var centre = pizza.cutBoard.GetInteractionCenter();
        // The wheel is let go 1.1 behind the centre, so rolling along the angle carries it across
        // the middle.
        var aim = centre - Vec2.FromAngle(angle) * 1.1f;
        Drag(world, pizza.pizzaCutter.GetInteractionCenter(), aim);
        world.Run(1.2f);
    }

    /// <summary>Waits for the box on the counter and carries it to the customer.</summary>
    public static void Deliver(TestWorld world)
    {
        var box = Gameplay.sceneOrder.filledPizzaBox;
        // The box alone is not enough: the kitchen scene must have closed and its timer stopped
        // before the counter can be played.
        world.RunUntil(() => box.IsActive && !Gameplay.scenePizza.SceneActive && !Gameplay.CanCountTimer(), 15);
        world.Run(0.5f);
        Shoot("08-counter-box");
        Drag(world, box.GetInteractionCenter(), Gameplay.sceneOrder.filledPizzaBox.deliveryZone.GetInteractionCenter());
        world.RunUntil(() => Gameplay.PizzaState == EPizzaState.Delevered, 5);
    }
}
