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
            // The can trails the finger on its spring: hold it over the slot until it hangs there, then let go.
            var slot = can.placeCanHolder;
            hand.Press(can);
            hand.MoveTo(slot);
            hand.WaitUntil(() => Vec2.Distance(can.Node.XY, slot.XY) < 0.15f, 5);
            if (first)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => leg.currentCan == can && can.Node.XY == slot.XY, 2);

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
}
