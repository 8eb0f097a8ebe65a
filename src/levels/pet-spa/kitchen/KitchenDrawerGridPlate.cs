/*
 * Gives the grid drawer the plates' own two configs and reads the footprint from the item's
 * GridSize, leaving placement, removal and the fullness check to the base class.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>A grid drawer for plates and bowls.</summary>
public sealed class KitchenDrawerGridPlate : KitchenDrawerGrid<KitchenObjectPlateBowl>
{
    public KitchenObjectNeedCleanAbstract.FxConfig plateFxConfig = new();
    public KitchenObjectDrawerItem.GeneralConfig plateGeneralConfig = new();

    protected override KitchenObjectNeedCleanAbstract.FxConfig FxConfig => plateFxConfig;

    protected override KitchenObjectDrawerItem.GeneralConfig ItemConfig => plateGeneralConfig;

    protected override (int x, int y) FootprintOf(KitchenObjectPlateBowl item) => item.GridSize;
}
