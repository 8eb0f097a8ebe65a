namespace Quorrel.Kit;

/// <summary>Says of its node and all on it that they wait off the screen for a later step: see <see cref="IWaitsOffScreen"/>.</summary>
public sealed class OffScreenWait : Component, IWaitsOffScreen
{
    public bool WaitsOffScreen => true;
}
