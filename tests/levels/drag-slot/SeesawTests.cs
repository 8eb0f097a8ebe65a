/*
 * Checks how the seesaw's plank and needle lean, which danger mark shows and when the level is
 * won. The one test adds weights to the left against a right side of 8 and takes them off again,
 * with AssertLean comparing each state to a rate of one minus the lighter side over the heavier.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class SeesawTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlankLeansByHowUnevenTheSidesAreAndLevelsOutWhenTheyWeighTheSame()
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1765));
        var level = Scenes.Find<Level95>()!;
        var (plank, needle) = (level._woodPlank, level._woodPlank._indicatorTransform);
        var things = Scenes.All<Weight>().ToDictionary(weight => weight.Value, weight => weight.Node.Get<Draggable>());

        game.Hand.Wait(1.5f);
        AssertLean(rate: 1, rightIsDown: true);
        Assert.True(level._rightDangerTransform.Active);

        game.Hand.Place(things[2], plank._leftSlot);
        game.Hand.Wait(0.6f);
        // 2 against 8 gives 1 - 2/8 = 0.75.
        AssertLean(rate: 0.75f, rightIsDown: true);

        game.Hand.Place(things[5], plank._leftSlot);
        game.Hand.Place(things[4], plank._leftSlot);
        game.Hand.Wait(0.6f);
        // 2 + 5 + 4 = 11 against 8 gives about 0.27, now with the left side down.
        AssertLean(rate: 1 - 8 / 11f, rightIsDown: false);
        Assert.Equal((true, false), (level._leftDangerTransform.Active, level._rightDangerTransform.Active));

        // Placing without a slot takes a weight off; 5 + 3 then equals the right side's 8.
        game.Hand.Place(things[4]);
        game.Hand.Place(things[2]);
        game.Hand.Place(things[3], plank._leftSlot);
        game.Hand.Wait(0.5f);
        Assert.True(level.isEndingGame);
        Assert.False(level._objectDragController.IsRunning && level._objectDragController.CanDrag);

        void AssertLean(float rate, bool rightIsDown)
        {
            var sign = rightIsDown ? -1 : 1;
            // A lean to the right is negative, so the sign makes both directions fit one positive
            // range.
            var angle = Maths.AngleDelta(0, plank.Node.LocalAngle) * sign;
            Assert.InRange(angle, plank.MinLeanAngle * rate - 0.01f, plank.MaxLeanAngle * rate + 0.01f);
            Assert.Equal(90 * rate * sign, Maths.AngleDelta(0, needle.LocalAngle), 0.5f);
        }
    }
}
