namespace Quorrel.Game;

/// <summary>The timing and look of one kind of transition. Times are real seconds.</summary>
public sealed record TransitionSettings : IShared
{
    /// <summary>From the start to the cut point, when the screen is covered.</summary>
    public float transitionTime { get; init; } = 1.5f;

    /// <summary>From the cut point to the end.</summary>
    public float destroyTime { get; init; } = 3;

    /// <summary>How fast the cover moves.</summary>
    public float transitionSpeed { get; init; } = 1;

    /// <summary>Whether the cut point and the cover's removal follow <see cref="transitionSpeed"/>.</summary>
    public bool autoAdjustTransitionTime { get; init; } = true;

    internal float Adjusted(float seconds) =>
        autoAdjustTransitionTime && transitionSpeed > 0 ? seconds / transitionSpeed : seconds;
}
