namespace Vantosh.GameEvents;

/// <summary>After a win, offers the pack's next few levels for a video. Each opening calls back at most once.</summary>
public sealed class UIPopUpUnlockNextEventLevel : UIFormBase
{
    public const string AssetKey = "PopUpUnlockNextEventLevelOnPlay";

    public required UIAnimOpenClose animOpenClose;
    public required Label txtLv;
    public required UiImage stageIcon;
    public required Button playNowBtn;
    public required Button returnButton;

    /// <summary>Keys of the string table.</summary>
    public string txtLvFormat = "DatedLevel";
    public string txtLvFormatRange = "DatedLevelRange";

    private Action? _onContinue;
    private Action? _onCanceled;

    public void Open(Data data, Action? onContinue, Action? onCanceled)
    {
        stageIcon.Sprite = data.thumbnail;
        var format = data.levelIndexStart == data.levelIndexEnd ? txtLvFormat : txtLvFormatRange;
        txtLv.Bind(format, data.levelIndexStart + 1, data.levelIndexEnd + 1);
        (_onContinue, _onCanceled) = (onContinue, onCanceled);
        Show();
    }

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

    public void OnClickPlayBtn() => DatedVideo.Offer(
        "Unlock Next Event Level", AdsPos.UnlockBetweenEventLevelWhilePlay, LevelPlayMode.Special, () => Answer(_onContinue));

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

    private void Answer(Action? callback)
    {
        playNowBtn.Interactable = false;
        (_onContinue, _onCanceled) = (null, null);
        callback?.Invoke();
    }

    /// <summary>The levels that the video leads to, as display positions from 0.</summary>
    public sealed record Data(Sprite? thumbnail, int levelIndexStart, int levelIndexEnd);
}
