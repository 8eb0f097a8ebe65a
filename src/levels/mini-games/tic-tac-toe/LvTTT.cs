/*
 * Runs the game as a loop of taps and routines. A tap reaches OnClick, which ends the level on a
 * line of crosses or starts Answer; Answer locks the empty cells, waits, lets BotTurn place a ring
 * and then unlocks them. A bot line or a full board blocks all cells and reloads the scene through
 * Reload.
 */
namespace Alvenor;

/// <summary>
/// Tic-tac-toe against a bot that answers on a random empty cell. Three crosses in a line win; a bot line or a full board
/// starts the game over.
/// </summary>
public sealed class LvTTT : LevelBase
{
    private const float ThinkTime = 1, OpenAgain = 0.5f, ReloadWait = 1;

    private static readonly int[][] Lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    /// <summary>Nine, in reading order: index = row * 3 + column.</summary>
    public required CellTTT[] cells;
    public required TextRenderer turnText;
    public required ParticleEmitter starParticle;
    public required Sound wrongSfx;

    public bool IsPlayerWin() => HasLine(CellState.X);

    public bool IsBotWin() => HasLine(CellState.O);

    public void OnClick()
    {
        turnText.Text = "Bot Turn";
        if (IsPlayerWin())
        {
            starParticle.Play();
            turnText.Text = "You Win";
            BlockAll();
            EndGame();
            return;
        }
        StartRoutine(Answer());
    }

    public void BotTurn()
    {
        // The player moves first, so the board can only be full here after the fifth cross, when
        // no cell is left for a ring.
        var empty = Array.FindAll(cells, cell => cell.state == CellState.Empty);
        if (empty.Length == 0)
        {
            BlockAll();
            turnText.Text = "Draw";
            StartRoutine(Reload());
            return;
        }
        var cell = empty[Rng.Range(0, empty.Length)];
        cell.SetState(CellState.O);
        cell.IsBlock = true;
        turnText.Text = "Your Turn";
        if (!IsBotWin())
            return;
        BlockAll();
        turnText.Text = "Bot Win";
        AudioManager.PlaySFX(wrongSfx);
        Haptics.Play(HapticPattern.HeavyImpact);
        StartRoutine(Reload());
    }

    public override void EndGame()
    {
        BlockAll();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var cell in cells)
            cell.OnClick.Add(OnClick);
    }

    private IEnumerator Answer()
    {
        // Only empty cells are toggled, so marked ones keep the block they got when they were
        // filled.
        SetEmptyBlocked(true);
        yield return Wait.Seconds(ThinkTime);
        BotTurn();
        // Leaving here keeps the empty cells blocked until the reload. After a draw the routine
        // runs on, but finds no empty cell to open.
        if (IsBotWin())
            yield break;
        yield return Wait.Seconds(OpenAgain);
        SetEmptyBlocked(false);
    }

    private IEnumerator Reload()
    {
        yield return Wait.Seconds(ReloadWait);
        // A skip may have been bought meanwhile.
        if (!isEndingGame)
            Scenes.Load(Scenes.Active.Name);
    }

    /// <summary>
    /// Crosses on 2, 4 and 6, for example, match the last entry of Lines.
    /// </summary>
    private bool HasLine(CellState mark) => Array.Exists(Lines, line => line.All(i => cells[i].state == mark));

    private void BlockAll() => Array.ForEach(cells, cell => cell.IsBlock = true);

    private void SetEmptyBlocked(bool blocked)
    {
        foreach (var cell in cells.Where(cell => cell.state == CellState.Empty))
            cell.IsBlock = blocked;
    }
}
