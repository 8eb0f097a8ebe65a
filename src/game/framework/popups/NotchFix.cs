namespace Quorrel.Game;

/// <summary>Lowers the top of a full-screen panel into the display's safe area.</summary>
public class NotchFix : UiComponent
{
    protected virtual void OnFitted() { }

    protected override void OnFirstFrame() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        yield return Wait.Frame;
        Rect.AnchorMax = (1, Device.SafeArea.Height / Screen.Height);
        Rect.OffsetMax = Vec2.Zero;
        OnFitted();
    }
}
