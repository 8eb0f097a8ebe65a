namespace Quorrel.Cooking.Pizza;

/// <summary>The peel under the raw pizza, carried by its handle to the oven; it sinks away when the bake begins.</summary>
public sealed class PizzaBoard : PizzaDragingObject
{
    public override void StartDrag()
    {
        base.StartDrag();
        var pizza = Gameplay.pizzaBase;
        if (!TutorialController.Instance!.IsCompleteTutBaker && pizza.tutHandBakePizza.IsShown)
            pizza.tutHandBakePizza.Hide();
        Gameplay.UnSelectIngredient();
    }

    public override void OnEndTouch(Vec2 pos)
    {
        if (!Interacting())
            return;
        if (ValidTouch(pos) || !dragging)
            base.OnEndTouch(pos);
        else
        {
            // Left at the oven's mouth, it goes back under the oven rather than staying lifted over it.
            dragging = false;
            sortingOrderController?.SetLayer(startSortingLayer);
        }
    }

    /// <summary>Slips under the pizza and sinks out of sight.</summary>
    public void DoHide()
    {
        if (sortingOrderController is not null)
        {
            sortingOrderController.Enabled = false;
            sortingOrderController.SetSortingOder(Gameplay.pizzaBase.sortingOrderFollower.GetSortingOrder() - 1);
        }
        Node.KillTweens();
        Node.LocalMoveTo(Node.LocalPosition - new Vec3(0, 20, 0), 3);
        // It slips away under the oven rather than sliding across the kitchen.
        foreach (var picture in Pictures)
            picture.FadeTo(0, 0.3f);
    }

    private IEnumerable<SpriteRenderer> Pictures => Node.Children.Select(child => child.Find<SpriteRenderer>()).OfType<SpriteRenderer>();

    public override void ResetToStart()
    {
        base.ResetToStart();
        foreach (var picture in Pictures)
        {
            picture.KillTweens();
            picture.Alpha = 1;
        }
        if (sortingOrderController is not null)
        {
            sortingOrderController.Enabled = true;
            sortingOrderController.FetchSortingOrder();
        }
    }
}
