namespace Fennick;

/// <summary>Takes any number of objects, and names none.</summary>
public class NSnapPointNoCheckSnap : NSnapPoint
{
    public override void OnSnap(NSnapObject snapObject) => isSnap = false;
}
