/*
 * Supplies a small playable level for the step list tests. Build lays out each step's items under
 * its own group, adds the step to that group, switches the group off and hands both steps to
 * LevelControl in playing order. During play an item sets a flag on itself and then asks the
 * running LevelControl to check the step, whose IsDone reads that flag.
 */
using Marrowin;

namespace Quorrel.Kit.Tests;

/// <summary>Two steps: put the apple in the bin (a spare lies half over it), which can be retried, then ring the bell.</summary>
public sealed class StepListKitScene : LevelScene
{
    protected override void Build()
    {
        Stage(Backdrops.Counter);
        var cover = Sprite("effects/dot", at: (0, 0, -5), scale: 40, order: 9000, tint: Color.Black);
        // The black cover starts switched off and is handed to LevelControl, so the counter is
        // visible at first.
        cover.Node.Active = false;

        var putAway = Group("put-away");
        var apple = Touchable("food/apple", at: (-1.5f, -2), order: 5, parent: putAway).Node.Add(new Apple());
        var spare = Touchable("food/apple", at: (-1.2f, -2), order: 5, parent: putAway).Node.Add(new Apple());
        var bin = Touchable("tools/bin", at: (1.5f, -2), parent: putAway).Node.Add(new Bin());
        var first = putAway.Add(new PutAwayStep { apple = apple, spare = spare, bin = bin, IsHaveRetry = true });
        // The group stays inactive because LevelControl plays a copy of the step and keeps this
        // one as the template for a retry.
        putAway.Active = false;

        var ring = Group("ring");
        var bell = Touchable("tools/plate", at: (0, 1), parent: ring).Node.Add(new Bell());
        var second = ring.Add(new RingStep { bell = bell });
        ring.Active = false;

        Root.Add(new LevelControl { levelSteps = [first, second], blackSquare = cover });
    }
}

public sealed class Apple : ItemMovingBase
{
    public bool inBin;

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }
}

public sealed class Bin : ItemIdleBase
{
    public int offered;

    /// <summary>
    /// Counts an offer before looking at its type, so refused items count as well. The flag must be
    /// set before CheckStep, because the step's IsDone reads it.
    /// </summary>
    public override bool OnTake(IItemMoving item)
    {
        offered++;
        if (item is not Apple apple)
            return false;
        apple.inBin = true;
        apple.OnDone();
        LevelControl.Ins!.CheckStep();
        return true;
    }
}

public sealed class Bell : ItemIdleBase
{
    public bool rung;

    public override void OnClickDown()
    {
        rung = true;
        LevelControl.Ins!.CheckStep(0.1f);
    }
}

public sealed class PutAwayStep : LevelStepBase
{
    public required Apple apple;

    /// <summary>A second apple lying half over the first, drawn on top of it at the same order.</summary>
    public required Apple spare;

    public required Bin bin;

    /// <summary>
    /// Only the first apple counts; binning the spare leaves the step unfinished.
    /// </summary>
    public override bool IsDone() => apple.inBin;
}

public sealed class RingStep : LevelStepBase
{
    public required Bell bell;

    public override bool IsDone() => bell.rung;
}
