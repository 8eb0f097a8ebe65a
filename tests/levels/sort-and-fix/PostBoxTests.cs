using Fennick;
using Fennick.LevelSortLetter;

namespace Quorrel.Levels.SortAndFix;

public class PostBoxTests
{
    [Fact]
    public void Letters_taken_from_the_middle_of_the_pile_and_then_its_top_leave_no_gap_for_others()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1312)!);
        var level = Scenes.Find<LevelSortLetter>()!;
        var hand = game.Hand;
        foreach (var stamp in Named("stamp-"))
            hand.Snap(stamp);
        var letters = Named("letter-");
        foreach (var letter in letters[..3])
            hand.Snap(letter);

        hand.Drag(letters[1], to: (0, -4));
        hand.Drag(letters[2], to: (0, -4));
        hand.Wait(0.5f);
        foreach (var letter in (ReadOnlySpan<NSnapObject>)[letters[3], letters[4], letters[2], letters[1]])
            hand.Snap(letter);

        hand.WaitUntil(() => level.isEndingGame, seconds: 4);
    }

    private static List<NSnapObject> Named(string prefix) =>
        [.. Scenes.All<NSnapObject>().Where(item => item.Node.Name.StartsWith(prefix, StringComparison.Ordinal))];
}
