using Orvick.Quorrel.KitchenUtensil;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Waits for the scene's opening, or tips out the pouch, then puts each thing away, the one on top first: onto its own
/// place where a box asks for that, else onto the box's first free place, a hanging thing by its loop.
/// </summary>
public sealed class KitchenSortSolution : Solution<KitchenSortScene, Level271>
{
    protected override void Play(Hand hand, Level271 level)
    {
        var hints = 0;
        switch (level.levelName)
        {
            case "Grill":
                // The dishes drop in, then the food falls from the sky: served once it has landed.
                hand.WaitUntil(() => level.items.All(item => item.Node.Y < Camera.Main.Size && !item.Node.IsTweening));
                break;
            case "Glass":
                var cart = Named("cart");
                hand.WaitUntil(() => cart.X == 0, 3);
                break;
            case "MakeUp":
                hand.Tap(Named("pouch"));
                hand.MarkHint();
                hints++;
                hand.Wait(1);
                break;
        }
        // Spilled things may still lie across each other: of those a finger can reach, the one on top first.
        while (level.items.Where(item => item.CurrentHolder is null)
                   .OrderByDescending(item => item.SortingOrder).FirstOrDefault(item => hand.CanPress(item)) is { } item)
        {
            var box = item.boxHolders[0];
            var place = box.isCorrectCheck ? item.targetHolder! : box.GetFirstEmptyHolder()!;
            // Picked up, a thing stands upright at a little more than its size.
            var loop = item.isDepentPosCheck ? item.posCheck!.LocalPosition.XY * 1.1f : Vec2.Zero;
            hand.Drag(item, to: place.Node.XY - loop, hint: hints++ < 3);
            hand.WaitUntil(() => item.CurrentHolder is not null, 2);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
