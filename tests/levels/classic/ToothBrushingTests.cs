namespace Quorrel.Levels.Classic;

public class ToothBrushingTests
{
    [Fact]
    public void Squeezing_the_tube_goes_only_as_the_finger_goes_down_and_keeps_its_progress_when_the_finger_slips_off()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1688)!);
        var hand = game.Hand;
        var tube = Scenes.FindNode("tube stand")!.Get<Toothplate>();
        var zone = tube.triggerZones[0].Bounds.Rect;

        hand.Press((zone.Center.X, zone.Top - 0.1f));
        Assert.True(tube.IsUsingTube);
        hand.MoveTo((zone.Center.X, zone.Center.Y), speed: 300);
        var squeezed = tube.Progress;
        Assert.InRange(squeezed, 0.2f, 0.99f);

        // Back up the tube: the squeeze pauses and slows, and is not given up.
        hand.MoveTo((zone.Center.X, zone.Top - 0.2f), speed: 300);
        hand.Wait(1.5f);
        Assert.True(tube.IsUsingTube);
        var paused = tube.Progress;
        hand.Wait(0.5f);
        Assert.Equal(paused, tube.Progress, 0.001f);

        // Off the tube, the squeeze is given up; a new press goes on from where it was.
        hand.MoveTo((zone.Left - 0.6f, zone.Center.Y));
        Assert.False(tube.IsUsingTube);
        hand.Release();
        hand.Press((zone.Center.X, zone.Top - 0.1f));
        Assert.True(tube.IsUsingTube);
        Assert.InRange(tube.Progress, paused, paused + 0.05f);
        hand.MoveTo((zone.Center.X, zone.Bottom + 0.1f), speed: 300);
        hand.Release();
        Assert.True(tube.IsFinished);
        Assert.True(tube.draggable.isActive);
        Assert.False(tube.Node.Active);
    }
}
