namespace Alvenor;

/// <summary>Every battery back in its own slot of the box.</summary>
public sealed class PlovarLevelSortBattery : LevelBase
{
    public required BatteryItemController[] batteries;
    public required ParticleEmitter starEffect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var battery in batteries)
            battery.OnPlaceBattery.Add(OnPlaceBattery);
    }

    private void OnPlaceBattery()
    {
        // Judged from where the batteries sit, so one taken out keeps no credit from its last drop.
        if (!batteries.All(battery => battery.IsInOwnPlace))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var battery in batteries)
            battery.IsBlocked = true;
        base.EndGame();
    }
}
