/*
 * Tests the hint and heart panel, and the test base that reports to it. Panel builds a TestUI by
 * hand with two hearts and up to three hints, then initialises it. The tests press its buttons by
 * calling their methods and read back images, locks and log messages.
 */
using Marrowin;
using Marrowin.Cooking;

namespace Quorrel.Levels.StepList;

public sealed class TestPanelTests
{
    /// <summary>
    /// The level counts half hearts, two to an image: 3 fills the first and half of the second.
    /// Only 0 logs the loss.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.5f)]
    [InlineData(4, 1, 1)]
    [InlineData(0, 0, 0)]
    public void Hearts_show_in_halves_and_none_left_is_told(int level, float first, float second)
    {
        using var world = new TestWorld();
        var panel = Panel(hints: 0);
        panel.SetHeart(level);

        Assert.Equal((first, second), (panel.heartImgs[0].Fill, panel.heartImgs[1].Fill));
        Assert.Equal(level < 1, world.Logged.Any(entry => entry.Message == "Lose all hearts!!!"));
    }

    [Fact]
    public void Browsing_stops_at_the_ends_and_a_locked_hint_shows_the_panel_until_it_is_opened()
    {
        using var world = new TestWorld();
        var panel = Panel(hints: 3);
        Assert.Equal(3, panel.locks.Count);
        Assert.Equal(panel.locks[0], panel.lockSelecting);

        panel.PreviousHintButton();
        Assert.Equal(panel.locks[0], panel.lockSelecting);
        // Three steps forward from the first of three locks go to the second, then the third, and
        // the last one changes nothing.
        panel.NextHintButton();
        panel.NextHintButton();
        panel.NextHintButton();
        Assert.Equal(panel.locks[2], panel.lockSelecting);
        Assert.True(panel.adsPanel.Active);

        // Opening the hint hides the panel, shows the selected picture and turns its padlock into
        // a dot.
        panel.AdsHintButton();
        Assert.False(panel.adsPanel.Active);
        Assert.Same(panel.hints[2], panel.hintImg.Sprite);
        Assert.False(panel.locks[2].IsLock);
        Assert.True(panel.locks[2].dotImg.Node.Active);

        // SetHint finds the lock that belongs to a picture. The ring is not among the hints, so
        // the selection stays where it was.
        panel.SetHint(panel.hints[0]);
        Assert.Equal(panel.locks[0], panel.lockSelecting);
        panel.SetHint(Art.Get("effects/ring"));
        Assert.Equal(panel.locks[0], panel.lockSelecting);
    }

    [Fact]
    public void The_test_base_counts_hearts_and_steps_and_shows_the_hearts_on_the_panel()
    {
        using var world = new TestWorld();
        var panel = Panel(hints: 0);
        var test = new Node("test").Add(new TestBase());
        List<int> steps = [];
        test.onStepChanged.Add(steps.Add);
        // The first step lets the test base start and fill the panel's hearts, with no SetHeart
        // call from the test.
        world.Step();
        Assert.Equal(1, panel.heartImgs[1].Fill);

        // A full heart costs 2 and a half costs 1, which takes the level from 10 to 7.
        test.LoseFullHeart(Vec3.Zero, 1);
        test.LoseHalfHeart(Vec3.Zero, 1);
        test.IncreaseStep();
        // The step is already 1 after IncreaseStep, so setting it again must not notify. The
        // listener hears just 1 and 4.
        test.SetStep(1);
        test.SetStep(4);

        Assert.Equal(7, test.HeartLevel);
        Assert.Equal([1, 4], steps);
    }

    private static TestUI Panel(int hints)
    {
        var panel = new Node("panel");
        var template = Node.Template("lock");
        var dot = template.AddChild("dot", default).Add(new UiImage());
        var padlock = template.AddChild("padlock", default).Add(new UiImage());
        var row = panel.AddChild("row", default);
        var ui = panel.Add(new TestUI
        {
            hintImg = panel.AddChild("hint", default).Add(new UiImage()),
            heartImgs = [panel.AddChild("heart", default).Add(new UiImage()), panel.AddChild("heart", default).Add(new UiImage())],
            hintPanel = panel.AddChild("hints", default),
            lockPanel = row,
            adsPanel = panel.AddChild("ads", default),
            previousButton = row.AddChild("previous", default),
            nextButton = row.AddChild("next", default),
            lockPrefab = template.Add(new TestUI_Lock { dotImg = dot, lockImg = padlock }),
        });
        // OnInit comes last because it needs the lock prefab and row assigned above. Take limits
        // the pictures, so asking for more than three still gives three.
        ui.OnInit([.. new[] { "effects/dot", "effects/star", "effects/heart" }.Take(hints).Select(Art.Get)]);
        return ui;
    }
}
