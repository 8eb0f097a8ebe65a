namespace Utilities;

// Following the finger.
public abstract partial class PeelHandle
{
    /// <summary>The share of the finger's motion that reaches the sheet, by the screen widths travelled in this drag.</summary>
    public Curve dampingMulByMouseDistanceTraveledInScaledViewportSpace = Curve.Constant(1);

    /// <summary>Screen widths between two haptic ticks.</summary>
    public float vibrateIntervalByMouseDistanceTraveledInScaledViewportSpace = 0.1f;
    public HapticPattern vibrateType = HapticPattern.LightImpact;

    public SoundSource? audioSourceDragging;

    /// <summary>The wanted volume, by how far the drag point has moved in a frame.</summary>
    public Curve volumeMapToDeltaLocalDragPointChangedDistance = Curve.Linear((0, 0), (1, 1));
    public float lerpVolume = 0.1f;

    private float _mouseDistanceTraveledInScaledViewportSpace;
    private float _prevVibrateTime;
    private Vec2 _prevMouseScreenPosition;
    private Vec2 _dampedMouseScreenPosition;
    private Vec2 _offsetMouseScreenPosition;

    /// <summary>One frame of a drag.</summary>
    protected virtual void OnDragging() => PullTo(Steer(FollowPointer()));

    /// <summary>Where the damped finger wants the drag point. Call it once a frame: it also gives the haptic ticks.</summary>
    protected Vec2 FollowPointer()
    {
        var move = Input.Pointer - _prevMouseScreenPosition;
        _prevMouseScreenPosition = Input.Pointer;
        var travel = _mouseDistanceTraveledInScaledViewportSpace += move.Length / Screen.Width;
        if (travel > _prevVibrateTime + vibrateIntervalByMouseDistanceTraveledInScaledViewportSpace)
        {
            Haptics.Play(vibrateType);
            _prevVibrateTime = travel;
        }
        _dampedMouseScreenPosition += move * dampingMulByMouseDistanceTraveledInScaledViewportSpace.At(travel);
        return SheetPointAt(_dampedMouseScreenPosition + _offsetMouseScreenPosition);
    }

    /// <summary>Brings a point into the allowed directions; null for one that is a quarter turn or more astray.</summary>
    protected Vec2? Steer(Vec2 point)
    {
        var pull = point - meshFold.PinPoint;
        var (astray, half) = (Maths.AngleDelta(mainDragableAngle, pull.Angle), rangeDragableAngle / 2);
        if (MathF.Abs(astray) <= half)
            return point;
        if (MathF.Abs(astray) >= 90)
            return null;
        var edge = Vec2.FromAngle(mainDragableAngle + Maths.Sign(astray) * half);
        return meshFold.PinPoint + edge * Vec2.Dot(pull, edge);
    }

    /// <summary>Refolds to a point, unless there is none or it is blocked, and lets the sound follow the move.</summary>
    protected void PullTo(Vec2? point)
    {
        var volume = 0f;
        if (point is { } to && !IsBlocked(to))
        {
            volume = volumeMapToDeltaLocalDragPointChangedDistance.At(Vec2.Distance(meshFold.DragPoint, to));
            meshFold.dragPointTransform.LocalPosition = to;
            if (!meshFold.GenerateMesh())
                Detach();
        }
        audioSourceDragging?.Volume = Maths.Lerp(audioSourceDragging.Volume, volume, lerpVolume);
    }

    protected virtual bool IsBlocked(Vec2 point) => Vec2.Distance(meshFold.PinPoint, point) <= blockRadiusFromPinPoint;

    private void TakeHold()
    {
        audioSourceDragging?.Volume = 0;
        audioSourceDragging?.Play();
        _prevMouseScreenPosition = _dampedMouseScreenPosition = Input.Pointer;
        _offsetMouseScreenPosition = Camera.WorldToScreen(meshFold.dragPointTransform.Position).XY - Input.Pointer;
        _mouseDistanceTraveledInScaledViewportSpace = _prevVibrateTime = 0;
    }

    private void Detach()
    {
        IsDetached = true;
        audioSourceDragging?.Stop();
        ReportDetached();
        // A listener may have put the piece away already.
        if (Node.IsActiveInScene)
            FallOutside();
    }
}
