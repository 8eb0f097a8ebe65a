namespace Quorrel.Game;

/// <summary>The HUD of a two-player game: countdown, turn markers, score and result. Levels call it through the HUD.</summary>
public sealed partial class UIPvPInGame : UIFormBase
{
    public const float CountdownSeconds = 4;
    private const float SlideSeconds = 0.5f;

    public required UiRect scorePvP;
    public required Label txtRedScore;
    public required Label txtBlueScore;

    /// <summary>Covers the level during the countdown and behind the result.</summary>
    public required UiImage panel;
    public required Node redTurn;
    public required Node blueTurn;
    public required Label txtRedTurn;
    public required Label txtBlueTurn;
    public required Label txtRedCd;
    public required Label txtBlueCd;
    public required Button btnPause;

    /// <summary>
    /// The countdown's backdrop: a light hush over the level, so that the players see what they are about to play while the
    /// digits count, where the result's backdrop is deep.
    /// </summary>
    public Color initColor = Palette.Dim.WithAlpha(0.28f);

    private bool isHideScore;

    /// <summary>While the digits count down over the level; a guide of the level's own waits under it.</summary>
    public bool IsCountingDown { get; private set; }

    public void SetUpCD()
    {
        Show();
        StopAllRoutines();
        IsCountingDown = true;
        StartRoutine(CountDown());
    }

    public void SetScorePVP(int redScore, int blueScore) =>
        (txtRedScore.Text, txtBlueScore.Text) = ($"{redScore}", $"{blueScore}");

    /// <summary>Whether the game has ended and its result is on its way; neither side has the turn.</summary>
    public bool IsResultDue { get; private set; }

    /// <summary>The game has ended: no turn is shown from now on, and the result is on its way.</summary>
    public void AwaitResult()
    {
        IsResultDue = true;
        HideAllPlayTurns();
    }

    public void ShowPlayTurn(PlayerTurn playerTurn)
    {
        if (HasEnded || IsResultDue)
            return;
        redTurn.Active = playerTurn == PlayerTurn.RedTurn;
        blueTurn.Active = playerTurn == PlayerTurn.BlueTurn;
    }

    public void HideAllPlayTurns()
    {
        panel.Node.Active = HasEnded;
        redTurn.Active = blueTurn.Active = false;
    }

    public void HideScore() => (isHideScore, scorePvP.Node.Active) = (true, false);

    public void DOAnimShowScore() => Slide(scorePvP, 66);

    public void DOAnimHideScore() => Slide(scorePvP, -78);

    public void SetAnchorforButtonPause(float x, float y) => btnPause.Rect.AnchoredPosition = (x, y);

    public void SetAnchorforScore(float x, float y) => scorePvP.AnchoredPosition = (x, y);

    private static void Slide(UiRect rect, float x)
    {
        rect.Node.KillTweens();
        rect.AnchoredMoveXTo(x, SlideSeconds);
    }

    private IEnumerator CountDown()
    {
        panel.Color = initColor;
        panel.Node.Active = redTurn.Active = blueTurn.Active = true;
        SetTurnTexts("PvPGetReady", 74);
        (txtBlueTurn.Rect.AnchoredY, txtRedTurn.Rect.AnchoredY) = (-29, -136);
        for (var left = 3; left > 0; left--)
        {
            ShowDigit(txtRedCd, left);
            ShowDigit(txtBlueCd, left);
            AudioManager.PlaySFX(Sounds.Beep);
            yield return Wait.Seconds(1);
        }

        txtRedCd.Node.Active = txtBlueCd.Node.Active = false;
        IsCountingDown = false;
        SetTurnTexts("PvPGo", 120);
        (txtBlueTurn.Rect.AnchoredY, txtRedTurn.Rect.AnchoredY) = (34, -108);
        AudioManager.PlaySFX(Sounds.Whistle);
        yield return Wait.Seconds(1);

        HideAllPlayTurns();
        SetTurnTexts("PvPYourTurn", 100);
    }

    private static void ShowDigit(Label digit, int value)
    {
        (digit.Text, digit.Node.Active) = ($"{value}", true);
        digit.Node.ScaleTo(1, 0.3f).From(Vec3.One * 0.4f).Ease(Ease.OutBack);
    }

    private void SetTurnTexts(string key, float size) => txtRedTurn.Bind(key).FontSize = txtBlueTurn.Bind(key).FontSize = size;
}
