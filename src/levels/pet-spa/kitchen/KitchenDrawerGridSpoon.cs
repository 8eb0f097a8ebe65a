/*
 * Plugs cutlery into the grid drawer: the item's GridSize sets how many cells it covers, and the
 * two public configs here reach the base class's set-up through the overrides.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>A grid drawer for cutlery.</summary>
public sealed class KitchenDrawerGridSpoon : KitchenDrawerGrid<KitchenObjectSpoonPork>
{
    public KitchenObjectNeedCleanAbstract.FxConfig spoonFxConfig = new();
    public KitchenObjectDrawerItem.GeneralConfig spoonGeneralConfig = new();

    protected override KitchenObjectNeedCleanAbstract.FxConfig FxConfig => spoonFxConfig;

    protected override KitchenObjectDrawerItem.GeneralConfig ItemConfig => spoonGeneralConfig;

    protected override (int x, int y) FootprintOf(KitchenObjectSpoonPork item) => item.GridSize;
}
