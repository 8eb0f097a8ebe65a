/*
 * Checks a tug-of-war level in two ways. The win rule is called directly with points, while the
 * other tests open level 1820 in a game session and play it in game time through the simulated
 * hand. At 2.7 seconds the countdown panel is still up, and by 3.3 seconds it is gone and pulling
 * has begun. From then on the bot moves the rope by itself, so a test brings about a loss just by
 * playing slowly or not at all.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class TugOfWarTests
{
    /// <summary>The mark at, short of or past a line at x 1 that red pulls towards, and lines a hair off the rope's path.</summary>
    [Theory]
    [InlineData(0.5f, 0, false)]
    [InlineData(0.99f, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1.05f, 0, true)]
    [InlineData(1.05f, 0.0003f, true)]
    [InlineData(0.95f, 0.0003f, false)]
    public void A_stage_is_won_at_the_line_or_past_it(float x, float offPath, bool won) =>
        Assert.Equal(won, LevelTugOfWar.CheckWinCondition((x, offPath), (1, 0), (1, 0)));

    [Fact]
    public void The_whole_count_is_seen_after_the_cover_lifts()
    {
        using var game = new GameSession(4);
        game.Open(LevelCatalogue.Find(1820)!);
        var level = Scenes.Find<LevelTugOfWar>()!;

        game.Hand.Wait(2.7f);
        Assert.True(level._countdownPanelGO!.Active);
        Assert.False(level.IsPulling);
        game.Hand.Wait(0.6f);
        Assert.False(level._countdownPanelGO.Active);
        Assert.True(level.IsPulling);
    }

    [Fact]
    public void A_slow_player_loses_to_the_bot_and_the_match_starts_again()
    {
        using var game = new GameSession(4);
        game.Open(LevelCatalogue.Find(1820)!);
        var level = Scenes.Find<LevelTugOfWar>()!;
        var (botWon, started) = (false, 0);
        for (var second = 0; second < 40 && !level.IsInEndGameState; second++)
        {
            game.Hand.PressKey(Key.A);
            game.Hand.Wait(0.95f);
            // The bot's point is noted before the scores are compared with zero, so the level
            // scores of the opening do not count as a restart. Only a return to 0 and 0 after a
            // bot point does.
            botWon |= level.Player2Score > 0;
            started += level.Player1Score + level.Player2Score == 0 && botWon ? 1 : 0;
        }

        Assert.False(level.IsInEndGameState);
        Assert.True(botWon);
        Assert.True(started > 0);
    }

    [Fact]
    public void A_team_being_pulled_is_dragged_along_the_rope_while_the_pulling_team_stands()
    {
        using var game = new GameSession(4);
        game.Open(LevelCatalogue.Find(1820)!);
        var level = Scenes.Find<LevelTugOfWar>()!;
        game.Hand.Wait(2.7f);
        // ToList reads the X values now, before the pull. Left lazy, the query would read them
        // after it and compare each member with itself.
        var team = Scenes.All<FollowsRope>().Select(member => (member, X: member.Node.Position.X)).ToList();
        var rope = level._ropeTransform.Position.X;

        game.Hand.Wait(2);
        var pulled = level._ropeTransform.Position.X - rope;

        Assert.True(pulled > 0.15f, $"the bot pulled the rope {pulled}");
        Assert.Equal(4, team.Count);
        // Members with a negative side must shift by as much as the rope did and the others must
        // keep their place. With a pull of 0.4, a member at -2 ends at -1.6.
        foreach (var (member, x) in team)
            Assert.Equal(member._side < 0 ? x + pulled : x, member.Node.Position.X, 0.01f);
    }
}
