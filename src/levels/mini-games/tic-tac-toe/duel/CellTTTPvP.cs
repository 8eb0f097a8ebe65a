namespace Alvenor;

/// <summary>A cell of the board for two. It blocks itself when tapped; the level sets its mark.</summary>
public sealed class CellTTTPvP : Component
{
    private const float LineTime = 0.3f;

    public CellState state;
    public required Node xObject, oObject;
    public required LineRenderer line;
    public required Sound clickSound;

    public Callbacks<CellTTTPvP> OnClick { get; } = [];
    public bool IsBlock { get; set; }

    public void InitCell()
    {
        OnClick.Clear();
        SetState(CellState.Empty);
        line.Points = [];
        IsBlock = false;
    }

    public void SetState(CellState value)
    {
        state = value;
        xObject.Active = value == CellState.X;
        oObject.Active = value == CellState.O;
    }

    public void MouseDown()
    {
        if (IsBlock || !LevelBase.instance.IsAllowInteract)
            return;
        AudioManager.PlaySFX(clickSound);
        Haptics.Play(HapticPattern.MediumImpact);
        IsBlock = true;
        OnClick.Invoke(this);
    }

    public void ConnectLine(Vec3 start, Vec3 end, Color colour)
    {
        line.Color = colour;
        line.Points = [start, start];
        Tween.To(this, () => line.Points[1], point => line.Points = [start, point], end, LineTime).Linear();
    }

    protected override void OnPointerPressed() => MouseDown();
}
