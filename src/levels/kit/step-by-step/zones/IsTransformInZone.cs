namespace Fennick.TrackWrongStep;

/// <summary>A test of whether the node stands in a world rectangle, to bind to an event.</summary>
public class IsTransformInZone : XarBehaviour
{
    public required Rect rect;
    public Callbacks onInZone = [];

    public void CheckInZone()
    {
        if (!rect.Contains(Node.XY))
            return;
        Log.Info("InZone");
        onInZone.Invoke();
    }
}
