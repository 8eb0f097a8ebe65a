/*
 * Applies the shared drift to a UI rect's anchored position, with a separate cycle length for each
 * axis.
 */
namespace Utilities;

/// <summary>Bobs its rect while enabled, then puts it back.</summary>
public sealed class LoopAnimUIFloating : LoopAnimFloating
{
    public Vec2 cycleDuration = Vec2.One;

    private UiRect rect = null!;
    private Vec2 origin;

    protected override void OnEnabled()
    {
        rect = Node.Rect;
        origin = rect.AnchoredPosition;
        DrawOffsets(cycleDuration);
    }

    /// <summary>
    /// Starting from origin each frame keeps the drift from piling up, but overwrites moves made
    /// elsewhere meanwhile.
    /// </summary>
    protected override void OnFrame() => rect.AnchoredPosition = origin + Drift(cycleDuration);

    protected override void OnDisabled() => rect.AnchoredPosition = origin;
}
