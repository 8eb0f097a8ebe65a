namespace Quorrel.Kit;

/// <summary>
/// A thing, or a group of things and places, that waits wholly off the screen for a later step to bring it in: a check
/// of the layout passes over whatever of it shows nothing, and judges the rest as every other thing.
/// </summary>
public interface IWaitsOffScreen
{
    bool WaitsOffScreen { get; }
}
