/*
 * Scales a rect evenly until its width or height matches the parent's. SetDirty does the fitting
 * and records the sizes it used; OnLateFrame compares them with the present ones and fits again
 * after a change.
 */
namespace Utilities;

/// <summary>Fits its rect to the parent by scaling it, so that its contents keep their layout.</summary>
public sealed class ScaleFitterUI : UiComponent
{
    private (Vec2 Own, Vec2 Parent) fitted;

    public enum ScaleMode
    {
        None,
        AlwaysFitHeight,
        AlwaysFitWidth,
        FitInParent,
        EnvelopeParent,
    }

    public ScaleMode aspectMode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetDirty();
        }
    }

    private (Vec2 Own, Vec2 Parent) Sizes => (Rect.Size, Node.Parent?.Find<UiRect>()?.Size ?? Vec2.Zero);

    /// <summary>Fits now, if it is running.</summary>
    public void SetDirty()
    {
        if (!IsRunning)
            return;
        // Recorded before the early return, so that mode None or an empty rect is not tried again
        // every frame.
        var (own, parent) = fitted = Sizes;
        if (aspectMode == ScaleMode.None || own.X <= 0 || own.Y <= 0)
            return;

        // A rect of 200 by 100 in a parent of 400 by 300 gives ratios 2 and 3: FitInParent scales
        // by 2, EnvelopeParent by 3.
        var ratio = parent / own;
        var matchesWidth = aspectMode switch
        {
            ScaleMode.FitInParent => ratio.X < ratio.Y,
            ScaleMode.EnvelopeParent => ratio.X >= ratio.Y,
            _ => aspectMode == ScaleMode.AlwaysFitWidth,
        };
        // On the matched axis the anchor equals the pivot, so the scaled edges meet the parent's
        // wherever the pivot lies. The other axis is anchored at the parent's middle.
        Rect.AnchorMin = Rect.AnchorMax = matchesWidth ? new Vec2(Rect.Pivot.X, 0.5f) : new Vec2(0.5f, Rect.Pivot.Y);
        Rect.AnchoredPosition = Vec2.Zero;
        var scale = matchesWidth ? ratio.X : ratio.Y;
        Node.LocalScale = (scale, scale, 1);
    }

    protected override void OnEnabled() => SetDirty();

    protected override void OnLateFrame()
    {
        if (Sizes != fitted)
            SetDirty();
    }
}
