using static Marrowin.NewYear.PartySort.SortSound;

namespace Marrowin.NewYear.PartySort;

/// <summary>A piece of the dinner: dropped on the dish that takes its kind, it goes to the spot that the dish gives it.</summary>
public sealed class ItemSort : ItemMovingBase
{
    /// <summary>Its own spot, until a dish hands it another.</summary>
    public required SortingGroup targetLayer;
    public ItemName ItemName { get; set; }

    public override bool IsCanMove => true;

    private bool placed;

    public override bool IsPutAway => placed;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(Rotation.None, 0.2f);
        OrderLayer = 50;
        Play(FX.ClickDown);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = targetLayer.SortingOrder;
        Play(FX.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        MoveLean();
        Play(FX.Drop);
    }

    public void MoveLean() =>
        Node.RotateTo(Rotation.FromAngle((Rng.Range(-1, 1) == -1 ? -1 : 1) * Rng.Range(1, 4) * 15), 0.2f);

    public override void OnDone()
    {
        base.OnDone();
        placed = true;
        OnMove(targetLayer.Node.Position, targetLayer.Node.Rotation, 0.2f);
    }

    /// <summary>How a dish hands the piece a spot of its own choosing.</summary>
    public void OnMove(SortingGroup spot)
    {
        targetLayer = spot;
        OnDone();
    }

    /// <summary>While the scene is built: the piece's kind comes from its name.</summary>
    public void Editor() => ItemName = Utilities.ParseEnum<ItemName>(Node.Name);
}
