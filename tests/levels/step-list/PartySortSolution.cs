using Marrowin;
using Marrowin.NewYear.PartySort;

namespace Quorrel.Levels.StepList;

public sealed class PartySortSolution : Solution<PartySortScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        var step = (LevelStep_1)level.LevelStep;
        hand.WaitUntil(() => step.items.All(item => !item.TF.IsTweening), 3);
        // As a player would, once the guiding hand has come in and shown the first move.
        hand.Wait(1.2f);
        var dishes = step.plates;
        List<ItemSort> left = [.. step.items.Cast<ItemSort>()];
        var (hinted, stacked, sorted) = (false, false, false);
        while (left.Count > 0)
        {
            // Whatever shows on top of the heap and has its turn on its dish goes first.
            var (piece, grip, dish) = left.OrderByDescending(item => item.OrderLayer)
                .Select(item => (Item: item, Grip: Showing(item), Dish: dishes.FirstOrDefault(dish => Takes(dish, item))))
                .FirstOrDefault(found => found.Grip is not null && found.Dish is not null);
            if (piece is null)
            {
                // What lies on a piece whose turn it is must be moved off it first.
                var (top, at) = left.OrderByDescending(item => item.OrderLayer)
                    .Select(item => (Item: item, Grip: Showing(item))).First(found => found.Grip is not null);
                hand.Press(at!.Value);
                hand.Carry(top, Clearings.First(point => left.All(item => Vec2.Distance(item.Node.Position.XY, point) > 0.7f)));
                hand.Release();
                hand.WaitUntil(() => !top.Node.IsTweening);
                continue;
            }
            hand.Press(grip!.Value);
            hand.Carry(piece, dish!);
            // Hints at the first piece, the first that a stack takes and the first that a bowl takes, in whatever order they come.
            if (!hinted || !stacked && dish is PlateStack || !sorted && dish is PlateSort)
                hand.MarkHint();
            if (hinted)
                (stacked, sorted) = (stacked || dish is PlateStack, sorted || dish is PlateSort);
            hinted = true;
            hand.Release();
            left.Remove(piece);
            hand.WaitUntil(() => piece.collider is { Enabled: false }, 1, $"{piece.Node.Name} is taken");
        }
    }

    /// <summary>Bits of cloth between the dishes.</summary>
    private static readonly Vec2[] Clearings = [(0.1f, -1.5f), (0.1f, -2.1f), (0.9f, 0.35f), (2.45f, 0.45f), (-2.55f, -1.3f), (2.5f, -1.6f)];

    private static bool Takes(Plate dish, ItemSort piece) => dish switch
    {
        PlateStack stack => stack.itemNames.Count > 0 && stack.itemNames[0] == piece.ItemName,
        PlateSort sort => sort.sortingGroups.Count > 0 && sort.itemNames.Contains(piece.ItemName),
        _ => dish.itemNames.Contains(piece.ItemName),
    };

    // A point at which the piece is drawn over everything else there, so that a press there takes it.
    private static Vec3? Showing(ItemSort item)
    {
        for (var ring = 0; ring <= 5; ring++)
        {
            for (var angle = 0; angle < 360; angle += ring == 0 ? 360 : 45)
            {
                var at = item.Node.Position + (Vec2.FromAngle(angle) * 0.1f * ring).WithZ(0);
                var top = Physics.AllAtPoint(at.XY).Select(hit => hit.Node.Find<IItemMoving>()).OfType<IItemMoving>()
                    .Where(other => other.IsCanMove && other is not ItemSort { collider.Enabled: false })
                    .MaxBy(other => other.OrderLayer);
                if (top == item)
                    return at;
            }
        }
        return null;
    }
}
