/*
 * Runs a two-player tooth-pressing game. The first frame marks a random tooth as the trap and
 * subscribes to the teeth, whose events then drive the game through OnPickTooth. A harmless tooth
 * hands playerTurn to the other player and recolours the background; the trap locks the teeth and
 * ends the match. playerTurn is shared with the delayed opening routine, which reads it after its
 * wait.
 */
using Quorrel.Levels.Classic;

namespace Alvenor;

/// <summary>Two players press the crocodile's teeth in turn; whoever presses the hidden trap is bitten and loses.</summary>
public sealed class LvCrocodileToyPVP : LevelBase
{
    private const float TurnShownAfter = 4.1f, ColourTime = 0.3f;

    public required CrocodileToothPVPController[] teeth;
    public required Sound pickSfx;
    public required Sound wrongSfx;
    public required ClipPlayer animBite;
    public required Color corBlueTurn;
    public required Color corRedTurn;

    /// <summary>What shows whose turn it is, in place of the camera's own background, which the room covers.</summary>
    public required SpriteRenderer background;

    public PlayerTurn playerTurn = PlayerTurn.BlueTurn;

    public void SetUp()
    {
        if (UIFormGame.instance.IsAlive())
            UIFormGame.Instance.SetAnchorforButtonPausePvP(-100, 748);
        StartRoutine(ShowFirstTurn());
        RandomCorrectTooth();
        SetUpTooth();
    }

    /// <summary>
    /// Sets one flag and clears none, so it is meant to run once per level. It needs at least one
    /// tooth.
    /// </summary>
    public void RandomCorrectTooth() => teeth[Rng.Range(0, teeth.Length)].isCorrectTooth = true;

    public void SetUpTooth()
    {
        foreach (var tooth in teeth)
            tooth.OnPickTooth += OnPickTooth;
    }

    public void OnPickTooth(bool isCorrectTooth)
    {
        AudioManager.PlaySFX(pickSfx);
        // Despite its name, isCorrectTooth is true for the trap. playerTurn still names the
        // presser here, so a bite on blue's turn passes RedTurn to the result.
        if (isCorrectTooth)
        {
            animBite.Play();
            AudioManager.PlaySFX(wrongSfx);
            BlockToothControl();
            // The jaws are seen snapping shut before the result covers them.
            UIFormGame.EndPvPOnceSeen(this, playerTurn == PlayerTurn.BlueTurn ? PlayerTurn.RedTurn : PlayerTurn.BlueTurn, isVertical: true);
            return;
        }
        playerTurn = playerTurn == PlayerTurn.BlueTurn ? PlayerTurn.RedTurn : PlayerTurn.BlueTurn;
        ChangeCameraBG(playerTurn);
        if (UIFormGame.instance.IsAlive())
            UIFormGame.Instance.ShowPlayTurn(playerTurn);
    }

    public void BlockToothControl()
    {
        foreach (var tooth in teeth)
            tooth.isBlock = true;
    }

    public void ChangeCameraBG(PlayerTurn turn)
    {
        // Stops a fade still running, so that two tweens don't pull the colour different ways when
        // turns change within ColourTime.
        background.Node.KillTweens();
        background.ColorTo(turn == PlayerTurn.BlueTurn ? corBlueTurn : corRedTurn, ColourTime);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    private IEnumerator ShowFirstTurn()
    {
        if (UIFormGame.instance.IsAlive())
            UIFormGame.Instance.HideScorePvP();
        yield return Wait.Seconds(TurnShownAfter);
        // Reads the turn after the wait: if blue has already pressed a harmless tooth, red's
        // colour is shown.
        ChangeCameraBG(playerTurn);
        // The form is checked again because it may have gone during the wait.
        if (!UIFormGame.instance.IsAlive())
            yield break;
        UIFormGame.Instance.ShowPlayTurn(playerTurn);
        UIFormGame.Instance.DOAnimHideScorePvP();
    }
}
