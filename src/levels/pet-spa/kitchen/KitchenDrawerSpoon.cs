/*
 * Sorts cutlery into three rows of slots, each paired with its own array of snap points. PlacesFor
 * turns an item's type into its row, and both AddObject and RemoveObject go through it, so the
 * type must not change while the item lies inside. OnSetUp sizes the rows to their points, and
 * Evaluate refreshes the flag behind IsSatified after a change.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>A cutlery drawer with a row of places for each kind: knives, forks and spoons never take each other's.</summary>
public sealed class KitchenDrawerSpoon : KitchenDrawer
{
    public KitchenObjectNeedCleanAbstract.FxConfig spoonFxConfig = new();
    public KitchenObjectDrawerItem.GeneralConfig spoonGeneralConfig = new();
    public int sortingOrderObjInside;
    public KitchenObjectSpoonPork[] objs = [];
    public Node[] knifePlacePoint = [];
    public Node[] forkPlacePoint = [];
    public Node[] spoonPlacePoint = [];

    private KitchenObjectSpoonPork?[] _knifesInside = [];
    private KitchenObjectSpoonPork?[] _forksInside = [];
    private KitchenObjectSpoonPork?[] _spoonsInside = [];
    private bool _isFull;

    public override bool IsSatified => _isFull;

    public override bool AddObject(KitchenObjectAbstract obj)
    {
        if (obj is not KitchenObjectSpoonPork item)
            return false;
        var (inside, points) = PlacesFor(item.type);
        // The first free slot, so a gap left by a removal is refilled before later slots. The
        // index also fits points, which has the same length. A full row gives -1 and the item is
        // refused, even if another row has room.
        var i = Array.IndexOf(inside, null);
        if (i < 0)
            return false;
        inside[i] = item;
        item.Snap(points[i]);
        item.SetSortOrder(sortingOrderObjInside);
        Evaluate();
        ReportIfDone();
        return true;
    }

    public override bool RemoveObject(KitchenObjectAbstract obj)
    {
        if (obj is not KitchenObjectSpoonPork item)
            return false;
        var (inside, _) = PlacesFor(item.type);
        var i = Array.IndexOf(inside, item);
        if (i >= 0)
            inside[i] = null;
        Evaluate();
        return i >= 0;
    }

    protected override void OnSetUp()
    {
        _knifesInside = new KitchenObjectSpoonPork?[knifePlacePoint.Length];
        _forksInside = new KitchenObjectSpoonPork?[forkPlacePoint.Length];
        _spoonsInside = new KitchenObjectSpoonPork?[spoonPlacePoint.Length];
        SetUpObjects(objs, spoonFxConfig, spoonGeneralConfig);
        _isFull = false;
    }

    /// <summary>
    /// Types other than KNIFE and FORK fall to the spoon row.
    /// </summary>
    private (KitchenObjectSpoonPork?[] Inside, Node[] Points) PlacesFor(KitchenObjectSpoonPork.Type type) => type switch
    {
        KitchenObjectSpoonPork.Type.KNIFE => (_knifesInside, knifePlacePoint),
        KitchenObjectSpoonPork.Type.FORK => (_forksInside, forkPlacePoint),
        _ => (_spoonsInside, spoonPlacePoint),
    };

    /// <summary>
    /// One empty slot in any row makes this false. A row without places counts as filled, so a
    /// drawer with no fork points can still be full.
    /// </summary>
    private void Evaluate() => _isFull = ((KitchenObjectSpoonPork?[][])[_knifesInside, _forksInside, _spoonsInside]).All(row => row.All(item => item is not null));
}
