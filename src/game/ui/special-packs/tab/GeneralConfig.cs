namespace Vantosh.SpecialLevels;

/// <summary>The behaviour, colours and timing that all pack cards share. Durations are real seconds.</summary>
public sealed class GeneralConfig : IShared
{
    /// <summary>Every card shows its progress and a tap plays. Otherwise a first tap selects a card and a second plays.</summary>
    public bool isAlwayShowProgress;

    public float durationShow = 0.3f;
    public Ease easeShow = Ease.OutQuad;
    public Color colorHighlight = new(1, 0.92156863f, 0.015686275f);
    public Color colorUnhighlight = Color.Clear;

    public int maxProgressCell = 20;
    public required UiImage prefabProgressCell;
    public Color colorProgressCellPassed = new(0, 1, 0);
    public Color colorProgressCellUnpassed = new(0.5f, 0.5f, 0.5f);
    public string progressTextFormatString = "{0}/{1}";
    public string bestScoreTextLocalize = "BestScore";
    public string minTimePlayTextLocalize = "BestTime";

    public float durationScaleBottomPanel = 0.3f;

    /// <summary>For all the cells together.</summary>
    public float duraionFadeProgressCell = 0.3f;

    public float durationShowTextProgress = 0.3f;
    public float durationHideMul = 0.7f;
    public float textLevelNameAnchoredPosYOnProgressHide;
    public float textLevelNameAnchoredPosYOnProgressShow = 25;

    public Color thumbColorNormal = Color.White;
    public Color thumbColorSelected = new(0.5f, 0.5f, 0.5f);
    public float durationFadeIconPlay = 0.3f;

    public Color colorThumbLocked = Color.Black;
    public string textReqPassLvUnlockKeyLocalize = "PassLvUnlock";
    public float durationAnimUnlockTextFade = 0.5f;
    public float durationAnimUnlockIconShake = 1;
    public float durationAnimUnlockIconScaleFadeout = 0.25f;
    public float durationAnimUnlockTitleScale = 0.25f;
    public float durationAnimUnlockNotiNewScale = 0.25f;
}
