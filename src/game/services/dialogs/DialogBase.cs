namespace Quorrel.Game;

/// <summary>
/// A popup that a <see cref="DialogHost{TSelf}"/> places and that destroys itself on closing. Its node has a group.
/// </summary>
public class DialogBase : UiComponent
{
    private const float ShowSeconds = 0.4f;
    private const float CloseSeconds = 0.25f;

    public required Node trPanel;

    /// <summary>Covers the screen behind the panel, and closes the dialog.</summary>
    public Button? btnBG;

    private UiGroup Group => Node.GetOrAdd<UiGroup>();

    /// <summary>Each dialog reads its arguments by position.</summary>
    public virtual void Show(params object?[] args)
    {
        Node.Active = true;
        trPanel.PunchScale(Vec3.One * 0.02f, ShowSeconds, vibrato: 2).Ease(Ease.InBack).RealTime();
        Group.FadeTo(1, ShowSeconds).RealTime();
        btnBG?.Clicked.AddListenerOnce(Close);
    }

    public virtual void Hidden() { }

    public virtual void Close()
    {
        StopAllRoutines();
        // A second click on the way out must not repeat the button's action.
        Group.Interactable = false;
        Group.KillTweens();
        trPanel.KillTweens();
        trPanel.ScaleTo(0.95f, CloseSeconds).Ease(Ease.OutBack).RealTime().OnComplete(() => Node.Destroy());
        Group.FadeTo(0, CloseSeconds);
    }
}
