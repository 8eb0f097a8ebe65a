/*
 * Checks passing in level 1830: what happens when an opponent takes the ball, and that a pass may
 * be pressed and released high on the players' drawings. Both tests use FootballSolution.Clearance
 * to foresee a pass; its largest value picks a pass that should get through, its lowest one that
 * should be taken. They wait for IsAiming before a kick and again before looking at the result.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class FootballTests
{
    [Fact]
    public void A_pass_that_an_opponent_takes_comes_back_to_a_teammate_at_most_a_row_behind()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1830)!);
            var level = Scenes.Find<LevelJoinFootball>()!;
            var hand = game.Hand;

            // Good passes, until one can be kicked straight into an opponent's run.
            var (row, taken) = (0, false);
            while (!taken)
            {
                hand.WaitUntil(() => level.IsAiming);
                row = level.CurrentLayerIndex;
                var holder = level._targetLayerList[row].Targets.OfType<TeamPlayer>().Single(player => player.CanBeDragged);
                var guards = level._targetLayerList[row].TeamEnemyList;
                var targets = level._targetLayerList[row + 1].Targets;
                var worst = targets.MinBy(target => FootballSolution.Clearance(holder, target, guards))!;
                // Clearance is the nearest distance less 0.5, so an opponent coming within 0.2
                // gives -0.3 and counts as a sure catch, while 0.4 gives -0.1 and is too close to
                // call. In that case the best target is chosen and the game moves on a row.
                taken = FootballSolution.Clearance(holder, worst, guards) < -0.2f;
                var target = taken ? worst : targets.MaxBy(target => FootballSolution.Clearance(holder, target, guards))!;
                hand.Drag(holder, to: target.GetWorldPosition().XY + (0, 0.3f));
            }
            hand.WaitUntil(() => level.IsAiming);

            // The row from which the lost pass was kicked is the upper limit. With row 3 and a
            // return of 1 the ball may come back to row 2 or 3; from row 0 the lower limit stays
            // at 0.
            Assert.InRange(level.CurrentLayerIndex, Math.Max(0, row - level._maxReturnedLayer), row);
            var holders = level._targetLayerList[level.CurrentLayerIndex].Targets.OfType<TeamPlayer>().Where(player => player.CanBeDragged).ToList();
            // One teammate alone may be draggable after the loss, and the ball must lie exactly
            // where he stands.
            Assert.Single(holders);
            Assert.Equal(holders[0].Node.XY, level._footballBall.Node.XY);
            Assert.False(level.IsInEndGameState);
        }
    }

    [Fact]
    public void A_pass_pressed_on_the_holders_hat_and_let_go_on_a_teammates_hat_is_kicked()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1830)!);
        var level = Scenes.Find<LevelJoinFootball>()!;
        var hand = game.Hand;
        hand.WaitUntil(() => level.IsAiming);
        var holder = level._targetLayerList[0].Targets.OfType<TeamPlayer>().Single(player => player.CanBeDragged);
        var target = level._targetLayerList[1].Targets.MaxBy(target => FootballSolution.Clearance(holder, target, level._targetLayerList[0].TeamEnemyList))!;

        // Just under the pompom of each, where a player aims at the larger drawing.
        var hat = new Vec2(0, 0.95f);
        // Pressing at a point instead of on the holder makes the press depend on how far up his
        // drawing he can be touched.
        hand.Press(holder.GetWorldPosition().XY + hat);
        hand.MoveTo(target.GetWorldPosition().XY + hat);
        hand.Release();

        hand.WaitUntil(() => level.IsAiming);
        Assert.Equal(1, level.CurrentLayerIndex);
        // The row alone would not show who received the ball, so its place is compared with the
        // chosen teammate's.
        Assert.Equal(target.GetWorldPosition().XY, level._footballBall.Node.XY);
    }
}
