namespace Alvenor;

/// <summary>A cushion for the watch, which stays put once it is in the box, and not beside the other.</summary>
public sealed class WatchCushion : PairedItem
{
    public WatchCushion() => blockOnCorrect = true;

    public bool IsHavingWatch { get; set; }
}
