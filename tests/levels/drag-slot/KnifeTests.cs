/*
 * Checks the rules of the knife levels by playing them: what a bounce costs, how stages, rounds
 * and hearts advance, and how a fresh knife appears. Each test opens its own session, finds the
 * match in the scene and throws through the Throw helper or the same hand methods. A bounce is
 * made by aiming at a stuck knife, so a clean throw has to come first.
 */
namespace Quorrel.Levels.DragSlot;

public class KnifeTests
{
    private static KnifeMatch Open(GameSession game, int number)
    {
        game.Open(LevelCatalogue.Find(number)!);
        return Scenes.Find<KnifeMatch>()!;
    }

    /// <summary>
    /// Throws for the first player, even in a duel. With toBounce it waits until a stuck knife is
    /// within 3 degrees of the landing place, so the trunk must already hold one.
    /// </summary>
    private static void Throw(GameSession game, KnifeMatch match, bool toBounce = false)
    {
        game.Hand.AwaitKnife(match._firstPlayerConfig);
        game.Hand.AwaitChance(match, match._firstPlayerConfig, toBounce);
        game.Hand.Throw();
    }

    /// <summary>
    /// Level 1745 starts over, so all 6 knives are back and none is stuck. Level 1748 goes on: the
    /// clean first knife stays in and 5 are left.
    /// </summary>
    [Theory]
    [InlineData(1745, 6, 0)]
    [InlineData(1748, 5, 1)]
    public void A_bounce_restarts_a_plain_stage_but_costs_only_the_knife_among_fruit(int number, int knivesLeft, int stuck)
    {
        using var game = new GameSession();
        var match = Open(game, number);

        var trunk = match.Stage.Trunk.Node;
        var rest = trunk.LocalPosition;
        // The stage's first start is no restart.
        Assert.False(match._startOverSign!.Node.Active);
        Throw(game, match);
        Throw(game, match, toBounce: true);
        // Only a restart shudders the target and says why, so that the player sees the stage start again.
        Assert.Equal(stuck == 0, trunk.LocalPosition != rest);
        Assert.Equal(stuck == 0, match._startOverSign.Node.Active);
        if (stuck == 0)
            Assert.Equal("It bounced off! Once more", match._startOverText!.Text);
        game.Run(2);

        Assert.Equal(rest, trunk.LocalPosition);
        Assert.Equal(knivesLeft, match._firstPlayerConfig.CurrentKnifeAmount);
        Assert.Equal(stuck, match.Stage.Trunk.Node.AllBelow<Knife>().Count());
        Assert.Equal($"{stuck}", match._firstPlayerConfig.HitTrunkKnifeCountText!.Text);
    }

    [Fact]
    public void The_hand_throws_clear_of_a_cleaver_as_of_any_armour()
    {
        using var game = new GameSession();
        // Two cleavers guard the cheese.
        var match = Open(game, 1751);
        game.Hand.AwaitKnife(match._firstPlayerConfig);
        var restarts = 0;
        // Counting begins once the first knife is ready, so the opening of the stage is left out.
        match.Stage.Trunk.OnStartResetAll.Add(() => restarts++);

        for (var i = 0; i < match.Stage.MaxKnifeAmount; i++)
            Throw(game, match);

        Assert.Equal(0, restarts);
        Assert.Equal(1, match.CurrentStageIndex);
    }

    [Fact]
    public void A_tap_while_a_stage_starts_again_throws_nothing_but_is_answered()
    {
        using var game = new GameSession();
        var match = Open(game, 1745);
        var player = match._firstPlayerConfig;
        Throw(game, match);
        Throw(game, match, toBounce: true);
        var thrown = player.KnifeSpawner.GetSpawnedKnife();

        // This tap falls within the restart, because Throw waits only 0.3 seconds after its own
        // tap.
        game.Hand.Tap((0.7f, -3.4f), thenWait: 0.05f);

        // The bounced knife is still the spawner's latest, so the tap brought no new one; the
        // moving icon is the answer the player sees.
        Assert.Same(thrown, player.KnifeSpawner.GetSpawnedKnife());
        Assert.Contains(player.KnifeIconList, icon => icon.Node.IsTweening);
        game.Run(1);
        Assert.Equal(6, player.CurrentKnifeAmount);
    }

    [Fact]
    public void The_pets_first_knife_waits_whole_on_the_bow_as_the_level_opens_and_the_next_flies_from_the_bucket()
    {
        using var game = new GameSession();
        var match = (PetKnifeMatch)Open(game, 1753);
        var spawner = match._firstPlayerConfig.KnifeSpawner;
        // Frames are stepped singly so that the knife is seen just after it spawns; a longer run
        // would hide a flight or a fade-in.
        game.Hand.Repeat(() => game.Run(1 / 60f), until: () => spawner.GetSpawnedKnife() is not null, seconds: 3);
        game.Run(1 / 60f);

        var first = spawner.GetSpawnedKnife()!;
        Assert.Equal(spawner._endSpawnPoint.Position, first.Node.Position);
        Assert.Equal(1, first._spriteRenderer.Alpha);

        game.Hand.AwaitChance(match, match._firstPlayerConfig, toBounce: false);
        game.Hand.Tap((0.7f, -3.4f), thenWait: 0);
        game.Hand.Repeat(() => game.Run(1 / 60f), until: () => spawner.GetSpawnedKnife() != first, seconds: 3);
        Assert.True(spawner.GetSpawnedKnife()!._spriteRenderer.Alpha < 1);
    }

    [Fact]
    public void A_trunk_with_no_health_left_still_catches_knives()
    {
        using var game = new GameSession();
        var match = (PetKnifeMatch)Open(game, 1753);
        game.Hand.AwaitKnife(match._firstPlayerConfig);
        // With 1 health, the first of the six hits can use it up, yet all six must still score and
        // lead to round 2.
        match.Stage.Trunk._layerDataList[0].Health = 1;

        for (var i = 0; i < 6; i++)
            Throw(game, match);

        Assert.Equal(2, match.Round);
        Assert.Equal(6, Scenes.Find<QuorrelLevelThrowKnife>()!.CurrentScore);
    }

    [Fact]
    public void The_pet_loses_a_heart_for_each_bounce_and_the_game_with_the_last()
    {
        using var game = new GameSession();
        var match = (PetKnifeMatch)Open(game, 1753);
        Throw(game, match);

        // Three bounces leave 2, 1 and then 0 hearts; the clean knife thrown before the loop gives
        // them something to hit.
        for (var hearts = 2; hearts >= 0; hearts--)
        {
            Throw(game, match, toBounce: true);
            Assert.Equal(hearts, match._uiHearts.Count(heart => heart._activeTF.Active));
        }
        game.Run(1.1f);

        Assert.True(Scenes.Find<QuorrelLevelThrowKnife>()!.IsLoseGame);
    }

    [Fact]
    public void The_pets_rounds_count_on_into_a_faster_second_pass()
    {
        using var game = new GameSession();
        var match = (PetKnifeMatch)Open(game, 1753);

        game.Hand.Repeat(() => Throw(game, match), until: () => match.Round == 6, seconds: 200);
        // The loop stops as round 6 begins, so this throw shows that the new round takes knives
        // and counts its hits from one again.
        Throw(game, match);

        Assert.Equal("Round 6", match._uiRound._roundText.Text);
        Assert.Equal(0.2f, match.Stage.Trunk.AdditionalMultiplier);
        Assert.Equal(1, match._firstPlayerConfig.CurrentHitTrunkKnifeAmount);
    }

    [Fact]
    public void A_duel_stage_waits_for_both_players()
    {
        using var game = new GameSession();
        var match = Open(game, 1746);

        // Red throws nothing and keeps all 6 knives, so the stage index must stay at 0 though blue
        // has none left.
        for (var i = 0; i < 6; i++)
            Throw(game, match);
        game.Run(2);

        Assert.Equal(0, match.CurrentStageIndex);
        Assert.Equal([0, 6], match.Players.Select(player => player.CurrentKnifeAmount));
    }
}
