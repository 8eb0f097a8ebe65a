/*
 * Checks that changes of the device's state reach components and that Device opens web addresses
 * alone. Changes are set on Device directly, and the listener's record is read after a step.
 */
namespace Quorrel.Engine.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void ComponentsHearEachChangeOnceAndLosingFocusReleasesThePointer()
    {
        using var world = new TestWorld();
        var listener = new Node().Add(new Listener());
        InputQueue.Press((10, 10));
        // Takes the press in before focus is lost, so that there is a held pointer to release.
        world.Step();

        // Focus and quit are each given twice but must be heard once.
        Device.HasFocus = false;
        Device.HasFocus = false;
        Device.IsPaused = true;
        Device.Quit();
        Device.Quit();
        world.Step();

        Assert.Equal(["focus False", "pause True", "quit"], listener.Heard);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using var world = new TestWorld();
        // The empty string, the bare path and the file address must be passed over without an
        // exception, leaving one opened address.
        foreach (var address in new[] { "", "/bin/sh", "file:///bin/sh", "https://example.org/shop" })
            Device.OpenUrl(address);
        Assert.Equal([new Uri("https://example.org/shop")], ((HeadlessPlatform)Device.Platform).OpenedUrls);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnAppFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");

        protected override void OnAppPause(bool isPaused) => Heard.Add($"pause {isPaused}");

        protected override void OnAppQuit() => Heard.Add("quit");
    }
}
