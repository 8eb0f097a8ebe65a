/*
 * Takes two players through one turn each. BeginDuel resets both and opens blue's turn; ChangeTurn
 * records whose turn it is, shows the turn screen and then spawns a dart. From there the swipe
 * handlers drive play: each throw calls SpendDart, and when that returns 0 EndTurn is scheduled,
 * which hands over to red or, after red, raises OnOver. _isPlayer1Turn decides what CurrentPlayer
 * returns, and so who spawns, spends and scores.
 */
namespace Brantle;

// With a second player, blue throws all their darts and then red does, for points.
public sealed partial class DartMatch
{
    private const float TurnFadeSeconds = 0.25f, TurnHoldSeconds = 1.5f;

    public PlayerData? _player2Data;
    public int _maxDartAmount;
    public UiGroup? _turnScreenCanvasGroup;
    public Label? _turnText;
    public ThrowDart2PResultScreen? _resultScreen;
    public FlyingTextSpawner? _flyingTextSpawner;

    /// <summary>An overlay, for the labels of points.</summary>
    public UiCanvas? _canvas;

    /// <summary>
    /// Stays false in a game for one, where CurrentPlayer still gives the first player because
    /// _player2Data is null.
    /// </summary>
    private bool _isPlayer1Turn;

    private void BeginDuel(PlayerData red)
    {
        _resultScreen?.Hide();
        Duel.ClearHud(this);
        foreach (var player in new[] { _player1Data, red })
        {
            player.CurrentDartAmount = _maxDartAmount;
            ThrowIcons.Update(player.DartIconList, _maxDartAmount, _maxDartAmount, reset: true);
            player.SetScoreText(0, withAnim: false);
        }
        // Blue's turn is told behind the lifting cover, so that the first picture shows blue's dart ready and the move.
        TransitionManager.OpeningSetsIn(TurnFadeSeconds * 2 + TurnHoldSeconds + DartSpawner.SlideSeconds);
        ChangeTurn(isP1Turn: true);
    }

    /// <returns>How many the thrower has left.</returns>
    private int SpendDart()
    {
        // Counts down before returning: with 3 darts the throws give 2, 1 and 0, and the 0 makes
        // the caller schedule EndTurn in place of NextDart.
        var left = --CurrentPlayer.CurrentDartAmount;
        ThrowIcons.Update(CurrentPlayer.DartIconList, left, _maxDartAmount, reset: false);
        return left;
    }

    private void EndTurn()
    {
        if (!_isPlayer1Turn)
        {
            OnOver.Invoke();
            return;
        }

        ChangeTurn(isP1Turn: false);
        RefreshBoard(everything: true);
    }

    private void ChangeTurn(bool isP1Turn)
    {
        // Must precede the spawn, which takes its dart from CurrentPlayer's spawner.
        _isPlayer1Turn = isP1Turn;
        ShowTurnScreen(isP1Turn, SpawnDart);
    }

    private void ShowTurnScreen(bool isP1Turn, Action onEnd)
    {
        var screen = _turnScreenCanvasGroup!;
        var (color, name) = isP1Turn ? (Duel.Blue, "DartsBlue") : (Duel.Red, "DartsRed");
        _turnText!.Bind("DartsTurn", BrantleUtility.GetTextboxColor(color, Strings.Get(name)));
        screen.Node.Active = true;
        Tween.Sequence(this)
            .Append(screen.FadeTo(1, TurnFadeSeconds).From(0))
            .Wait(TurnHoldSeconds)
            .Append(screen.FadeTo(0, TurnFadeSeconds))
            .Append(() => screen.Node.Active = false)
            .OnComplete(onEnd);
    }

    private void Score(Vec3 contactPosition)
    {
        // A treble 20 gives 20 and 3, adds 60 and is labelled "+ 20x3". The points go to whoever
        // is CurrentPlayer at impact.
        var points = _dartboard.GetPointByContactPosition(contactPosition, out var multiplier);
        CurrentPlayer.CurrentScore += points * multiplier;
        CurrentPlayer.SetScoreText(CurrentPlayer.CurrentScore, withAnim: true);
        if (_flyingTextSpawner?.Spawn() is not { } label)
            return;

        label.Node.SetParent(_canvas);
        var text = multiplier > 1 ? $"+ {points}x{multiplier}" : $"+ {points}";
        label.Play(Camera.Main.WorldToScreen(contactPosition).XY, Vec3.Zero, text);
    }
}
