/*
 * Fills stacks of plates, where a plate's StackIndex picks the stack and the first empty slot
 * picks its height. OnSetUp sizes objInside to match snapPoints, so one index serves both the slot
 * and its snap point. AddObject and RemoveObject change the slots and then call Evaluate, which
 * refreshes the flag behind IsSatified.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>A drawer of plate stacks: each plate goes onto the first free place of its own stack.</summary>
public sealed class KitchenDrawerPlate : KitchenDrawer
{
    public KitchenObjectNeedCleanAbstract.FxConfig plateFxConfig = new();
    public KitchenObjectDrawerItem.GeneralConfig plateGeneralConfig = new();
    public KitchenObjectPlateBowl[] objs = [];
    public StackConfig[] _stackConfigs = [];

    private bool _isFull;

    public override bool IsSatified => _isFull;

    public override bool AddObject(KitchenObjectAbstract obj)
    {
        if (obj is not KitchenObjectPlateBowl plate || plate.StackIndex < 0 || plate.StackIndex >= _stackConfigs.Length)
            return false;
        var stack = _stackConfigs[plate.StackIndex];
        // Finds the lowest gap, not the top: with slots A, empty, C the plate goes to index 1 and
        // draws at baseSortingOrder + 1, between its neighbours.
        var i = Array.IndexOf(stack.objInside, null);
        if (i < 0)
            return false;
        stack.objInside[i] = plate;
        plate.Node.SetParent(stack.snapPoints[i].Parent);
        plate.Snap(stack.snapPoints[i].LocalPosition);
        plate.SetSortOrder(stack.baseSortingOrder + i);
        Evaluate();
        ReportIfDone();
        return true;
    }

    /// <summary>
    /// Searches by identity through the stacks, without using StackIndex. Plates above the freed
    /// slot stay where they are.
    /// </summary>
    public override bool RemoveObject(KitchenObjectAbstract obj)
    {
        var found = false;
        foreach (var stack in _stackConfigs)
            for (var i = 0; i < stack.objInside.Length; i++)
                if (stack.objInside[i] == obj)
                    (stack.objInside[i], found) = (null, true);
        Evaluate();
        return found;
    }

    protected override void OnSetUp()
    {
        foreach (var stack in _stackConfigs)
            stack.objInside = new KitchenObjectPlateBowl?[stack.snapPoints.Length];
        SetUpObjects(objs, plateFxConfig, plateGeneralConfig);
        _isFull = false;
    }

    private void Evaluate() => _isFull = _stackConfigs.All(stack => stack.objInside.All(plate => plate is not null));

    /// <summary>One stack: its places from the bottom up, what lies on each, and the order of its lowest plate.</summary>
    public sealed class StackConfig
    {
        public required Node[] snapPoints;
        public KitchenObjectPlateBowl?[] objInside = [];
        public int baseSortingOrder;
    }
}
