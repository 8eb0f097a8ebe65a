namespace Fennick.LevelRubbishTidy;

/// <summary>Refuses to go on the floor until it is told to ignore its zone.</summary>
public sealed class Broom : ZonedTool
{
    private bool _ignoreTriggerZone;

    private static LevelRubbishTidy? Level => LevelBase.instance.OrNull() as LevelRubbishTidy;

    public void IgnoreTriggerZone(bool value) => _ignoreTriggerZone = value;

    public override void OnBlockInteract()
    {
        if (Level is not { IsCleanDone: true })
            base.OnBlockInteract();
    }

    protected override void OnZoneEntered()
    {
        if (_ignoreTriggerZone)
            return;
        Level?.EmojiBroom.ShowNegative();
        Release();
    }
}
