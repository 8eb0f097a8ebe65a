namespace Quorrel.Game;

/// <summary>A popup whose panel grows in and shrinks away. It takes no presses while it closes.</summary>
public abstract class ScalingPopup(float seconds) : UIFormBase
{
    public required Node panel;

    public override void Show() => Open(onOpened: null);

    public override void OnCloseButtonClicked() => Close(seconds);

    protected void Open(Action? onOpened)
    {
        base.Show();
        Scale(1, seconds, Ease.OutBack).From(Vec3.Zero).OnComplete(onOpened);
    }

    protected void Close(float duration, Action? onClosed = null) =>
        Scale(0, duration, Ease.InBack).OnComplete(Hide).OnComplete(onClosed);

    private ValueTween<Vec3> Scale(float to, float duration, Ease ease)
    {
        Node.GetOrAdd<UiGroup>().Interactable = to > 0;
        panel.KillTweens();
        return panel.ScaleTo(to, duration).Ease(ease);
    }
}
