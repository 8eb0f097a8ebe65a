namespace Vantosh.Levels.PaintFlag;

/// <summary>
/// A flag to paint: its surface is painted with the brush, and its emblems, scattered at the start, go back home. Done when
/// every emblem is home and little of the surface still differs from the finished flag.
/// </summary>
public sealed class FlagToPaint : Component
{
    public required List<Color> colorPalette;
    public List<SpriteRenderer> colorIndicators = [];
    public List<FlagIcon> icons = [];

    /// <summary>Where painting happens, in the world.</summary>
    public Rect paintArea;

    /// <summary>Where the emblems are scattered at the start, in the flag's space.</summary>
    public Rect _randomIconArea;
    public float durationHideIndicator = 0.5f;

    /// <summary>The flag as it should be, laid over the paint once the flag is done, so that no stray brush mark stays.</summary>
    public SpriteRenderer? finishedLook;
    public required ForwardMouseEvent forwardMouseEvent;
    public required ChangeCounter changeCounter;
    public float satifyIfChangeCounterBelowPercent = 0.1f;

    public Callbacks<FlagToPaint> onStartDraw { get; } = [];
    public Callbacks<FlagToPaint> onEndDraw { get; } = [];

    public bool IsDrawing { get; private set; }
    public bool IsDraggingIcon { get; private set; }
    public bool IsSatify { get; private set; }

    /// <summary>While any source holds it, the flag takes no input.</summary>
    public BoolModifierWithRegisteredSource IsPreventInteract { get; private set; } = new();

    public void SetUp()
    {
        IsSatify = false;
        IsPreventInteract = new(OnPreventInteractChanged);
        foreach (var icon in icons)
        {
            icon.SetUp();
            icon.draggable.OnStartDrag.Add(OnStartDragIcon);
            icon.draggable.OnEndDrag.Add(OnEndDragIcon);
            var area = _randomIconArea;
            icon.Node.LocalPosition = new(Rng.Range(area.Left, area.Right), Rng.Range(area.Bottom, area.Top), icon.Node.LocalPosition.Z);
            icon.Node.LocalAngle = Rng.Range(0, 360);
        }
        IsDraggingIcon = false;
        forwardMouseEvent.onMouseDown.Add(_ => OnStartDraw());
        forwardMouseEvent.onMouseUp.Add(_ => OnEndDraw());
        changeCounter.Updated.Add(CheckSatify);
    }

    public void HideIndicator()
    {
        foreach (var indicator in colorIndicators)
            indicator.FadeTo(0, durationHideIndicator).Ease(Ease.OutQuad);
        finishedLook?.FadeTo(1, durationHideIndicator).Ease(Ease.OutQuad);
    }

    public void CheckSatify() =>
        IsSatify = icons.All(icon => icon.IsFlagSatify) && changeCounter.Ratio < satifyIfChangeCounterBelowPercent;

    private void OnStartDraw()
    {
        if (IsPreventInteract.Value || IsDraggingIcon || IsDrawing)
            return;
        IsDrawing = true;
        onStartDraw.Invoke(this);
    }

    private void OnEndDraw()
    {
        if (!IsDrawing)
            return;
        IsDrawing = false;
        onEndDraw.Invoke(this);
    }

    private void OnStartDragIcon()
    {
        if (IsPreventInteract.Value)
            return;
        IsDraggingIcon = true;
        OnEndDraw();
    }

    private void OnEndDragIcon()
    {
        IsDraggingIcon = false;
        CheckSatify();
    }

    private void OnPreventInteractChanged()
    {
        if (!IsPreventInteract.Value)
        {
            foreach (var icon in icons)
                icon.draggable.isPreventDrag.RemoveModifier(this);
            return;
        }
        IsDraggingIcon = false;
        CheckSatify();
        OnEndDraw();
        foreach (var icon in icons)
            icon.draggable.isPreventDrag.AddModifier(this);
    }
}
