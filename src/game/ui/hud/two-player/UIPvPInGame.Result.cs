/*
 * EndPvPGame and DrawPvPGame choose words and colours and pass them to ShowResult, which lets the
 * first result through. CommonGameEndSetup then stops the countdown and the music, clears the turn
 * markers, places and animates the result, and reports the game. The retry and home buttons leave
 * through an interstitial. The score, backdrop and slide helper are shared with the other half of
 * the class.
 */
using Dellamy.Game;

namespace Quorrel.Game;

// The end screen. It leaves the level's play state alone.
public sealed partial class UIPvPInGame
{
    /// <summary>
    /// TwoPlayerLayout subtracts this from the rails' positions, so changing it leaves the buttons'
    /// resting places as they are.
    /// </summary>
    internal const float ExitsX = -65;

    /// <summary>How far past its size the result grows before it settles, as its ease overshoots.</summary>
    internal const float GrowsPast = 1.1f;

    public required Label txtPlayerWin;
    public required Button btnRetry;
    public required Button btnHome;
    public required Node iconRetry;
    public required Node iconHome;
    public Color corRedWin = "#F4978EE6";
    public Color corBlueWin = "#8EC9EAE6";
    public Color corDraw = "#F3DDB8E6";
    public Color corOutLineRed = "#CF4338";
    public Color corOutLineBlue = "#3F7FB0";

    /// <summary>Whether the game has reached its result. Later results are ignored.</summary>
    public bool HasEnded { get; private set; }

    public void EndPvPGame(PlayerTurn playerTurn, bool isVertical)
    {
        if (playerTurn == PlayerTurn.BlueTurn)
            ShowResult("PvPBlueWin", corOutLineBlue, corBlueWin, isVertical);
        else
            ShowResult("PvPRedWin", corOutLineRed, corRedWin, isVertical);
    }

    public void DrawPvPGame(bool isVertical) => ShowResult("PvPDraw", Color.Black, corDraw, isVertical);

    /// <summary>
    /// The current mode is looked up at the click, before the ad is asked for. GotoHome looks it up
    /// inside its callback.
    /// </summary>
    public void RetryLevel() => Leave(AdsPos.RetryPvP, PlayModes.Current.RetryLevel);

    public void GotoHome() => Leave(AdsPos.HomeWinLevelPVP, static () =>
    {
        PlayModes.Current.OnBackHome();
        Scenes.Load(GameConsts.HomeSceneName);
    });

    protected override void OnCreated()
    {
        btnRetry.Clicked.Add(RetryLevel);
        btnHome.Clicked.Add(GotoHome);
    }

    private static void Leave(AdsPos placement, Action goOn)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        AdsManager.HidenMrec();
        AdsManager.ShowInterAsync(placement, goOn).RunWithLogException();
    }

    private static void FireTracking()
    {
        var games = GamePvPManager.Instance;
        // Measured on game time, so stretches with a time scale of 0 do not count.
        var duration = Maths.RoundToInt(GameTime.Now - games.TimeStartLevel);
        GamePvPDataManager.data.AddTotalRetries(games.curLevelId);
        GamePvPDataManager.Save();
        PimProcess.InvokeActionByKey(KeyAction.Evt_PVPCompleted, games.curLevelId);
        // Read after the game has been added above, so the number of plays reported includes this
        // one.
        var plays = GamePvPDataManager.data.GetTotalRetries(games.curLevelId);
        TrackingManager.instance.CompleteLevelP2P(games.Level, plays, duration, skip: false);
    }

    private void ShowResult(string key, Color outline, Color backdrop, bool isVertical)
    {
        if (HasEnded)
            return;
        // Has to be set before the setup below, because HideAllPlayTurns shows the backdrop
        // according to HasEnded. Set later, the result would appear without it.
        HasEnded = true;
        txtPlayerWin.Bind(key).Style = txtPlayerWin.Style with { OutlineColor = outline };
        panel.Color = backdrop;
        CommonGameEndSetup(isVertical);
    }

    private void CommonGameEndSetup(bool isVertical)
    {
        Show();
        // A countdown still running would go on to show digits and later change the turn texts
        // over the result.
        StopAllRoutines();
        AudioManager.StopMusic();
        AudioManager.PlaySFX(CommonSound.Success);
        HideAllPlayTurns();
        btnPause.Node.Active = txtRedCd.Node.Active = txtBlueCd.Node.Active = false;
        // A score hidden through HideScore stays hidden on the end screen.
        scorePvP.Node.Active = !isHideScore;
        // Puts the score beyond the left edge, from where AnimateUIElements slides it in to 68.
        SetAnchorforScore(-122, 198);
        if (isVertical)
            SetUpVerticle();
        // The result's parts are switched on before their tweens start. The exit buttons are still
        // beyond the right edge at this point.
        txtPlayerWin.Node.Active = btnRetry.Node.Active = btnHome.Node.Active = true;
        AnimateUIElements();
        FireTracking();
        AdPlacement.Popup(BannerPos.None);
    }

    private void SetUpVerticle()
    {
        // The vertical layout sets the words and both icons upright and gives the words a smaller
        // size and a place of their own.
        txtPlayerWin.Node.LocalAngle = iconRetry.LocalAngle = iconHome.LocalAngle = 0;
        txtPlayerWin.Rect.AnchoredPosition = (0, 191);
        txtPlayerWin.FontSize = 120;
    }

    private void AnimateUIElements()
    {
        txtPlayerWin.Node.ScaleTo(1, SlideSeconds).From(Vec3.Zero).Ease(Ease.OutBack);
        Slide(scorePvP, 68);
        Slide(btnRetry.Rect, ExitsX);
        // The target is the same as for retry, and the buttons still end up side by side because
        // their rails are apart.
        Slide(btnHome.Rect, ExitsX);
    }
}
