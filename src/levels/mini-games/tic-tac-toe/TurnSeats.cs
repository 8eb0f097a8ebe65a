using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// The two ends of the board: each player's mark on a card facing them. The side whose move it is stands bright and
/// lifts its marks; the other waits dimmed, with a sand glass between its marks. The HUD writes whose turn it is only
/// once its opening wait is over, so until then the card of the side to move carries the same words at the same place.
/// </summary>
public sealed class TurnSeats : Component
{
    /// <summary>The size the marks are laid out at on their cards.</summary>
    public const float BaseScale = 0.62f;

    // The waiting side's marks stay plainly its red rings or blue crosses, so its card never reads as an empty sign.
    private const float Fade = 0.25f, Waiting = 0.75f, Lift = 1.15f;

    public required LevelPvPTTT level;
    public required SpriteRenderer[] blueMarks;
    public required SpriteRenderer[] redMarks;
    public required SpriteRenderer blueWaits;
    public required SpriteRenderer redWaits;
    public required TextRenderer blueWords;
    public required TextRenderer redWords;

    private PlayerTurn? shown;

    protected override void OnFrame()
    {
        var hud = UIFormGame.instance.IsAlive() ? UIFormGame.Instance.uiPVPinGame : null;
        var beforeHud = hud is null || !(hud.HasEnded || hud.blueTurn.Active || hud.redTurn.Active);
        // Once the game has ended on the board neither side has the turn.
        PlayerTurn? turn = hud is { IsResultDue: true } ? null : level.playerTurn;
        blueWords.Enabled = beforeHud && turn == PlayerTurn.BlueTurn;
        redWords.Enabled = beforeHud && turn == PlayerTurn.RedTurn;
        blueWaits.Enabled = turn == PlayerTurn.RedTurn;
        redWaits.Enabled = turn == PlayerTurn.BlueTurn;

        if (shown == turn)
            return;
        shown = turn;
        Light(blueMarks, shown == PlayerTurn.BlueTurn);
        Light(redMarks, shown == PlayerTurn.RedTurn);
    }

    private static void Light(SpriteRenderer[] marks, bool on)
    {
        foreach (var mark in marks)
        {
            mark.FadeTo(on ? 1 : Waiting, Fade);
            mark.Node.ScaleTo(on ? Lift * BaseScale : BaseScale, Fade).Ease(Ease.OutBack);
        }
    }
}
