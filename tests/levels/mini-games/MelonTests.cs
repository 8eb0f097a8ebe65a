/*
 * Checks how the melon level rounds shares, shows its guide hand and plays out a bad cut. The
 * scene tests open level 2766 through Opened.Level. The last two force a miss by waiting until the
 * knife is more than 0.6 from X 0, then tapping, and follow the cut until the level waits for a
 * tap again.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class MelonTests
{
    /// <summary>
    /// 0.055 of 2.2 is 2.5 percent and gives 2, while 0.077 of 2.2 is 3.5 percent and gives 4, so a
    /// half goes to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 2.2f, 50)]
    [InlineData(0.055f, 2.2f, 2)]
    [InlineData(0.077f, 2.2f, 4)]
    [InlineData(0, 2.2f, 0)]
    public void Shares_are_whole_percentages_with_halves_to_even(float part, float whole, int percent) =>
        Assert.Equal(percent, LvSlideWaterMelon.Percent(part, whole));

    [Fact]
    public void The_hand_rests_on_the_melon_from_the_opening_while_the_knife_is_still_off_its_middle()
    {
        using var game = Opened.Level<LvSlideWaterMelon>(2766, out var level);
        var middle = (level.leftBound.X + level.rightBound.X) / 2;
        Assert.True(MathF.Abs(level.knife.X - middle) > 0.25f);
        var hand = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(hand.Get<SpriteRenderer>().Alpha > 0, "No hand in the opening while the knife is off the melon's middle.");
    }

    [Fact]
    public void A_cut_far_from_the_middle_is_carried_away_and_a_new_melon_comes_for_another_try()
    {
        using var game = Opened.Level<LvSlideWaterMelon>(2766, out var level);
        // Taken before the cut, because level.waterMelon is read further down for the melon that
        // replaces this one.
        var first = Scenes.Find<WaterMelon>()!;
        game.Hand.WaitUntil(() => level.IsWaitingForTap && MathF.Abs(level.knife.X) > 0.6f);
        game.Hand.Tap((0, -2.6f), thenWait: 0);
        game.Hand.WaitUntil(() => level.text0.Text.Length > 0 && level.text1.Text.Length > 0, 3);
        Assert.False(first.Node.Get<SpriteRenderer>().Enabled);

        game.Run(2);
        var shares = int.Parse(level.text0.Text.TrimEnd('%')) + int.Parse(level.text1.Text.TrimEnd('%'));
        // Each share is rounded by itself, so the sum may be one off 100.
        Assert.InRange(shares, 99, 101);
        game.Hand.WaitUntil(() => level.IsWaitingForTap, 8);
        Assert.False(level.IsInEndGameState);
        Assert.NotNull(level.waterMelon);
        Assert.True(level.waterMelon.Node.Get<SpriteRenderer>().Enabled);
        Assert.Equal(-0.5f, level.waterMelon.Node.Y, 0.05f);
        Assert.Equal("", level.text0.Text);
    }

    [Fact]
    public void Each_melon_stays_whole_below_the_blade_until_the_blade_has_gone_through()
    {
        using var game = Opened.Level<LvSlideWaterMelon>(2766, out var level);
        // The null entry stands for the second melon, which can only be looked up on the second
        // pass, once the first cut has been played out.
        foreach (var melon in new[] { Scenes.Find<WaterMelon>()!, null })
        {
            var cut = melon ?? level.waterMelon!;
            var reveal = cut.Node.Get<BladeReveal>();
            var bottom = cut.Node.Get<SpriteRenderer>().Bounds.Min.Y;
            game.Hand.WaitUntil(() => level.IsWaitingForTap && MathF.Abs(level.knife.X) > 0.6f, 20);
            game.Hand.Tap((0, -2.6f), thenWait: 0);
            game.Hand.WaitUntil(() => !cut.Node.Get<SpriteRenderer>().Enabled, 1);

            // Until the blade is through, what lies below it is the whole melon and the halves show only above it.
            var frames = 0;
            // Steps one frame at a time so that the masks are checked on each frame until the
            // blade's edge passes the melon's lower end, measured before the cut.
            while (level.knife.Y + reveal.bladeAbovePoint > bottom)
            {
                Assert.True(reveal.whole.Enabled);
                Assert.All(Halves(), half => Assert.Equal(Masking.Inside, half.Masking));
                game.Step();
                frames++;
            }
            // The lower limit makes sure the loop really checked some frames, and the upper one
            // catches a blade that takes too long.
            Assert.InRange(frames, 3, 60);
            game.Step();
            Assert.False(reveal.whole.Enabled);
            Assert.All(Halves(), half => Assert.Equal(Masking.None, half.Masking));
            Assert.Equal(2, Halves().Count());
            game.Hand.WaitUntil(() => level.IsWaitingForTap, 10);
        }
    }

    /// <summary>
    /// Searches the whole scene on each call, so a count of two on the second pass also shows that
    /// the first melon's halves are gone.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Halves() =>
        Scenes.All<SpriteRenderer>().Where(picture => picture.Sprite?.Name is "melon-left" or "melon-right");
}
