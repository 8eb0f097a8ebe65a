namespace Vantosh.Levels.PaintStatue;

/// <summary>
/// What the statue levels share: a camera turned round the statue, and an on-screen hand holding a brush that, while the
/// finger paints, moves under the finger while the hand tucks away, and otherwise eases back to rest.
/// </summary>
public abstract class StatueBrushLevel : LevelBase
{
    public required CameraControlRotateAroundObject cameraControlRotateAroundObject;
    public required UiRect brushContainer;
    public required UiRect brushTransform;
    public required UiRect handTransform;
    public required ForwardMouseEvent paintZoneForwardMouseEvent;
    public Vec2 handAnchoredPositionHideOnPainting;
    public float handLocalRotateAngleHideOnPainting;
    public float handLerpSpeed = 0.1f;
    public float brushLocalRotateAngleOnPainting;
    public float brushLocalScaleOnPainting = 1;
    public float brushLerpSpeed = 0.1f;

    private Vec2 _originHandAnchoredPosition, _originBrushLocalAnchoredPosition;
    private float _originHandLocalRotation, _originBrushLocalRotation, _originBrushLocalScale;

    public abstract void OnPaintZoneMouseDown(ForwardMouseEvent zone);

    public abstract void OnPaintZoneMouseUp(ForwardMouseEvent zone);

    /// <summary>Hears the paint zone, and takes the hand's and the brush's poses now as where they rest.</summary>
    protected void HoldBrush()
    {
        paintZoneForwardMouseEvent.onMouseDown.Add(OnPaintZoneMouseDown);
        paintZoneForwardMouseEvent.onMouseUp.Add(OnPaintZoneMouseUp);
        (_originHandAnchoredPosition, _originHandLocalRotation) = (handTransform.AnchoredPosition, handTransform.Node.LocalAngle);
        (_originBrushLocalAnchoredPosition, _originBrushLocalRotation, _originBrushLocalScale) =
            (brushTransform.AnchoredPosition, brushTransform.Node.LocalAngle, brushTransform.Node.LocalScale.X);
    }

    /// <param name="step">Frame time times 50, as <see cref="StatueHandMotion.Follow"/> takes it.</param>
    protected void MoveBrushAndHand(bool painting, float step)
    {
        if (painting)
        {
            var pointer = brushContainer.ScreenToLocal(Input.Pointer);
            StatueHandMotion.Follow(brushTransform, pointer, brushLocalRotateAngleOnPainting, brushLerpSpeed, step);
            brushTransform.Node.LocalScale = Vec3.All(brushLocalScaleOnPainting);
        }
        else
        {
            StatueHandMotion.Follow(brushTransform, _originBrushLocalAnchoredPosition, _originBrushLocalRotation, brushLerpSpeed, step);
            brushTransform.Node.LocalScale = Vec3.All(_originBrushLocalScale);
        }
        StatueHandMotion.Follow(handTransform, painting ? handAnchoredPositionHideOnPainting : _originHandAnchoredPosition,
            painting ? handLocalRotateAngleHideOnPainting : _originHandLocalRotation, handLerpSpeed, step);
    }
}
