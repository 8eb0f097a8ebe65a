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

    /// <summary>
    /// A letter let go with its middle anywhere over the open box's mouth drops onto the pile, though well off its top; one
    /// let go beside the box goes home.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 0.2f, true)]
    [InlineData(-0.95f, -0.35f, true)]
    [InlineData(0.5f, -0.85f, true)]
    [InlineData(0.65f, -0.95f, true)]
    [InlineData(2.4f, 0, false)]
    public void A_letter_let_go_over_the_open_box_drops_in(float right, float up, bool taken)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1312)!);
        var hand = game.Hand;
        foreach (var stamp in Named("stamp-"))
            hand.Snap(stamp);
        hand.Wait(1.5f);
        var box = Scenes.All<SpriteRenderer>().Single(sprite => sprite.Node.Name == "crate-open").Node;
        // The last letter, as the place that takes it is the pile's top, the highest in the box.
        var letters = Named("letter-");
        foreach (var other in letters[..^1])
            hand.Snap(other);
        var letter = letters[^1];

        hand.Drag(letter, to: box.XY + (right, up), exact: true);
        hand.Wait(0.5f);

        Assert.Equal(taken, letter.SnapPoint is not null);
    }

    private static List<NSnapObject> Named(string prefix) =>
        [.. Scenes.All<NSnapObject>().Where(item => item.Node.Name.StartsWith(prefix, StringComparison.Ordinal))];
}
