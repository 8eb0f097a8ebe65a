/*
 * Plays the pantry level to its end: the key box first, then the other items that are not cups,
 * then up to three cups on each side, the door being slid to the opposite side before each batch.
 * The local Put looks up a free matching cell at the moment of each drop, so earlier drops decide
 * where later ones go.
 */
using Dellamy.Game.Level3;
using Dellamy.Game.Level45;

namespace Quorrel.Levels.TouchGames;

public sealed class PantrySolution : Solution<PantryScene, Level45>
{
    protected override void Play(Hand hand, Level45 level)
    {
        var door = The<Level45Door>();
        var items = level.Items.ToList();

        // The rice box first: the chocolate goes on top of it.
        var box = items.Single(item => item.Node.Name == Level45Cell.KeyItemName);
        Put(box, hint: true);
        foreach (var item in items.Where(item => item.cellItem != CellItem.FastFood && item != box))
            Put(item);

        // Slide the door away from each stack of cups in turn.
        foreach (var side in new[] { 1, -1 })
        {
            hand.Drag(door, to: (side * door.limitX, door.Node.Y), hint: side == 1);
            // The batch is listed before any drop, because the filter reads cellID and placing a
            // cup changes it.
            foreach (var cup in items.Where(item => item.cellItem == CellItem.FastFood && item.cellID == -1).Take(3).ToList())
                Put(cup, side: -side);
        }

        hand.WaitUntil(() => level.IsInEndGameState);

        void Put(Level45Item item, int side = 0, bool hint = false)
        {
            // Side 0 accepts a free cell anywhere; side -1 accepts one at X = -2 but not at 2.
            // First throws when none is left.
            var cell = level.level45Cells.First(cell => cell.level45CellConfig is { status: false } config
                && config.cellItem == item.cellItem && (side == 0 || Math.Sign(config.pos.X) == side));
            hand.Drag(item, to: cell.level45CellConfig.pos.XY, hint: hint);
            hand.Wait(0.3f);
        }
    }
}
