/*
 * Checks the fan's snapping from both sides: a blade released near its place finishes the turn
 * alone, while a mere tap moves none into place. Both tests start from Open, and the session is
 * disposed with the test class.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class PaperFanTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_blade_let_go_a_little_short_of_its_place_swings_into_it()
    {
        var (hand, level) = Open();
        var blade = level.objectTarget[^1];

        hand.Press(level.objectTarget[0].Node.Get<Collider2D>().Bounds.Center);
        // Turning by minus the angle would end at zero, so adding 13 stops the blade 13 degrees
        // short.
        hand.Turn(blade, -blade.Node.Angle + 13, degreesPerSecond: 120);
        hand.Release();
        hand.Wait(1);

        Assert.Equal(0, Maths.AngleDelta(0, blade.Node.LocalAngle), 0.5f);
    }

    [Fact]
    public void The_blade_folded_next_to_its_place_does_not_go_there_without_being_turned()
    {
        var (hand, level) = Open();

        hand.Tap(level.objectTarget[0].Node.Get<Collider2D>().Bounds.Center);
        hand.Wait(1);

        Assert.All(level.objectTarget.Skip(1), blade => Assert.True(Math.Abs(Maths.AngleDelta(0, blade.Node.LocalAngle)) > 20));
    }

    private (Hand, LevelPaperFan) Open()
    {
        game.Open(LevelCatalogue.Find(1630)!);
        game.Hand.Wait(0.5f);
        return (game.Hand, (LevelPaperFan)LevelBase.instance);
    }
}
