namespace Quorrel.Kit;

/// <summary>
/// Says of its node and all on it that they wait off the screen, or are on their way in, until they have come to rest
/// in the view, and again from when it is told it leaves the view: see <see cref="IWaitsOffScreen"/>.
/// </summary>
public sealed class OffScreenWait : Component, IWaitsOffScreen
{
    /// <summary>How long it must lie still in the view to have come in.</summary>
    public const float RestSeconds = 0.3f;

    private Vec3 last;
    private float still;
    private bool leaving;

    public bool WaitsOffScreen { get; private set; } = true;

    protected override void OnCreated() => last = Node.Position;

    protected override void OnFrame()
    {
        if (!WaitsOffScreen)
            return;
        var at = Node.Position;
        if (leaving)
        {
            leaving = Camera.Main.View.Contains(at.XY);
            (still, last) = (0, at);
            return;
        }
        still = at == last ? still + GameTime.Delta : 0;
        last = at;
        if (still >= RestSeconds && Camera.Main.View.Contains(at.XY))
            WaitsOffScreen = false;
    }

    /// <summary>Says its node is leaving the view, so it is passed over until it has come to rest in the view again.</summary>
    public void Leave()
    {
        leaving = true;
        WaitsOffScreen = true;
    }
}
