using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class MelonTests
{
    [Theory]
    [InlineData(1.1f, 2.2f, 50)]
    [InlineData(0.055f, 2.2f, 2)]
    [InlineData(0.077f, 2.2f, 4)]
    [InlineData(0, 2.2f, 0)]
    public void Shares_are_whole_percentages_with_halves_to_even(float part, float whole, int percent) =>
        Assert.Equal(percent, LvSlideWaterMelon.Percent(part, whole));

    [Fact]
    public void A_cut_far_from_the_middle_is_carried_away_and_a_new_melon_comes_for_another_try()
    {
        using var game = Opened.Level<LvSlideWaterMelon>(2766, out var level);
        var first = Scenes.Find<WaterMelon>()!;
        game.Hand.WaitUntil(() => level.IsWaitingForTap && MathF.Abs(level.knife.X) > 0.6f);
        game.Hand.Tap((0, -2.6f), thenWait: 0);
        game.Hand.WaitUntil(() => level.text0.Text.Length > 0 && level.text1.Text.Length > 0, 3);
        Assert.False(first.Node.Get<SpriteRenderer>().Enabled);

        game.Run(2);
        var shares = int.Parse(level.text0.Text.TrimEnd('%')) + int.Parse(level.text1.Text.TrimEnd('%'));
        Assert.InRange(shares, 99, 101);
        game.Hand.WaitUntil(() => level.IsWaitingForTap, 8);
        Assert.False(level.IsInEndGameState);
        Assert.NotNull(level.waterMelon);
        Assert.True(level.waterMelon.Node.Get<SpriteRenderer>().Enabled);
        Assert.Equal(-0.5f, level.waterMelon.Node.Y, 0.05f);
        Assert.Equal("", level.text0.Text);
    }
}
