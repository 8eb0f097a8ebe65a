namespace Quorrel.Cooking;

/// <summary>The focus-time button: the items held or the gold price, and the seconds that a use adds.</summary>
public sealed class UIButtonBoosterFocusTime : UIButtonBooster
{
    public Label? _txtTime;
    public ParticleEmitter? _fxObj;

    /// <summary>The seconds' tag, and its heights under the price and, with no price shown, in the price's place.</summary>
    public UiRect? _timeTag;
    public Vec2 _timeTagY;

    public void TriggerFx() => _fxObj?.Play();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var seconds = LevelPlayControlCooking.instance?.IngameConfig.focusTime ?? 60;
        _txtTime?.Text = $"{seconds}s";
    }

    protected override void Refresh()
    {
        base.Refresh();
        _timeTag?.AnchoredY = _sectionPrice is { Active: true } ? _timeTagY.X : _timeTagY.Y;
    }
}
