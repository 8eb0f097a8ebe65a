namespace Quorrel.Game;

/// <summary>One page of a <see cref="PagedGrid"/>.</summary>
public sealed class UIScreen : Component
{
    public required LevelPages LevelPage { get; set; }
}
