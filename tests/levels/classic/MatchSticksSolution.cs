/*
 * Solves the equations stage by stage: it reads the holders in the scene, has MatchStickSearch
 * find a shortest list of moves, and carries the matches over in that order. The row is read
 * afresh for each stage, since the moves hold positions in that row.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class MatchSticksSolution : Solution<MatchSticksScene, LevelMatchStick>
{
    protected override void Play(Hand hand, LevelMatchStick level)
    {
        var manager = The<MatchStickLevelManager>();
        for (var stage = 0; stage < level.maxCompleted; stage++)
        {
            hand.WaitUntil(() => !manager.isChangingStage, 10);
            List<MatchHolder> row = [.. manager.m_MatchHolders.SelectMany(group => group)];
            // A stage without a limit still needs a bound for the search, so it gets 3.
            var limit = manager.isNotLimitMovement ? 3 : manager.limitMovement;
            var moves = MatchStickSearch.Solve([.. row.Select(Seen)], manager.m_MatchNumberConfigs, limit)
                ?? throw new InvalidOperationException($"No way to put {string.Join(" ", manager.currentInits)} right");
            foreach (var move in moves)
            {
                var match = row[move.FromHolder].placeHolder[move.FromPlace];
                hand.Press(match);
                hand.Carry(match, to: row[move.ToHolder].placeHolder[move.ToPlace].Node.Parent!);
                // Marked between carry and release, while the match is held over its new place.
                if (stage == 0)
                    hand.MarkHint();
                hand.Release();
                hand.Wait(0.35f);
            }
            // Without this wait, the next round could read the row just solved before the change
            // begins. The last stage may end the game instead.
            hand.WaitUntil(() => manager.isChangingStage || level.isEndingGame, 5);
        }
    }

    /// <summary>
    /// Targets include places that are filled already, as the search itself skips those that are
    /// lit. Both sets hold positions in placeHolder, so a move can be turned back into a match.
    /// </summary>
    public static MatchStickSearch.Holder Seen(MatchHolder holder)
    {
        var places = holder.placeHolder.Index().ToList();
        return new(
            places.Where(entry => entry.Item.Node.Active).Select(entry => entry.Index).ToHashSet(),
            places.Where(entry => entry.Item.Node.Parent is { Tag: PartMatchNumber.PlaceTag, Active: true }).Select(entry => entry.Index).ToHashSet());
    }
}
