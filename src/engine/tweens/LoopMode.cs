namespace Quorrel.Engine;

public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards. Each leg counts as one loop.</summary>
    Yoyo,

    /// <summary>Makes the same change again, from where the last loop ended.</summary>
    Incremental,
}
