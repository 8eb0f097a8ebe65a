/*
 * A tap shows the cross, blocks the cell and tells the listeners, while the bot's ring comes in
 * through SetState from outside.
 */
namespace Alvenor;

/// <summary>A cell of the board against the bot: a tap marks it with the player's cross.</summary>
public sealed class CellTTT : Component
{
    public CellState state;
    public required Node xObject, oObject;
    public required Sound clickSound;

    public Callbacks OnClick { get; } = [];
    public bool IsBlock { get; set; }

    public void SetState(CellState value)
    {
        state = value;
        xObject.Active = value == CellState.X;
        oObject.Active = value == CellState.O;
    }

    protected override void OnFirstFrame() => SetState(state);

    protected override void OnPointerPressed()
    {
        if (IsBlock || !LevelBase.instance.IsAllowInteract)
            return;
        AudioManager.PlaySFX(clickSound);
        Haptics.Play(HapticPattern.MediumImpact);
        // The mark is set before OnClick is invoked, because LvTTT looks for a finished line of
        // crosses inside that call.
        SetState(CellState.X);
        IsBlock = true;
        OnClick.Invoke();
    }
}
