/*
 * Checks values that several registered sources influence at once: a flag, combined numbers and a
 * prioritised pick, along with a countdown and a tween that drive them over time. Each source is
 * identified by a key, and removing that key takes its contribution out again. The timed test
 * needs a TestWorld and a host component to run its routines.
 */
namespace Quorrel.Game.Tests;

public class ModifierTests
{
    [Fact]
    public void AFlagIsOnWhileAnySourceHoldsIt()
    {
        List<bool> seen = [];
        BoolModifierWithRegisteredSource flag = null!;
        // The callback reads the captured variable, which is still null until the constructor
        // returns, so it must not fire during construction.
        flag = new(() => seen.Add(flag.Value));
        flag.AddModifier(1);
        flag.AddModifier(1);
        flag.AddModifier(2);
        flag.RemoveModifier(1);
        flag.RemoveModifier(2);
        // Source 1 was added twice, yet one removal drops it. Removing source 2 again finds
        // nothing but still reports false.
        flag.RemoveModifier(2);
        Assert.Equal([true, true, true, false, false], seen);
    }

    [Fact]
    public void NumbersCombineFromTheirStartValue()
    {
        (FloatModifierWithRegisteredSource Modifier, float Both, float One)[] cases =
        [
            (new FloatMulModifierWithRegisteredSource(), 6, 2),
            (new FloatAddModifierWithRegisteredSource(), 5, 2),
            (new FloatMinModifierWithRegisteredSource(1), 1, 1),
            (new FloatMaxModifierWithRegisteredSource(2.5f), 3, 2.5f),
        ];
        // The start value takes part in the result: max(2.5, 3, 2) is 3, and once the 3 is removed
        // the value falls back to 2.5 rather than 2.
        foreach (var (modifier, both, one) in cases)
        {
            modifier.AddModifier(1, 3);
            modifier.AddModifier(2, 2);
            Assert.Equal(both, modifier.Value);
            modifier.RemoveModifier(1);
            Assert.Equal(one, modifier.Value);
        }
    }

    [Fact]
    public void ThePickChangesOnlyForAHigherPriority()
    {
        using var world = new TestWorld();
        var (a, b, changes) = (new Node(), new Node(), 0);
        var pick = new ComponentOverrideWithRegisteredSource<Node>(() => changes++);
        // On a tie the earlier pick stays. Raising b to 2 replaces it, and raising b to 3 keeps
        // the same pick, so no further change is reported.
        pick.AddModifier(a, a, 1);
        pick.AddModifier(b, b, 1);
        Assert.Equal((a, 1), (pick.ValueHighestPriority, changes));
        pick.AddModifier(b, b, 2);
        pick.AddModifier(b, b, 3);
        Assert.Equal((b, 2), (pick.ValueHighestPriority, changes));
    }

    [Fact]
    public void ACountdownRestartsWhenAddedAgainAndATweenEndsOnItsTarget()
    {
        using var world = new TestWorld();
        var host = new Node().Add<Host>();
        var flag = new BoolModifierWithRegisteredSource();
        var countdown = new ModifierBoolCountdown(host, flag);
        var factor = new FloatMulModifierWithRegisteredSource();
        var isTweenDone = false;
        host.StartRoutine(factor.IETween(host, to: 3, Curve.Linear((0, 0), (1, 1)), duration: 1, () => isTweenDone = true));

        countdown.Add(1, 1);
        world.Run(0.5f);
        Assert.Equal(2, factor.Value, 0.01f);
        // Adding again at 0.5 s moves the end to 1.5 s. The flag is therefore still on at 1.4 s,
        // when the first countdown would have run out.
        countdown.Add(1, 1);
        world.Run(0.9f);
        Assert.Equal((true, true, 3f), (flag.Value, isTweenDone, factor.Value));
        world.Run(0.1f);
        Assert.False(flag.Value);
    }

    private sealed class Host : Component;
}
