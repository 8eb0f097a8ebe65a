/*
 * Sets MGProgressBar.progress below, inside and above its range, then compares the stored value,
 * the percentage text, the indicator and a vertical sub-bar.
 */
namespace Quorrel.Game.Tests;

public class ProgressBarTests
{
    [Theory]
    [InlineData(1.3f, 1, "100%")]
    [InlineData(-0.2f, 0, "0%")]
    [InlineData(0.291f, 0.291f, "30%")]
    public void The_bars_are_limited_but_the_indicator_is_not(float value, float shown, string percentage)
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        var upright = new Node().Add(new MGProgressBar { useScale = true, isVertical = true });
        var bar = canvas.Node.Add(new MGProgressBar
        {
            imgFill = canvas.AddProgressBar(Place.Center()),
            txtPercentage = canvas.AddNumber("", Place.Center()),
            indicator = new Node(),
            barWidth = 200,
            subBars = [upright],
        });
        bar.progress = value;
        // The indicator follows the raw value over a width of 200, so 1.3 puts it at 260 and -0.2
        // at -40. 0.291 reads as 30%, not 29%.
        Assert.Equal((shown, percentage, 200 * value), (bar.progress, bar.txtPercentage!.Text, bar.indicator!.LocalX));
        // A vertical bar that uses scale changes its Y alone.
        Assert.Equal(new Vec3(1, shown, 1), upright.Node.LocalScale);
    }
}
