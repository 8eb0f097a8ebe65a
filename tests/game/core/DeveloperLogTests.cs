/*
 * Checks when developer messages reach the log and how they are coloured and cut. Static switches
 * or the settings file are set before logging. The messages the TestWorld has collected are the
 * result.
 */
namespace Quorrel.Game.Tests;

public sealed class DeveloperLogTests
{
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void APlayedBuildNeedsBothTheSwitchAndTheHotkey(bool logging, bool hotkey, bool written)
    {
        using var world = new TestWorld();
        MGDebug.logging = logging;
        if (hotkey)
            new Node().Add<MGDebugHotkey>();

        MGDebug.Log(DevId.Dev4, "hello");
        DebugCustom.LogError("never");

        Assert.Equal(written, world.Logged.Any(entry => entry.Message == "<color=#00ABFF>[Dev4] hello</color>"));
    }

    [Fact]
    public void TheFileSwitchesChannelsOff()
    {
        using var world = new TestWorld();
        Device.IsTester = true;
        Storage.Root.File("MGDebug.json").Write("""{"logEnabledDevs":{"Dev2":false},"logHexColors":{"NONE":"112233"}}""");

        MGDebug.Log(DevId.Dev2, "quiet");
        // The file does not list this channel as off, so it still writes, in the file's colour.
        MGDebug.Log(DevId.NONE, "loud");

        Assert.Equal(["<color=#112233>[NONE] loud</color>"], world.Logged.Skip(1).Select(entry => entry.Message));
    }

    [Fact]
    public void ALongMessageIsSplitAndOnlyItsFirstPieceColoured()
    {
        using var world = new TestWorld();
        MGDebug.useLogSplit = true;

        MGDebug.LogSplit(new string('x', 2500), isError: false, "FFFFFF");

        // The 2500 characters split into 1000, 1000 and 500; the first piece gains the colour
        // tags, the last gains two characters.
        Assert.Equal([1000 + "<color=#FFFFFF></color>".Length, 1000, 502], world.Logged.Select(entry => entry.Message.Length));
    }
}
