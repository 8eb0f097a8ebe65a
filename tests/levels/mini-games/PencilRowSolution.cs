using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class PencilRowSolution : Solution<PencilRowScene, LevelSortPencilTemp>
{
    protected override void Play(Hand hand, LevelSortPencilTemp level)
    {
        // Shortest to tallest from the left, or from the right if that takes fewer swaps: each pencil onto the one in its place.
        var pencils = level.pencilTemps;
        var byX = pencils.OrderBy(pencil => pencil.Node.X).ToArray();
        var wanted = Swaps(byX, pencils) <= Swaps(byX, [.. pencils.Reverse()]) ? pencils : [.. pencils.Reverse()];
        var moves = 0;
        for (var slot = 0; slot < wanted.Length; slot++)
        {
            var holder = level.pencilTemps.OrderBy(pencil => pencil.Node.X).ElementAt(slot);
            if (holder == wanted[slot])
                continue;
            var pencil = wanted[slot];
            hand.Drag(pencil, to: holder);
            hand.WaitUntil(() => !pencil.Node.IsTweening && !holder.Node.IsTweening);
            if (moves++ is 0 or 2)
                hand.MarkHint();
        }
    }

    /// <summary>How many swaps put a row into the wanted order, a cycle of n taking n - 1.</summary>
    private static int Swaps(PencilTemp[] row, PencilTemp[] wanted)
    {
        var at = row.ToList();
        var swaps = 0;
        for (var slot = 0; slot < at.Count; slot++)
        {
            var from = at.IndexOf(wanted[slot]);
            if (from == slot)
                continue;
            (at[slot], at[from]) = (at[from], at[slot]);
            swaps++;
        }
        return swaps;
    }
}
