namespace Quorrel.Engine.Tests;

public sealed class FingerReachTests
{
    // At the usual camera a unit is 192 pixels, so each box reaches 48 pixels either side of its middle.
    private static readonly Vec2 Middle = Screen.Size / 2;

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

        foreach (var x in new[] { 70f, 120f })
        {
            InputQueue.Press(Middle + (x, 10));
            world.Step();
            InputQueue.Release(Middle + (x, 10));
            world.Step();
        }

        Assert.Equal(["pressed", "clicked", "released"], heard);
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
