namespace Fennick;

/// <summary>Moved by something else, it takes its point when tapped close to it.</summary>
public class SnapObjectNoInteract : XarBehaviour
{
    public bool canSnap;
    public required SnapPoint snapPoint;

    /// <summary>A squared length.</summary>
    public float snapDistance = 0.09f;

    public Callbacks onSnap = [];

    public void TrySnap()
    {
        if (!canSnap || snapPoint.isSnap || DistanceToInSqrVec2(snapPoint) >= snapDistance)
            return;
        snapPoint.Take();
        onSnap.Invoke();
    }

    protected override void OnPointerClicked() => TrySnap();
}
