namespace Quorrel.Journeys;

public class ScreenTourTests
{
    [Fact]
    public void Every_screen_opens_and_draws_without_error() =>
        Assert.All(ScreenTour.All, tour => ScreenTour.Run(tour, _ => World.Get<FrameRenderer>().Snapshot(width: 54).Dispose()));
}
