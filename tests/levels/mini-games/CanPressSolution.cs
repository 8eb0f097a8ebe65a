using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class CanPressSolution : Solution<CanPressScene, LVOmbrelMKTOrder9>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder9 level)
    {
        var leg = Scenes.Find<PimLegController>()!;
        // Nearest the press first, as the opening's hand shows.
        var cans = Scenes.All<PimPressCan>().OrderBy(can => Vec2.Distance(can.Node.XY, can.placeCanHolder.XY)).ToList();
        var first = true;
        foreach (var can in cans)
        {
            // The can trails the finger on its spring from where it was taken, and held still it swings round that point:
            // bring the can itself over the slot, let go once it hangs there, and take it up again if the press left it.
            var slot = can.placeCanHolder;
            hand.Repeat(() =>
            {
                hand.Press(can);
                hand.Carry(can, slot, exact: true);
                var last = can.Node.XY;
                hand.WaitUntil(() => IsHanging(can, slot, ref last), 5);
                if (first)
                    hand.MarkHint();
                hand.Release();
                hand.Wait(0.3f);
            }, until: () => leg.currentCan == can, 20);
            hand.WaitUntil(() => can.Node.XY == slot.XY, 2);

            // Then pull the press down onto it.
            hand.Press(leg);
            hand.MoveBy((0, leg.posYEndPress - leg.maxY - 0.3f), speed: 700);
            if (first)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => can.IsDone, 2);
            hand.Wait(0.5f);
            first = false;
        }
    }

    /// <summary>Still, and well over the slot.</summary>
    private static bool IsHanging(PimPressCan can, Node slot, ref Vec2 last)
    {
        var (now, moved) = (can.Node.XY, Vec2.Distance(can.Node.XY, last));
        last = now;
        var apart = now - slot.XY;
        return moved < 0.004f && MathF.Abs(apart.X) < 0.3f && MathF.Abs(apart.Y) < 0.3f;
    }
}
