/*
 * Checks how DrawPace thins out drawing as the time since the last input grows, while ticks go on
 * at 60 a second. QuietSeconds turns the idle time into the figure that Draws works from, and
 * holding or listening makes it count as recent input.
 */
namespace Quorrel.Desktop.Tests;

public sealed class DrawPaceTests
{
    [Theory]
    [InlineData(0.5, 60)]
    [InlineData(DrawPace.CalmAfterSeconds + 1, 30)]
    [InlineData(DrawPace.StillAfterSeconds + 1, 15)]
    [InlineData(DrawPace.AsleepAfterSeconds + 1, 7)]
    [InlineData(DrawPace.DeepAsleepAfterSeconds + 1, 3)]
    public void A_second_of_ticks_is_drawn_less_often_the_longer_nobody_touches_anything(double quietSeconds, int draws)
    {
        var pace = new DrawPace();
        Assert.Equal(draws, Enumerable.Range(0, 60).Count(_ => pace.Draws(quietSeconds, ticks: 1)));
    }

    [Fact]
    public void An_event_brings_the_next_tick_back_to_the_screen_and_a_late_frame_of_several_ticks_is_drawn()
    {
        var pace = new DrawPace();
        // Leaves the same pace partway through a sleepy stretch, so the next call has to draw at
        // once and not wait its turn.
        pace.Draws(DrawPace.AsleepAfterSeconds + 1, ticks: 1);
        Assert.True(pace.Draws(0, ticks: 1));
        Assert.True(pace.Draws(DrawPace.AsleepAfterSeconds + 1, ticks: 8));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_press_held_still_or_a_listening_microphone_keeps_the_full_rate_without_events(bool isHolding, bool isListening)
    {
        var quiet = DrawPace.QuietSeconds(TimeSpan.FromMinutes(5), isHolding, isListening);
        var pace = new DrawPace();
        Assert.Equal(60, Enumerable.Range(0, 60).Count(_ => pace.Draws(quiet, ticks: 1)));
        Assert.Equal(300, DrawPace.QuietSeconds(TimeSpan.FromMinutes(5), isHolding: false, isListening: false));
    }
}
