namespace Fennick;

/// <summary>A place for an <see cref="NSnapObject"/>.</summary>
public class NSnapPoint : XarBehaviour
{
    public bool canSnap = true;

    /// <summary>Occupied.</summary>
    public bool isSnap;

    public NSnapObject? SnapObject { get; private set; }

    /// <summary>A point whose node is switched off never counts as occupied.</summary>
    public bool Accepts => canSnap && (!isSnap || !Node.Active);

    public virtual void OnSnap(NSnapObject snapObject)
    {
        SnapObject = snapObject;
        isSnap = true;
    }

    public virtual void ForceChangeSnap(bool snap)
    {
        isSnap = snap;
        if (!snap)
            SnapObject = null;
    }

    public void ChangeCanSnap(bool value) => canSnap = value;

    public void SetNullSnapObject() => SnapObject = null;
}
