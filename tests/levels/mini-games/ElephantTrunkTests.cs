using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class ElephantTrunkTests
{
    [Fact]
    public void The_duck_comes_up_only_behind_a_high_ball_a_whole_move_after_the_last_tap_and_needs_taps_of_its_own()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder3>(2783, out var level);
        var nose = level.noseController;
        var (ball, duck) = (nose.obj1, nose.obj2);
        var (ballFrom, duckFrom) = (ball.Position.Y, duck.Position.Y);

        Tap(2);
        Assert.Equal(ballFrom + 0.4f, ball.Position.Y, 0.01f);
        Assert.Equal(duckFrom, duck.Position.Y);

        Tap(1);
        Assert.True(duck.Position.Y > duckFrom);
        game.Run(0.5f);
        Tap(1);
        game.Run(0.9f);
        Assert.False(nose.isObj2MoveUp);
        game.Run(0.3f);
        Assert.True(nose.isObj2MoveUp);
        Assert.Equal(nose.initPosY2, duck.Position.Y, 0.01f);
        Assert.True(ball.Active);

        // Once the duck is up, each tap pushes both.
        Tap(2);
        Assert.False(ball.Active);
        Assert.True(nose.isObj1Done);
        Assert.Equal(nose.initPosY2 + 0.4f, duck.Position.Y, 0.01f);
        Tap(3);
        Assert.True(duck.Active);
        Assert.False(nose.IsBlock);

        Tap(1);
        Assert.False(duck.Active);
        Assert.True(nose.IsBlock);
        Assert.Equal((true, false), (level.happyMouth.Active, level.sadMouth.Active));
        game.Run(level.happyClip.Length + 0.1f);
        Assert.True(level.IsInEndGameState);

        void Tap(int times)
        {
            for (var i = 0; i < times; i++)
                game.Hand.Tap(nose, thenWait: 0.1f);
        }
    }

    [Fact]
    public void The_ball_shows_plainly_above_the_trunks_mouth_at_the_start()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder3>(2783, out var level);
        var ball = level.noseController.obj1.Get<SpriteRenderer>().Bounds.Rect;
        var trunk = level.noseController.Node.Get<SpriteRenderer>().Bounds.Rect;
        // More than half of the ball stands clear of the trunk, so it reads as a ball stuck in it, not a red cap.
        var shown = (ball.Max.Y - trunk.Max.Y) / (ball.Max.Y - ball.Min.Y);
        Assert.True(shown > 0.5f, $"Only {shown:P0} of the ball shows above the trunk.");
    }

    [Fact]
    public void The_duck_rising_inside_the_trunk_shows_nowhere_below_its_mouth_but_as_the_bulge()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder3>(2783, out var level);
        var nose = level.noseController;
        var duck = nose.obj2.Get<SpriteRenderer>();
        // The flared mouth is the top fifth of a unit of the trunk: below it the duck is inside the trunk.
        var rim = nose.Node.Get<SpriteRenderer>().Bounds.Rect.Max.Y - 0.2f;
        var masks = Scenes.All<SpriteMask>().Where(mask => mask.IsRunning).ToList();
        // Three taps raise the ball high enough for the duck to come up behind it, all the way from the bulge.
        for (var taps = 0; taps < 3; taps++)
            game.Hand.Tap(nose, thenWait: 0.1f);
        for (var frame = 0; frame < 90 && !nose.isObj2MoveUp; frame++)
        {
            game.Run(1f / 60);
            var box = duck.Bounds.Rect;
            // What of the duck can show: within a mask that cuts it, else the whole of it.
            var lowest = duck.Masking != Masking.Inside
                ? box.Min.Y
                : masks.Where(mask => mask.BackOrder < duck.SortingOrder && duck.SortingOrder <= mask.FrontOrder)
                    .Select(mask => MathF.Max(box.Min.Y, mask.Bounds.Rect.Min.Y)).DefaultIfEmpty(float.MaxValue).Min();
            Assert.True(lowest >= rim - 0.05f, $"The duck shows {rim - lowest:0.00} below the mouth at y {nose.obj2.Position.Y:0.00}.");
        }
        Assert.True(nose.isObj2MoveUp);
    }
}
