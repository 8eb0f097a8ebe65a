using Orvick.Quorrel.SortDesk;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Rubs the duster over the whole dusty desk until it is clean, puts each thing on a free place of its box, the one on
/// top first and the eraser once the pencil case has opened its pocket, then presses the lamp's switch.
/// </summary>
public sealed class DeskSolution : Solution<DeskScene, Level316>
{
    private const float Reach = 0.55f;

    protected override void Play(Hand hand, Level316 level)
    {
        var dust = Named("desk-dust");
        // The feathers wipe a round patch, so they need not go right to the dust's edges.
        var area = Rect.Around(dust.XY, (4.8f, 4.3f)).Grown(-Reach);
        var tip = level.duster.hitThrough.Node;
        hand.Press(level.duster);
        hand.MarkHint();
        hand.Scrub(area, until: () => level.currentProgress < level.thresholdEndClean * 0.5f, tip: tip, spacing: 0.5f);
        hand.Release();
        hand.WaitUntil(() => level.stepIndex == 1, 2);
        // The duster flies off first.
        hand.WaitUntil(() => !level.duster.IsAlive(), 3);
        var hints = 1;
        while (level.items.Where(item => item.CurrentHolder is null && item.boxHolders[0].Node.IsActiveInScene)
                   .MaxBy(item => item.SortingOrder) is { } item)
        {
            var place = item.boxHolders[0].holders.First(holder => holder.ItemInHolder is null);
            hand.Drag(item, to: place.Node.XY, hint: hints++ < 2);
            hand.WaitUntil(() => item.CurrentHolder is not null, 2);
        }
        var button = level.powerLight;
        hand.WaitUntil(() => button.collider.Enabled, 6);
        hand.MarkHint();
        hand.Tap(button);
        hand.WaitUntil(() => level.IsInEndGameState, 4);
    }
}
