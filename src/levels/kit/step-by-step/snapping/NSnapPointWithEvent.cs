namespace Fennick;

public class NSnapPointWithEvent : NSnapPoint
{
    /// <summary>At the drop, before the object has arrived.</summary>
    public Callbacks onSnap = [];

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        onSnap.Invoke();
    }
}
