namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Waits for the decorations to lie still, then puts each back, the ones another waits for first, each on a place of
/// its kind that is still empty.
/// </summary>
internal static class SnowmanPlay
{
    public static void Dress(Hand hand, IReadOnlyList<DecorationController> decorations, int hintEvery)
    {
        HashSet<Node> filled = [];
        var left = decorations.ToList();
        for (var i = 0; left.Count > 0; i++)
        {
            var decoration = left[0];
            hand.WaitUntil(() => !decoration.IsBlocked && decorations.All(each => each.rb.Velocity.Length < 0.05f));
            var place = decoration.placeholders.First(filled.Add);
            hand.Drag(decoration, to: place, hint: i % hintEvery == 0);
            // A slip may take up another just like it lying beside it, which then goes on in this one's place.
            var on = left.Where(each => each.item.IsCorrect).ToList();
            left.RemoveAll(each => each == decoration && on.Count == 0 || on.Contains(each));
        }
    }
}

public sealed class SnowmanPairSolution : Solution<SnowmanPairScene, QuorrelLevelDecorSnowman>
{
    protected override void Play(Hand hand, QuorrelLevelDecorSnowman level)
    {
        SnowmanPlay.Dress(hand, level.decorationControllers1, hintEvery: 6);
        SnowmanPlay.Dress(hand, level.decorationControllers2, hintEvery: 6);
    }
}
