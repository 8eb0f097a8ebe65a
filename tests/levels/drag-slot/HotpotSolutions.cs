/*
 * Plays two hotpot levels by carrying each food into the water slot of the same index; the clay
 * pot needs a press on its lid first, and then both share Cooking.Play.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class HotpotSolution : Solution<HotpotScene, Level114>
{
    protected override void Play(Hand hand, Level114 level) => Cooking.Play(hand, level);
}

public sealed class ClayHotpotSolution : Solution<ClayHotpotScene, QuorrelLevel38>
{
    protected override void Play(Hand hand, QuorrelLevel38 level)
    {
        hand.Push(level._potLidButton);
        Cooking.Play(hand, level);
    }
}

internal static class Cooking
{
    public static void Play(Hand hand, HotpotLevel level)
    {
        foreach (var (food, i) in level._hotpotFoods.Select((food, i) => (food.Node.Get<Draggable>(), i)))
        {
            hand.Grab(food);
            // There must be at least as many slots as foods.
            hand.Carry(food, level._waterSlots[i]);
            if (i == 0)
                hand.MarkHint();
            hand.Release();
            hand.Wait(0.3f);
        }
    }
}
