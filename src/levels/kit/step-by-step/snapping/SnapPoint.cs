namespace Fennick;

/// <summary>A place for a <see cref="SnapObject"/> or one of its relatives.</summary>
public class SnapPoint : XarBehaviour
{
    /// <summary>For levels and tools to test; the snap objects themselves ignore it.</summary>
    public bool canSnap = true;

    /// <summary>Occupied.</summary>
    public bool isSnap;

    /// <summary>A point whose node is switched off never counts as occupied.</summary>
    public bool IsFree => !isSnap || !Node.Active;

    public virtual void OnSnap() { }

    public virtual void ForceChangeSnap(bool snap) => isSnap = snap;

    public void ChangeCanSnap(bool value) => canSnap = value;

    /// <summary>Marks it occupied and tells it so.</summary>
    public void Take()
    {
        isSnap = true;
        OnSnap();
    }

    /// <summary>Switches it on, growing from nothing.</summary>
    public void Show()
    {
        Node.Active = true;
        Node.CompleteTweens();
        Node.ScaleTo(Node.LocalScale, 0.3f).From(Vec3.Zero);
    }
}
