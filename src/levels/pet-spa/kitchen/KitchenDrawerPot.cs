/*
 * Ties a pot to a place by index: its position in objs is also its position in snapPoints,
 * sortOrders and _isSnapped. AddObject and RemoveObject flip that entry, keep _snappedPots in step
 * for hiding, and call Evaluate to refresh the flag behind IsSatified.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>A drawer in which each pot and pan has one place of its own; it hides them while shut.</summary>
public sealed class KitchenDrawerPot : KitchenDrawer
{
    public KitchenObjectNeedCleanAbstract.FxConfig plateFxConfig = new();
    public KitchenObjectDrawerItem.GeneralConfig plateGeneralConfig = new();
    public KitchenObjectPotAndPan[] objs = [];
    public Node[] snapPoints = [];
    /// <summary>
    /// Must have an entry for every place that a pot can take, as AddObject reads it without a
    /// length check.
    /// </summary>
    public int[] sortOrders = [];

    private bool[] _isSnapped = [];
    private bool _isFull;
    private readonly List<KitchenObjectPotAndPan> _snappedPots = [];

    public override bool IsSatified => _isFull;

    protected override IEnumerable<KitchenObjectAbstract> HiddenWhileShut => _snappedPots;

    public override bool AddObject(KitchenObjectAbstract obj)
    {
        var index = obj is KitchenObjectPotAndPan pot ? Array.IndexOf(objs, pot) : -1;
        // Refuses anything not listed in objs, a pot listed beyond the last snap point, and a pot
        // whose place is already taken.
        if (index < 0 || index >= snapPoints.Length || _isSnapped[index])
            return false;
        var placed = (KitchenObjectPotAndPan)obj;
        _isSnapped[index] = true;
        placed.Snap(snapPoints[index]);
        placed.SetSortOrder(sortOrders[index]);
        _snappedPots.Add(placed);
        Evaluate();
        ReportIfDone();
        return true;
    }

    public override bool RemoveObject(KitchenObjectAbstract obj)
    {
        var index = obj is KitchenObjectPotAndPan pot ? Array.IndexOf(objs, pot) : -1;
        if (index < 0 || index >= _isSnapped.Length || !_isSnapped[index])
            return false;
        _isSnapped[index] = false;
        _snappedPots.Remove((KitchenObjectPotAndPan)obj);
        Evaluate();
        return true;
    }

    protected override void OnSetUp()
    {
        _isSnapped = new bool[snapPoints.Length];
        SetUpObjects(objs, plateFxConfig, plateGeneralConfig);
        _isFull = false;
    }

    /// <summary>
    /// Counts places, not pots: with three snap points and two pots in objs, the third place stays
    /// free and the drawer is not full.
    /// </summary>
    private void Evaluate() => _isFull = _isSnapped.All(taken => taken);
}
