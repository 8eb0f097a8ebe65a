/*
 * Drags the topmost clock not yet placed to the first placement listed for its size, and repeats
 * until all are placed. A clock that misses is therefore picked again, and only the first drag is
 * a hint.
 */
using Fennick.Level74;

namespace Quorrel.Levels.SortAndFix;

public sealed class ClockWallSolution : Solution<ClockWallScene, Level74>
{
    protected override void Play(Hand hand, Level74 level)
    {
        hand.Wait(1);
        var clocks = All<DropItem74>();
        var hint = true;
        hand.Repeat(HangTopmost, until: () => clocks.TrueForAll(clock => clock.isPlaced));

        void HangTopmost()
        {
            var clock = clocks.Where(each => !each.isPlaced).MaxBy(each => each.Node.Y)!;
            hand.Drag(clock, to: level.GetPlacementItems(clock.placementSize)[0], hint: hint);
            hint = false;
        }
    }
}
