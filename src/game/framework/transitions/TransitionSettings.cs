namespace Quorrel.Game;

public enum ColorTintMode
{
    Multiply = 0,
    Add = 1,
}

/// <summary>Fills a full-screen rect with one half of a transition, and starts it moving for that many real seconds.</summary>
public delegate void TransitionPiece(UiRect panel, float seconds);

/// <summary>The timing and look of one kind of transition. Times are real seconds.</summary>
public sealed record TransitionSettings : IShared
{
    /// <summary>Covers the screen.</summary>
    public required TransitionPiece transitionIn { get; init; }

    /// <summary>Starts with the screen covered, and uncovers it.</summary>
    public required TransitionPiece transitionOut { get; init; }

    /// <summary>
    /// Keeps a cover that is held up for a new scene's things to come into place visibly alive for that many seconds, so
    /// that the wait does not read as the game hanging. It moves what the first half built; nothing if left out.
    /// </summary>
    public TransitionPiece? whileHeld { get; init; }

    /// <summary>From the start to the cut point, when the screen is covered.</summary>
    public float transitionTime { get; init; } = 1.5f;

    /// <summary>From the cut point to the end.</summary>
    public float destroyTime { get; init; } = 3;

    /// <summary>How fast the cover moves.</summary>
    public float transitionSpeed { get; init; } = 1;

    /// <summary>Whether the cut point and the cover's removal follow <see cref="transitionSpeed"/>.</summary>
    public bool autoAdjustTransitionTime { get; init; } = true;

    /// <summary>Whether the pointer is kept from the scenes meanwhile.</summary>
    public bool blockRaycasts { get; init; } = true;

    public Color colorTint { get; init; } = Color.White;
    public ColorTintMode colorTintMode { get; init; }

    /// <summary>A cutout keeps its own colours.</summary>
    public bool isCutoutTransition { get; init; }

    public bool flipX { get; init; }
    public bool flipY { get; init; }

    internal float AtSpeed(float seconds) => transitionSpeed > 0 ? seconds / transitionSpeed : seconds;

    internal float Adjusted(float seconds) => autoAdjustTransitionTime ? AtSpeed(seconds) : seconds;
}
