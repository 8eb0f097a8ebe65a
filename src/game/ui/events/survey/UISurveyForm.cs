/*
 * Runs the survey popup and decides when a player may see it. Callers can test
 * CheckIsCanShowSurvey and the two stored flags, then call Show with a location and callbacks; the
 * popup ends in Cancel or Submit, which call back and hide it. The thresholds and the switch for
 * the optional questions come from a remote config that is held in RunState. The flags live in
 * Prefs, so they outlast the run.
 */
namespace Quorrel.UI;

/// <summary>Asks who the player is and what they like, and reports the answers to analytics.</summary>
public sealed class UISurveyForm : UIFormBase
{
    public const string AssetKey = "PopupSurvey";
    public const string KEY_IS_SUBMIT_SURVEY = "submitSurvey";
    public const string KEY_IS_SHOWN_INGAME = "shownSurveyIngame";

    private const float ToastSeconds = 2;

    public required UIAnimOpenClose _animOpenClose;
    public required UIItemGroupSurvey _sectionAge;
    public required UIItemGroupSurvey _sectionGender;
    public required UIItemGroupSurvey _sectionLove;
    public required UIItemGroupSurvey _sectionInterestedNextUpdate;
    public required Button _btnCancel;
    public required Button _btnSubmit;
    public string _toastNeedAgeAndGender = "SurveyNeedAgeAndGender";
    public string _toastThanks = "SurveyThanks";

    private string _showLocation = "";
    private Action? _onCanceled;
    private Action? _onSubmitted;

    /// <summary>Parsed on first use and kept for the run. Null, and tried again next time, while it cannot be parsed.</summary>
    public static SurveyConfig? surveyConfig
    {
        get
        {
            var run = World.Get<RunState>();
            // Config is assigned only once the read has returned, so a read that throws leaves it
            // null and the getter returns null.
            Guarded.Run(() => run.Config ??=
                GameJson.Read<SurveyConfig>(RemoteConfigManager.Instance.GetValueString(TypeRemoteConfig.survey_form)));
            return run.Config;
        }
    }

    /// <summary>
    /// Only the presence of the key counts; the stored 1 is not read back here.
    /// </summary>
    public static bool IsSubmittedSurvey => Prefs.Has(KEY_IS_SUBMIT_SURVEY);
    public static bool IsShownSurveyIngame => Prefs.Has(KEY_IS_SHOWN_INGAME);

    private static int HighestLevelWon => LevelManager.Instance.MaxLevelIndexWinned;
    private static TrackingManager? Tracking => TrackingManager.Instance.OrNull();

    public static void SetShownSurveyIngame() => Remember(KEY_IS_SHOWN_INGAME);

    /// <summary>Whether the player has come far enough, submitted or not.</summary>
    public static bool CheckIsCanShowSurvey() =>
        surveyConfig is { lv: >= 0, openDay: >= 0 } config
        && StaticDataTracking.CountDayPlay() >= config.openDay
        && HighestLevelWon + 1 >= config.lv;

    public void Show(string location, Action? onCanceled, Action? onSubmitted)
    {
        (_showLocation, _onCanceled, _onSubmitted) = (location, onCanceled, onSubmitted);
        // The location must be stored before this call, because Show() sends it to tracking.
        Show();
    }

    public override void Show()
    {
        base.Show();
        foreach (var section in new[] { _sectionAge, _sectionGender, _sectionLove, _sectionInterestedNextUpdate })
            section.SetUp();
        _animOpenClose.PlayAnimShow();
        // With no config, or with askOptions other than 1, the two optional questions are hidden.
        // Submitting does not require them, and an untouched one reports an empty string.
        _sectionLove.Node.Active = _sectionInterestedNextUpdate.Node.Active = surveyConfig is { IsAskOptions: true };
        Tracking?.ShowPopupSurvey(_showLocation, HighestLevelWon, StaticDataTracking.CountDayPlay());
    }

    /// <summary>
    /// The base hide is handed over as the callback of the closing animation, not called directly.
    /// </summary>
    public override void Hide() => _animOpenClose.PlayAnimHide(base.Hide);

    protected override void OnCreated()
    {
        _btnCancel.Clicked.Add(Cancel);
        _btnSubmit.Clicked.Add(Submit);
    }

    private static void Remember(string key)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }

    private static void Toast(string key) => ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize(key), ToastSeconds);

    private void Cancel()
    {
        _onCanceled?.Invoke();
        Hide();
    }

    private void Submit()
    {
        var (age, gender) = (_sectionAge.GetFirstSelectedIndex(), _sectionGender.GetFirstSelectedIndex());
        // An index of -1 means no answer. The popup then stays open and nothing is remembered or
        // reported, so the player can complete it and press again.
        if (age < 0 || gender < 0)
        {
            Toast(_toastNeedAgeAndGender);
            return;
        }
        // Stored before the callback runs, so IsSubmittedSurvey is already true for whoever
        // handles _onSubmitted. With no TrackingManager the two reports are skipped and the rest
        // still happens.
        Remember(KEY_IS_SUBMIT_SURVEY);
        Tracking?.UpdateUserPropertiesAgeGender(age, gender);
        Tracking?.SubmitSurvey(
            _showLocation, HighestLevelWon, age, gender,
            _sectionLove.CurrentSelection, _sectionInterestedNextUpdate.CurrentSelection);
        Toast(_toastThanks);
        _onSubmitted?.Invoke();
        Hide();
    }

    /// <summary>A negative level or day switches the survey off.</summary>
    public sealed class SurveyConfig
    {
        public int lv = 20;
        public int showIngame = 1;
        public int openDay = 1;
        public int askOptions = 1;

        public bool IsShowIngame => showIngame == 1;
        public bool IsAskOptions => askOptions == 1;
    }

    private sealed class RunState
    {
        public SurveyConfig? Config { get; set; }
    }
}
