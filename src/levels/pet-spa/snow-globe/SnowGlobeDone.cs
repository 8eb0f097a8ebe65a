/*
 * Keeps the globe dark until SetCanTurnOn arms its switch, then lights it on the first press.
 * OnCreated freezes the skeletons, and TurnOn sets them running, shows the lit nodes, tints the
 * sprites and tells whoever armed the switch.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The finished globe, carried to its place and then switched on.</summary>
public sealed class SnowGlobeDone : CarriedObject
{
    public required ForwardMouseEvent _triggerTurnOn;
    public Node[] _objTurnOn = [];
    public Skeleton[] _animTurnOn = [];
    public SpriteRenderer[] _spriteTurnOn = [];
    /// <summary>
    /// Only the first entry is read; left empty, the sprites keep their own colours.
    /// </summary>
    public Color[] _spriteColorTurnOn = [];
    public Sound? _sfxTurnOn;
    public HapticPattern _hapticTurnOn = HapticPattern.Selection;

    private Action? _onTurnOn;
    private bool _isTurnedOn;

    public bool IsTurnedOn => _isTurnedOn;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var skeleton in _animTurnOn)
            skeleton.TimeScale = 0;
    }

    public void SetCanTurnOn(Action onTurnOn)
    {
        // Stored before the switch is shown, so a press cannot arrive without its callback.
        _onTurnOn = onTurnOn;
        _triggerTurnOn.onMouseDown.Add(TurnOn);
        _triggerTurnOn.Node.Active = true;
    }

    public void TurnOn(ForwardMouseEvent trigger)
    {
        // The switch stays active after use, so this makes later presses do nothing and the
        // callback runs once.
        if (_isTurnedOn)
            return;
        _isTurnedOn = true;
        foreach (var node in _objTurnOn)
            node.Active = true;
        foreach (var skeleton in _animTurnOn)
            skeleton.TimeScale = 1;
        // Every lamp takes the first colour, so one colour or several alike look the same.
        if (_spriteColorTurnOn.Length > 0)
        {
            foreach (var sprite in _spriteTurnOn)
                sprite.Color = _spriteColorTurnOn[0];
        }
        _onTurnOn?.Invoke();
        audioSource?.PlayOnce(_sfxTurnOn);
        Haptics.Play(_hapticTurnOn);
    }
}
