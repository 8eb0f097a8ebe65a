using Orvick.Shoes;

namespace Quorrel.Levels.Orvick;

public class ShoelaceTests() : OrvickLevelTest<Level128>(2132)
{
    private Node End => Level.laceController.Node;

    [Fact]
    public void Passing_back_over_the_last_eyelet_unthreads_it_and_an_earlier_one_is_left_alone()
    {
        var road = Level.winRoad;
        Hand.Press(Level.laceController);
        Hand.MoveTo(road[0]);
        Hand.Wait(0.3f);
        Hand.MoveTo(road[1]);
        Hand.MoveTo(road[0]);
        Assert.Equal([road[0], road[1]], Level.listLaces);

        Hand.MoveTo(road[2]);
        Hand.MoveTo(road[1]);
        Assert.Equal([road[0], road[1], road[2]], Level.listLaces);
        Hand.MoveTo(road[2]);
        Assert.Equal([road[0], road[1]], Level.listLaces);
        Hand.Release();
    }

    [Fact]
    public void A_wrong_or_short_lacing_is_pulled_back_and_a_drag_meanwhile_does_nothing()
    {
        var road = Level.winRoad;
        Hand.Press(Level.laceController);
        foreach (var eyelet in road.SkipLast(1))
            Hand.MoveTo(eyelet);
        Hand.Release();
        Assert.True(Level.isResetting);

        // The end is grabbed again while it is pulled back: only the pull-back moves it.
        Hand.Press(Level.laceController);
        Hand.MoveBy((1.5f, -1));
        Hand.Release();
        Hand.WaitUntil(() => !Level.isResetting, 3);

        Assert.Empty(Level.listLaces);
        Assert.Equal(Level.startPoint.Position, End.Position);
        Assert.False(Level.IsInEndGameState);
    }

    /// <summary>
    /// The lace end is drawn well over an eyelet while the finger is still beside its ring: a lacing that passes each eyelet
    /// a finger's slip to one side of it threads it.
    /// </summary>
    [Theory]
    [InlineData(0.18f, 0)]
    [InlineData(-0.17f, 0)]
    [InlineData(0.19f, 0.12f)]
    public void A_lacing_that_passes_each_eyelet_a_slip_beside_it_threads_them_all(float inwards, float up)
    {
        var road = Level.winRoad;
        var middle = road.Average(eyelet => eyelet.Node.X);
        Hand.Press(Level.laceController);
        foreach (var eyelet in road)
            Hand.MoveTo(eyelet.Node.XY + (MathF.Sign(middle - eyelet.Node.X) * inwards, up), speed: 900);

        Assert.Equal(road, Level.listLaces);
        Hand.Release();
        Hand.WaitUntil(() => Level.IsInEndGameState, 10);
    }

    [Fact]
    public void A_stretch_straight_down_stays_drawn()
    {
        Hand.Press(Level.laceController);
        Hand.MoveTo(Level.winRoad[1]);
        Hand.MoveTo(Level.winRoad[3]);
        Hand.Release();

        var line = Level.winRoad[1].lineRenderer;
        Assert.Equal(2, line.Points.Count);
        Assert.True(line.Points[1].Y < -0.4f, $"{line.Points[1]}");
    }
}
