namespace Quorrel.Kit;

/// <summary>
/// A thing, or a group of things and places, that waits off the screen for a later step to bring it in, or is on its
/// way in: a check of the layout passes over it and all on it until it says it has come in, and judges it from then on.
/// </summary>
public interface IWaitsOffScreen
{
    bool WaitsOffScreen { get; }
}
