namespace Vantosh.Levels.CleanKitchen;

/// <summary>
/// Tidy the kitchen in any order: rubbish in the bin, every dish wetted, soaped and rinsed, put away in its drawer or the
/// knife block, every drawer shut and the tap off.
/// </summary>
public sealed class LevelCleanKitchen : LevelBase
{
    public required KitchenDrawer[] _drawers;
    public required KitchenTrashBin _trashBin;
    public required KnifeContainer _knifeContainer;
    public required KitchenObjectAbstract.KitchenConfig _kitchenConfig;
    public required KitchenObjectTrash[] _trashes;
    public required KitchenObjectNeedCleanAbstract[] _objNeedClean;
    public required WaterSinkControl _waterSinkControl;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The placement counters start afresh with each play.
        _kitchenConfig.StaticSortOrder = 0;
        _kitchenConfig.StaticZPosition = 0;
        foreach (var trash in _trashes)
            trash.SetupBase(_kitchenConfig);
        foreach (var dish in _objNeedClean)
            dish.SetupBase(_kitchenConfig);
        foreach (var drawer in _drawers)
        {
            drawer.SetUp(_ => CheckEndGame());
            drawer.onChangedOpen.Add(CheckEndGame);
        }
        _trashBin.SetUp(CheckEndGame);
        _knifeContainer.SetUp(CheckEndGame);
        _waterSinkControl.onChangedWaterFlow.Add(() =>
        {
            if (!_waterSinkControl.IsWaterFlowing)
                CheckEndGame();
        });
    }

    /// <summary>Whether everything but the last check is done: what a stuck player still has to do is the tap or a drawer.</summary>
    public bool IsTidy =>
        _trashBin.IsAllTrashesCleared && _knifeContainer.IsAllKnifeSnapped
        && _drawers.All(drawer => drawer.IsSatified && !drawer.IsOpen)
        && _objNeedClean.All(dish => dish.CurrentCleanState == KitchenObjectNeedCleanAbstract.CleanState.WashedFull);

    private void CheckEndGame()
    {
        if (isEndingGame || !IsTidy || _waterSinkControl.IsWaterFlowing)
            return;
        isEndingGame = true;
        EndGame();
    }
}
