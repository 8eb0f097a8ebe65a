namespace Quorrel.Game;

/// <summary>
/// A popup that offers something for a video: the play button asks for it, the return button declines. Each opening
/// calls back at most once.
/// </summary>
public abstract class UIPopupVideoOffer : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required UiImage stageIcon;
    public required Button playNowBtn;
    public required Button returnButton;

    protected Action? _onContinue;
    protected Action? _onCanceled;

    public override void Show()
    {
        base.Show();
        animOpenClose.PlayAnimShow();
        playNowBtn.Interactable = true;
    }

    public override void Hide()
    {
        base.Hide();
        playNowBtn.Interactable = false;
    }

    public void Close()
    {
        playNowBtn.Interactable = false;
        animOpenClose.PlayAnimHide(Hide);
    }

    public abstract void OnClickPlayBtn();

    public void OnClickReturnBtn()
    {
        Answer(_onCanceled);
        Close();
    }

    protected override void OnCreated()
    {
        playNowBtn.Clicked.Add(OnClickPlayBtn);
        returnButton.Clicked.Add(OnClickReturnBtn);
    }

    /// <summary>Opens with the two answers, for <see cref="Answer"/> to give one of.</summary>
    protected void Show(Action? onContinue, Action? onCanceled)
    {
        (_onContinue, _onCanceled) = (onContinue, onCanceled);
        Show();
    }

    /// <summary>Gives one answer and forgets both, so that the opening calls back no more.</summary>
    protected void Answer(Action? answer)
    {
        playNowBtn.Interactable = false;
        (_onContinue, _onCanceled) = (null, null);
        answer?.Invoke();
    }
}
