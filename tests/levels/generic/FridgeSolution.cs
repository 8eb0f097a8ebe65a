/*
 * Plays the whole fridge level through a simulated hand, in phases that `indexPhase` counts from
 * 0. Tool work goes through `Clean`, which scrubs until the level has left that tool's step, so
 * the calls have to follow the level's own order of steps. Between phases the script waits until
 * the next phase's node is within 0.01 of x = 0 and input is allowed, because targets are read
 * from live positions and would be off while things still slide.
 */
using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Opens the fridge, scrapes the ice, bins the rubbish, takes the shelves out, foams and brushes the inside, washes the
/// shelves in the tub and rinses them, then puts the food back in its places.
/// </summary>
public sealed class FridgeSolution : Solution<FridgeScene, Level442>
{
    protected override void Play(Hand hand, Level442 level)
    {
        // The loops over doors, rubbish and racks run on copies, so a list that changes during a
        // tap or drag can't break the enumeration.
        foreach (var door in level.doors.ToList())
            hand.Tap(door);
        hand.WaitUntil(() => level.IsStep(LevelStep.Chisel), seconds: 2);
        var tools = All<ItemPaint>();
        ItemPaint ToolOf(LevelStep step) => tools.First(tool => tool.step == step);

        Clean(hand, level, ToolOf(LevelStep.Chisel), Area(Named("ice")), () => !level.IsStep(LevelStep.Chisel), hint: true);
        foreach (var trash in level.trashes.ToList())
            hand.Drag(trash, to: trash.trashBin.XY);
        foreach (var rack in level.racks.ToList())
            hand.Tap(rack);
        hand.WaitUntil(() => level.IsStep(LevelStep.CleanSpray), seconds: 2);
        // Measured once for both the spray and the long brush, since the fridge stays put between
        // them.
        var inside = Area(Named("fridge-dirt"));
        Clean(hand, level, ToolOf(LevelStep.CleanSpray), inside, () => !level.IsStep(LevelStep.CleanSpray), hint: true);
        Clean(hand, level, ToolOf(LevelStep.LongScrubBrush), inside, () => !level.IsStep(LevelStep.LongScrubBrush));
        hand.WaitUntil(() => level.indexPhase == 1 && level.IsAllowInteract && MathF.Abs(level.phases[1].X) < 0.01f, seconds: 4);

        foreach (var rack in level.itemsClean)
        {
            hand.WaitUntil(() => level.IsAllowInteract && MathF.Abs(rack.X) < 0.01f, seconds: 4);
            var area = Area(rack.FindChild("rack-dirt")!);
            Clean(hand, level, ToolOf(LevelStep.Phase2_Spray), area, () => !level.IsStep(LevelStep.Phase2_Spray), hint: rack == level.itemsClean[0]);
            Clean(hand, level, ToolOf(LevelStep.Phase2_Broom), area, () => !level.IsStep(LevelStep.Phase2_Broom));
            Clean(hand, level, ToolOf(LevelStep.Phase2_Squeegee), area, () => !level.IsStep(LevelStep.Phase2_Squeegee));
        }
        // The hose has its step once, after the loop, and is rubbed over the last shelf alone. It
        // counts as arrived within 0.6 of the middle, a looser limit than the 0.01 used for
        // shelves and phases.
        var hose = ToolOf(LevelStep.Phase2_Hose);
        hand.WaitUntil(() => level.IsAllowInteract && MathF.Abs(hose.Node.X) < 0.6f, seconds: 4);
        Clean(hand, level, hose, Area(level.itemsClean[^1].FindChild("rack-dirt")!), () => !level.IsStep(LevelStep.Phase2_Hose));
        hand.WaitUntil(() => level.indexPhase == 2 && level.IsAllowInteract && MathF.Abs(level.phases[2].X) < 0.01f, seconds: 4);

        var first = true;
        foreach (var item in level.items)
        {
            hand.Drag(item, to: item.holders[0].Node.XY, hint: first);
            first = false;
        }
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 5);
    }

    /// <summary>Holds a tool and rubs it over an area until its step is over.</summary>
    private static void Clean(Hand hand, Level442 level, ItemPaint tool, Rect area, Func<bool> done, bool hint = false)
    {
        hand.Press(tool);
        var tip = tool.Node.FindChild("tip")!;
        hand.Carry(tip, area.Center);
        if (hint)
            hand.MarkHint();
        hand.Scrub(area, done, tip: tip, spacing: 0.35f);
        hand.Release();
        // In phase 0 this holds until input is allowed again. From phase 1 on the second condition
        // is already true, so it returns at once and the caller does the waiting.
        hand.WaitUntil(() => level.IsAllowInteract || level.indexPhase > 0, seconds: 3);
    }

    /// <summary>The world rectangle that a picture covers, a little inside its edges.</summary>
    private static Rect Area(Node picture)
    {
        var bounds = picture.Get<SpriteRenderer>().Bounds;
        // A picture from x = -2 to 2 gives a left edge of -1.75 and a width of 3.5, so it ends at
        // 1.75. One narrower than 0.5 would give a negative width.
        return new Rect(bounds.Min.X + 0.25f, bounds.Min.Y + 0.25f, bounds.Size.X - 0.5f, bounds.Size.Y - 0.5f);
    }
}
