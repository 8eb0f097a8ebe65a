/*
 * Checks the desktop program's start-up and timing logic without opening a window: options, the
 * report of a failed start, the mapping between window and game coordinates, and the tick clock.
 * Each test builds its own objects, and the window message is caught by a callback.
 */
using SkiaSharp;

namespace Quorrel.Desktop.Tests;

public sealed class DesktopTests
{
    [Fact]
    public void OptionsAreRead()
    {
        var line = CommandLine.Parse("--seed -4 --tester --data saves --level 1601 --link q://event".Split(' '));
        // The value -4 is accepted despite its dash, whereas the cases below refuse --tester as
        // the value of --data.
        Assert.Equal((-4, true, "saves", 1601, "q://event"), (line.Seed, line.IsTester, line.DataFolder, line.Level, line.Link));
    }

    [Theory]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --tester", "--data needs a value")]
    [InlineData("--level two", "--level needs a whole number")]
    public void BadOptionsAreNamed(string arguments, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    [Fact]
    public void AGameThatCannotStartSaysWhyInAWindowEvenWithATerminal()
    {
        var (terminal, shown) = (new StringWriter(), new List<string>());
        new StartupException("The data folder /x cannot be written.").Tell(terminal, (title, text) => shown.Add($"{title}: {text}"));
        Assert.Equal("The data folder /x cannot be written.", terminal.ToString().Trim());
        Assert.Equal(["Quorrel cannot start: The data folder /x cannot be written."], shown);
    }

    /// <summary>
    /// The game's view is 1080 by 1920 with Y upwards. A 1920 by 960 window shows it at half size,
    /// 540 wide, leaving (1920 - 540) / 2 = 690 at each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1920, 960, 690, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void TheScreensCornersLieInsideTheBars(int width, int height, float left, float top)
    {
        var box = new Letterbox(new SKSizeI(width, height));
        Assert.True(Vec2.Distance((0, 1920), box.ToScreen(left / width, top / height)) < 0.01f);
        Assert.True(Vec2.Distance((1080, 0), box.ToScreen(1 - left / width, 1 - top / height)) < 0.01f);

        var (across, down) = box.ToWindow((270, 1500));
        Assert.True(Vec2.Distance((270, 1500), box.ToScreen(across, down)) < 0.01f);
    }

    [Theory]
    [InlineData(5)] // a busy machine's
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void TicksKeepTheirRateOnAnyMonitor(int hertz)
    {
        var clock = new TickClock();
        // Ten seconds at 60 ticks make 600, of which two may still be pending; at 5 hertz one call
        // has to yield about 12.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => clock.Advance(1.0 / hertz, 60)), 598, 600);
    }

    [Fact]
    public void JitterNeitherDropsNorDoublesATickAndAStallIsNotMadeUp()
    {
        var clock = new TickClock();
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, clock.Advance(1 / 60.0 + (i % 2 == 0 ? -0.002 : 0.002), 60)));
        // Thirty seconds would owe 1800 ticks; the two empty calls show that the rest is not paid
        // out later.
        Assert.InRange(clock.Advance(30, 60) + clock.Advance(0, 60) + clock.Advance(0, 60), 1, 15);
    }
}
