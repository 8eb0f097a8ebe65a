namespace Fennick;

/// <summary>Is dragged along a circle, as a spoon round a pot. It and the centre must share a parent's space.</summary>
public class MoveAroundObject : AroundGesture
{
    /// <summary>Multiplies the radius in every frame of a drag.</summary>
    public float moveSensitivity = 1;

    public float ignoreInputAtCenterRadius = 0.5f;

    /// <summary>Raised with the squared length of each move.</summary>
    public Callbacks<float> OnPositionChanged = [];

    protected override void Follow(Vec2 pointer)
    {
        if (IsWithin(ignoreInputAtCenterRadius, pointer))
            return;
        var (from, centre) = (Node.LocalPosition.XY, aroundPoint.LocalPosition.XY);
        var to = centre + (pointer - aroundPoint.XY).Normalized * Vec2.Distance(from, centre) * moveSensitivity;
        Node.LocalPosition = to.WithZ(Node.LocalZ);
        var moved = (to - from).LengthSquared;
        if (moved > TOLERANCE)
            OnPositionChanged.Invoke(moved);
    }
}
