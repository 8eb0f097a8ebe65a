namespace Quorrel.Cooking;

/// <summary>The focus-time button: the items held or the gold price, and the seconds that a use adds.</summary>
public sealed class UIButtonBoosterFocusTime : UIButtonBooster
{
    public Label? _txtTime;
    public ParticleEmitter? _fxObj;

    public void TriggerFx() => _fxObj?.Play();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var seconds = LevelPlayControlCooking.instance?.IngameConfig.focusTime ?? 60;
        _txtTime?.Text = $"{seconds}s";
    }
}
