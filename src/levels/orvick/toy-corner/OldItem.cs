namespace Orvick.Plovar.Toy;

/// <summary>A worn-out toy: dropped into the open bin it is gone; dropped anywhere else it stays.</summary>
public sealed class OldItem : Item
{
    public int layerMask;

    public override void CheckInBox()
    {
        if (Physics.Ray(posCheck.XY, Vec2.Zero, layers: layerMask) is not { } hit)
            return;
        if (PellinCache<Bin>.GetCol2D(hit.Collider) is not { } bin)
        {
            OnDropFail();
            return;
        }
        Node.ScaleTo(1f, TweenTime);
        bin.OnItemJoin(this, putSfx);
    }
}
