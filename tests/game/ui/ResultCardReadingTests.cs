/*
 * Builds the win and lose cards of EndDialogLayouts and ResultLayout in English and in Arabic, and
 * compares where their buttons stand. The cards are built while the chosen locale is set, and
 * English is put back before anything is compared, so the direction has to be fixed at build time.
 * Build gives each card a canvas of its own, and the other helpers find parts within one card.
 */
namespace Quorrel.Game.Tests;

public class ResultCardReadingTests
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_win_and_lose_cards_read_home_first_and_next_last_in_the_languages_reading_order(string language, bool fromTheRight)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var (win, lose) = (Build(EndDialogLayouts.BuildWin), Build(EndDialogLayouts.BuildLose));
        var (olderWin, olderLose) = (Build(ResultLayout.BuildWin), Build(ResultLayout.BuildLose));
        Strings.Locale = Locale.English;

        // Home is read first: on the left, or on the right in a right-to-left language.
        Assert.Equal(fromTheRight, X(win, "Home") > X(win, "Retry"));
        Assert.Equal(fromTheRight, X(lose, "Home") > X(lose, "Skip"));
        // These cards are compared through the dialog's list of move-in positions, not where the
        // buttons stand now. Entry 0 is the first in reading order.
        Assert.Equal(fromTheRight, Slid(olderWin)[0] > Slid(olderWin)[2]);
        Assert.Equal(fromTheRight, Slid(olderLose)[0] > Slid(olderLose)[1]);

        // Next's arrow stands before its word and points onward.
        var next = Button(win, "Next");
        Assert.Equal(fromTheRight, next.Icon.Rect.WorldArea.Center.X > next.Caption.Rect.WorldArea.Center.X);
        // Icons.Next depends on the locale. English is back by now, so the arrow used in Arabic is
        // the one called Back here.
        Assert.Same(fromTheRight ? Icons.Back : Icons.Next, next.Icon.Sprite);
        Assert.Same(next.Icon.Sprite, Button(olderWin, "Next").Icon.Sprite);
    }

    private static Node Build(Action<Node> layout)
    {
        var root = UiCanvas.Overlay().AddRect("Card", Place.Fill());
        layout(root.Node);
        return root.Node;
    }

    /// <summary>
    /// Single throws if the name is missing or used twice on a card.
    /// </summary>
    private static SkinButton Button(Node card, string name) =>
        card.AllBelow<SkinButton>(includeInactive: true).Single(button => button.Node.Name == name);

    private static float X(Node card, string name) => Button(card, name).Rect.AnchoredX;

    private static List<float> Slid(Node card) => card.FindBelow<ResultDialog>(includeInactive: true)!.postMoveIn;
}
