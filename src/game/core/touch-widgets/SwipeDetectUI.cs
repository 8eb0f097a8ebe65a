namespace Utilities;

/// <summary>Reports a quick, long stroke that begins on this UI element.</summary>
public sealed class SwipeDetectUI : Component, IPressListener
{
    // The letterboxed screen has no density of its own, so this is the desktop's nominal 96 dots an inch.
    private const float PixelsPerCm = 96 / 2.54f;

    public float timeWindowSwipe = 0.5f;
    public float minSwipeDistanceCm = 2;
    public bool isOnlySwipeHorizontal = true;
    public float swipeHorizontalAngleThreshold = 30;

    private float startTime;
    private Vec2 startPosition;

    /// <summary>Raised with the stroke, in screen pixels.</summary>
    public Callbacks<Vec2> onSwipe { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => (startTime, startPosition) = (GameTime.RealNow, pointer.Position);

    public void OnPointerUp(PointerEvent pointer)
    {
        var stroke = pointer.Position - startPosition;
        var slope = MathF.Min(Vec2.AngleBetween(stroke, Vec2.Right), Vec2.AngleBetween(stroke, Vec2.Left));
        if (stroke.Length / PixelsPerCm > minSwipeDistanceCm
            && (!isOnlySwipeHorizontal || slope < swipeHorizontalAngleThreshold)
            && GameTime.RealNow - startTime < timeWindowSwipe)
            onSwipe.Invoke(stroke);
    }
}
