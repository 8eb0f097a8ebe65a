/*
 * Breaks a special part in level 2751 and follows the change of biscuit, from the blocked old one
 * to the fresh one that replaces it in level.cookies.
 */
namespace Quorrel.Levels.MiniGames;

public class CookieShapesTests
{
    [Fact]
    public void Breaking_the_iced_shape_slides_in_a_whole_biscuit_and_the_leaving_one_takes_no_taps()
    {
        using var game = Opened.Level<LvSeparatedCookie>(2751, out var level);
        var old = level.cookies[0];
        game.Hand.Tap(old.normalParts[0]);
        // The short wait lets the test look at the old biscuit while it is still leaving.
        game.Hand.Tap(old.specialParts[0], thenWait: 0.1f);
        Assert.True(old.specialParts[0].isBroken);
        Assert.All(old.cookieParts, part => Assert.True(part.isBlock));

        // This part was whole before the special one broke, so just the block can keep it from
        // breaking.
        game.Hand.Tap(old.normalParts[1], thenWait: 0);
        Assert.False(old.normalParts[1].isBroken);

        game.Run(2.2f);
        var fresh = Assert.Single(level.cookies);
        Assert.NotSame(old, fresh);
        Assert.True(old.Node.IsDestroyed);
        Assert.All(fresh.cookieParts, part => Assert.False(part.isBroken || part.isBlock));
        Assert.Equal(0, fresh.Node.Parent!.Position.X, 0.01f);
        Assert.False(level.IsInEndGameState);
        // Compares in order, so each card square must match the kind of the part at the same
        // index.
        Assert.Equal(CardOf(fresh), fresh.cookieParts.Select(part => part.isSpecialPart ? "card-iced" : "card-plain"));
    }

    /// <summary>The squares of the card that a biscuit brings, as the player sees them, in the biscuit's order.</summary>
    private static IEnumerable<string> CardOf(CookieObject cookie) =>
        cookie.Node.FindChild("card")!.Children.Select(square => square.Name);
}
