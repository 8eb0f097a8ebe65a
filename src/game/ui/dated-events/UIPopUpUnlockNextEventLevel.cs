namespace Vantosh.GameEvents;

/// <summary>After a win, offers the pack's next few levels for a video. Each opening calls back at most once.</summary>
public sealed class UIPopUpUnlockNextEventLevel : UIPopupVideoOffer
{
    public const string AssetKey = "PopUpUnlockNextEventLevelOnPlay";

    public required Label txtLv;

    /// <summary>Keys of the string table.</summary>
    public string txtLvFormat = "DatedLevel";
    public string txtLvFormatRange = "DatedLevelRange";

    public void Open(Data data, Action? onContinue, Action? onCanceled)
    {
        stageIcon.Sprite = data.thumbnail;
        var format = data.levelIndexStart == data.levelIndexEnd ? txtLvFormat : txtLvFormatRange;
        txtLv.Bind(format, data.levelIndexStart + 1, data.levelIndexEnd + 1);
        Show(onContinue, onCanceled);
    }

    public override void OnClickPlayBtn() => DatedVideo.Offer(
        "Unlock Next Event Level", AdsPos.UnlockBetweenEventLevelWhilePlay, LevelPlayMode.Special, () => Answer(_onContinue));

    /// <summary>The levels that the video leads to, as display positions from 0.</summary>
    public sealed record Data(Sprite? thumbnail, int levelIndexStart, int levelIndexEnd);
}
