/*
 * Checks how far beside a target a press may land and still reach it. PointerRouter is asked
 * directly, for colliders and for a caller's own pick function, and once through queued input,
 * where a component records the events it receives. Offsets are in pixels from the middle of the
 * screen.
 */
namespace Quorrel.Engine.Tests;

public sealed class FingerReachTests
{
    // At the usual camera a unit is 192 pixels, so each box reaches 48 pixels either side of its middle.
    private static readonly Vec2 Middle = Screen.Size / 2;

    /// <summary>
    /// The near box ends at 48 and the far one starts at about 125. So 80 is 32 from the near box
    /// and 45 from the far one, while -90 is 42 away and out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, "near")]
    [InlineData(60, "near")]
    [InlineData(80, "near")]
    [InlineData(-90, "")]
    [InlineData(118, "far")]
    public void APressBesideEverythingReachesTheNearestColliderWithinAFingertip(float x, string reached)
    {
        using var world = new TestWorld();
        Camera.Create();
        Box("near", (0, 0));
        Box("far", (0.9f, 0));

        Assert.Equal(reached, PointerRouter.ColliderNear(Middle + (x, 0))?.Name ?? "");
        Assert.Equal(x == 0 ? "near" : "", PointerRouter.ColliderAt(Middle + (x, 0))?.Name ?? "");
    }

    [Fact]
    public void ATapJustBesideAThingPressesAndClicksIt()
    {
        using var world = new TestWorld();
        Camera.Create();
        var heard = Box("near", (0, 0)).Node.Add(new Ear()).Heard;

        // The first tap lands 22 pixels beside the box and counts; the second, 72 away, must add
        // nothing to the list.
        foreach (var x in new[] { 70f, 120f })
        {
            InputQueue.Press(Middle + (x, 10));
            world.Step();
            InputQueue.Release(Middle + (x, 10));
            world.Step();
        }

        Assert.Equal(["pressed", "clicked", "released"], heard);
    }

    [Fact]
    public void AControlsOwnPickReachesAFingertipButNeverThroughTheInterface()
    {
        using var world = new TestWorld();
        Camera.Create();
        // A thing that is no collider: a spot 20 pixels across, right of the middle.
        var spot = new object();
        object? Find(Vec2 point) => Vec2.Distance(point, Middle + (100, 0)) <= 10 ? spot : null;

        // The spot starts at 90, so 60 is 30 pixels short of it and 40 is 50 short.
        Assert.Equal([true, true, false], new[] { 100f, 60f, 40f }.Select(x => PointerRouter.Pick(Middle + (x, 0), Find) == spot));
        // Ring by ring: the first found lies 27 pixels out, where the spot begins.
        Assert.Equal(Middle + (92, 0), PointerRouter.PointNear(Middle + (65, 0), point => Find(point) is not null));

        UiCanvas.Overlay().AddBox(Color.Red, Place.Center(70, 0, 20, 20));
        world.Step();
        // The interface covers the pressed point itself, which rules out the search around it,
        // though the spot is only 20 pixels off.
        Assert.Null(PointerRouter.Pick(Middle + (70, 0), Find));
        Assert.Same(spot, PointerRouter.Pick(Middle + (70, 0), Find, throughUi: true));
        Assert.Same(spot, PointerRouter.Pick(Middle + (100, 0), Find));
    }

    private static BoxShape Box(string name, Vec2 at) =>
        new Node(name) { Position = at }.Add(new BoxShape { Size = (0.5f, 0.5f) });

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnPointerPressed() => Heard.Add("pressed");
        protected override void OnPointerClicked() => Heard.Add("clicked");
        protected override void OnPointerReleased() => Heard.Add("released");
    }
}
