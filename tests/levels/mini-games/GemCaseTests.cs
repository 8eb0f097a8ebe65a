/*
 * Checks the paw that carries the lid in both gem levels, first along its path and then where it
 * leaves the lid. The levels have different classes, so each test looks for the quake class first
 * and falls back to the plain one.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class GemCaseTests
{
    [Theory]
    [InlineData(2706)]
    [InlineData(2707)]
    public void The_paw_that_brings_the_lid_stays_clear_of_the_bar_at_the_top_of_the_screen(int number)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(number)!);
        game.Run(0.1f);
        var lid = Scenes.Find<QuorrelLvGemStone>()?.lid ?? Scenes.Find<LvGemStone>()!.lid;
        var paw = lid.catHand.AllBelow<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "cat-paw");
        var (from, view) = (lid.catHand.XY, Camera.Main.View);
        // HudBand is divided by the screen's height and multiplied by the view's, turning it into
        // world units. A band of 100 on a screen 1000 high, with a view 10 high, puts the bar's
        // edge 1 below the top.
        var bar = view.Top - Quorrel.Playtest.LayoutCheck.HudBand / Screen.Size.Y * view.Height;

        // The paw goes in a straight line to where it holds the lid over the case.
        Assert.False(paw.Bounds.Rect.Overlaps(view), "The paw waits in sight.");
        for (var step = 0; step <= 10; step++)
        {
            lid.catHand.XY = Vec2.Lerp(from, lid.endPos, step / 10f);
            var reach = paw.Bounds.Rect;
            // A paw still wholly outside the view may be at any height.
            Assert.True(!reach.Overlaps(view) || reach.Top < bar, $"The paw reaches {reach.Top} high, into the bar below {view.Top}, from {bar}.");
        }
    }

    [Theory]
    [InlineData(2706, "box")]
    [InlineData(2707, "case")]
    public void The_lid_is_set_down_over_the_case_where_the_paw_carried_it(int number, string casePicture)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(number)!);
        game.Run(0.2f);
        var quake = Scenes.Find<QuorrelLvGemStone>();
        var lid = quake?.lid ?? Scenes.Find<LvGemStone>()!.lid;
        var box = Scenes.All<SpriteRenderer>().Single(picture => picture.Sprite?.Name == casePicture).Node;

        if (quake is null)
            foreach (var gem in Scenes.Find<LvGemStone>()!.gemStones)
                game.Hand.Drag(gem, to: gem.placeholder);
        else
            foreach (var gem in quake.gemStones)
            {
                // These gems are physics bodies, so each drag waits until its gem is unblocked and
                // all of them have nearly stopped.
                game.Hand.WaitUntil(() => !gem.IsBlock && quake.gemStones.All(each => each.Node.Get<Body2D>().Velocity.Length < 0.05f), 10);
                game.Hand.Drag(gem, to: gem.placeHolder);
            }
        game.Run(4);

        // Having no parent shows that the paw has let go of the lid.
        Assert.Null(lid.boxLid.Parent);
        Assert.True(Vec2.Distance(lid.boxLid.XY, box.XY) < 0.01f, $"The lid is set down at {lid.boxLid.XY}, the case stands at {box.XY}.");
    }
}
