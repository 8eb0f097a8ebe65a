/*
 * Checks the level in which two glasses are lifted and then brought together by two hands. Lift
 * drags a glass by a given height and lets go, and the tests read the glass's height and flags or
 * the poses of the hands. A glass only ratchets upward to its maxY, and the hands move once both
 * glasses are done.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class ToastGlassesTests
{
    [Fact]
    public void A_glass_let_go_short_of_its_top_stays_there_and_goes_only_further_up()
    {
        using var game = Opened.Level<OmbrelLVMKTOrder5>(2785, out var level);
        var glass = level.wineController[0];
        var from = glass.Node.Position.Y;

        Lift(game, glass, 1);
        Assert.Equal(from + 1, glass.Node.Position.Y, 0.01f);
        Assert.False(glass.IsDone);
        // A downward drag leaves the height as it was.
        Lift(game, glass, -0.6f);
        Assert.Equal(from + 1, glass.Node.Position.Y, 0.01f);
        // One unit up already, three more would overshoot, so the exact match with maxY shows the
        // clamp.
        Lift(game, glass, 3);
        Assert.Equal(glass.maxY, glass.Node.Position.Y);
        Assert.True(glass.IsDone && glass.IsBlock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_toast_waits_for_the_last_glass_whichever_is_lifted_first(int first)
    {
        using var game = Opened.Level<OmbrelLVMKTOrder5>(2785, out var level);
        var hand = level.hand1.Position;
        Lift(game, level.wineController[first], 3);
        game.Run(1);
        Assert.Equal(hand, level.hand1.Position);

        Lift(game, level.wineController[1 - first], 3);
        // The hands reach their end poses after one durationAnim, and the win needs about another.
        game.Run(level.durationAnim + 0.05f);
        Assert.Equal(level.endPosHand1, level.hand1.Position.XY);
        Assert.Equal(level.endRotationZHand2, level.hand2.LocalAngle, 0.01f);
        Assert.False(level.IsInEndGameState);
        game.Run(level.durationAnim + 0.3f);
        Assert.True(level.IsInEndGameState);
    }

    private static void Lift(GameSession game, PimWineController glass, float by)
    {
        game.Hand.Press(glass);
        game.Hand.MoveBy((0, by), speed: 600);
        game.Hand.Release();
    }
}
