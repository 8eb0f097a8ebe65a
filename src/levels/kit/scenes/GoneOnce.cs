namespace Quorrel.Kit;

/// <summary>Switches its node off for good on the first frame that <see cref="over"/> holds.</summary>
public sealed class GoneOnce : Component
{
    public required Func<bool> over;

    protected override void OnFrame()
    {
        if (over())
            Node.Active = false;
    }
}
