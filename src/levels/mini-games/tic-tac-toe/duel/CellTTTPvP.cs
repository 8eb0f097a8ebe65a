namespace Alvenor;

/// <summary>A cell of the board for two. It blocks itself when tapped; the level sets its mark.</summary>
public sealed class CellTTTPvP : Component
{
    /// <summary>How long the line through a winning run takes to draw.</summary>
    public const float LineTime = 0.3f;

    /// <summary>How long a new mark takes to press onto the board.</summary>
    public const float MarkTime = 0.18f;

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
        var placed = value != state && value != CellState.Empty;
        state = value;
        xObject.Active = value == CellState.X;
        oObject.Active = value == CellState.O;
        if (!placed)
            return;
        // A new mark is pressed onto the board, so that it is seen going down before anything answers it.
        var mark = value == CellState.X ? xObject : oObject;
        var size = mark.LocalScale;
        mark.LocalScale = size * 0.55f;
        mark.ScaleTo(size, MarkTime).Ease(Ease.OutBack);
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
