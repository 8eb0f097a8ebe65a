using Orvick.Plovar.Remake298;

namespace Orvick.Plovar.Glass298;

/// <summary>A glass from the tray: it leaves the tray when picked, and never swaps with another.</summary>
public sealed class Item : Remake298.Item
{
    /// <summary>Rides in on the tray, drawn at an order.</summary>
    public void OnInit(Node parent, int sorting)
    {
        Node.SetParent(parent);
        ToggleLockObj(false);
        SortingOrder = sorting;
    }

    protected override bool IsLiftedOut => true;

    public override void CheckSwap() { }

    protected override void OnLetGo()
    {
        Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        base.OnLetGo();
    }
}

/// <summary>A slot that, once filled, shows the slots stacked on it.</summary>
public sealed class Holder : Remake298.Holder
{
    public List<Remake298.Holder> holdersDepend = [];

    protected override void OnJoined()
    {
        foreach (var holder in holdersDepend.Where(holder => !holder.Node.IsActiveInScene))
            holder.Node.Active = true;
    }
}

/// <summary>A box whose pile takes a drop into its first free slot, measured from the glass itself.</summary>
public sealed class BoxHolder : Remake298.BoxHolder
{
    protected override bool IsStackingJoin => true;

    protected override Vec3 JoinPoint(Remake298.Item item) => item.Node.Position;
}
