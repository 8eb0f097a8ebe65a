/*
 * Opens and closes the lower panel of a card with two opposite sequences, and fills it with cells
 * and a line of text. Both sequences are held in _tweenShowProgress, so starting one stops the
 * other, and the immediate forms start the same sequence and complete it at once. SetUp makes the
 * cells before the first hide; packs that do not count levels get none.
 */
using System.Globalization;

namespace Vantosh.SpecialLevels;

// The panel that shows how far the player has come, or their record.
public sealed partial class UIItemLevelSpecial
{
    public required UiImage imgHighlight;
    public required Node bottomPanel;
    public required UiRect progressContainer;
    public required Label textProgress;
    public required UiImage iconPlay;

    private readonly List<UiImage> _progressCells = [];
    private Tween? _tweenShowProgress;

    private bool CountsLevels =>
        LevelPackSO.levelType is LevelType.SceneSequence or LevelType.SingleSceneMultipleLevel or LevelType.ExtraFreeSelectScene;

    /// <summary>
    /// A card that still wears its lock stays dark even if its pack has opened, until
    /// ShowAnimUnlock lights it.
    /// </summary>
    private Color RestingTint => sectionLock.Node.Active ? _generalConfig.colorThumbLocked : _generalConfig.thumbColorNormal;

    /// <summary>Does nothing for a locked pack.</summary>
    public void ShowProgress()
    {
        if (!IsUnlocked)
            return;
        // The unlock goes first: completing it runs OnOpen, which may start the very tween that is
        // then killed.
        _tweenAnimUnlock?.Complete();
        _tweenShowProgress?.Kill();

        var config = _generalConfig;
        var seconds = config.durationScaleBottomPanel;
        var opening = Tween.Sequence(this)
            .Append(bottomPanel.ScaleYTo(1, seconds))
            .Join(textLevelName.Rect.AnchoredMoveYTo(config.textLevelNameAnchoredPosYOnProgressShow, seconds))
            .Join(imgHighlight.ColorTo(config.colorHighlight, seconds));
        if (!config.isAlwayShowProgress)
        {
            opening.Join(thumbnail.ColorTo(config.thumbColorSelected, config.durationFadeIconPlay))
                .Join(iconPlay.FadeTo(1, config.durationFadeIconPlay));
        }
        // The cells fade in one after another and share the time: 20 cells at 0.3 seconds in all
        // take 0.015 each. Without cells the loop adds nothing, so the division by their count
        // never meets zero.
        foreach (var cell in _progressCells)
            opening.Append(cell.FadeTo(1, config.duraionFadeProgressCell / _progressCells.Count));
        _tweenShowProgress = opening
            .Append(textProgress.Node.ScaleTo(1, config.durationShowTextProgress).Ease(Ease.OutBack))
            .RealTime();
    }

    /// <summary>
    /// Runs for locked packs too, unlike ShowProgress: this is what gives a locked card its dark
    /// thumbnail. It ends by clearing the cells, once the panel has folded, so that the next
    /// opening can fade them in again.
    /// </summary>
    public void HideProgress()
    {
        _tweenAnimUnlock?.Complete();
        _tweenShowProgress?.Kill();

        var config = _generalConfig;
        var fade = config.durationFadeIconPlay * config.durationHideMul;
        var fold = config.durationScaleBottomPanel * config.durationHideMul;
        _tweenShowProgress = Tween.Sequence(this)
            .Append(textProgress.Node.ScaleTo(0, config.durationShowTextProgress * config.durationHideMul).Ease(Ease.InBack))
            .Join(thumbnail.ColorTo(RestingTint, fade))
            .Join(imgHighlight.ColorTo(config.colorUnhighlight, config.durationScaleBottomPanel))
            .Join(iconPlay.FadeTo(0, fade))
            .Append(bottomPanel.ScaleYTo(0, fold))
            .Join(textLevelName.Rect.AnchoredMoveYTo(config.textLevelNameAnchoredPosYOnProgressHide, fold))
            .Append(() => _progressCells.ForEach(cell => cell.Alpha = 0))
            .RealTime();
    }

    /// <inheritdoc cref="ShowProgress"/>
    public void ShowProgressImmediate()
    {
        ShowProgress();
        _tweenShowProgress?.Complete();
    }

    public void HideProgressImmediated()
    {
        HideProgress();
        _tweenShowProgress?.Complete();
    }

    private static string Record(string key, string value) => $"{GameConsts.GetLocalize(key)}: <size=60>{value}</size>";

    /// <summary>
    /// A type not named here counts levels, such as "3/12" for 3 passed of 12.
    /// </summary>
    private string ProgressText() => LevelPackSO.levelType switch
    {
        LevelType.EndlessCountScore => Record(_generalConfig.bestScoreTextLocalize, Packs.GetHighestScoreStr(LevelPackSO)),
        LevelType.EndlessCountTime =>
            Record(_generalConfig.minTimePlayTextLocalize, $@"{TimeSpan.FromSeconds(Packs.GetMinTimePlay(LevelPackSO)):mm\:ss}"),
        LevelType.Custom => "",
        _ => string.Format(CultureInfo.InvariantCulture, _generalConfig.progressTextFormatString, Passed, LevelPackSO.NumLevels),
    };

    private void AddProgressCells()
    {
        var config = _generalConfig;
        var (levels, passed) = (LevelPackSO.NumLevels, Passed);
        var count = CountsLevels ? Math.Min(levels, config.maxProgressCell) : 0;
        for (var i = 0; i < count; i++)
        {
            var cell = config.prefabProgressCell.Copy(progressContainer);
            // The cells fill in reading order, from the right in a right-to-left language.
            var (from, to) = ((float)i / count, (i + 1f) / count);
            // Mirrored: the first of 4 cells moves from 0 to 0.25 over to 0.75 to 1.
            if (Strings.Locale.IsRightToLeft)
                (from, to) = (1 - to, 1 - from);
            (cell.Rect.AnchorMin, cell.Rect.AnchorMax) = ((from, 0), (to, 1));
            // Rounds up, in whole numbers: for 50 levels on 20 cells, 3 passed gives 60 > 0 and 60
            // > 50 but not 60 > 100, so 2 cells are lit. With one cell to a level this comes down
            // to i < passed.
            cell.Color = passed * count > i * levels ? config.colorProgressCellPassed : config.colorProgressCellUnpassed;
            _progressCells.Add(cell);
        }
        progressContainer.Node.Active = count > 0;
    }
}
