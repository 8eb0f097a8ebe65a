namespace Alvenor;

/// <summary>
/// Noughts and crosses for two on one screen: blue's crosses first, then red's rings, on a board of 3 (three in a row),
/// 6 (four) or 9 (five). The wins add up over the replays of one sitting.
/// </summary>
public sealed class LevelPvPTTT : LevelBase
{
    private const float OpeningWait = 4, TurnAfter = 0.1f;

    public required MatrixTTT matrixTTT;
    public required UISelectModeTTT uiSelectModeTTT;
    public MapMode curMode;
    public PlayerTurn playerTurn;
    public bool isStartGame;

    /// <summary>The wins of each side, kept across replays of the level.</summary>
    public static int coutRedWin
    {
        get => World.Get<Score>().Red;
        set => World.Get<Score>().Red = value;
    }

    public static int coutBlueWin
    {
        get => World.Get<Score>().Blue;
        set => World.Get<Score>().Blue = value;
    }

    private static UIFormGame? Hud => UIFormGame.instance.IsAlive() ? UIFormGame.Instance : null;

    /// <summary>The board side, and how many in a row win on it.</summary>
    public static (int Side, int Run) SizeOf(MapMode mode) => mode switch
    {
        MapMode._6x6 => (6, 4),
        MapMode._9x9 => (9, 5),
        _ => (3, 3),
    };

    public void SetUpGame()
    {
        // As far under the screen's top and in from its side as the pause button of a level for one, beside red's card.
        Hud?.SetAnchorforButtonPausePvP(-100, 854);
        // Level with the chips and clear of the widest board, as far in from the side as the pause button.
        Hud?.SetAnchorforScorePvP(94, 505);
        isStartGame = true;
        if (!(GamePvPManager.IsExistInstance && GamePvPManager.Instance.IsReplayGame))
            coutRedWin = coutBlueWin = 0;
        Hud?.SetScorePVP(coutRedWin, coutBlueWin);
    }

    public void InitTurn()
    {
        playerTurn = PlayerTurn.BlueTurn;
        if (isStartGame)
        {
            isStartGame = false;
            StartRoutine(Opening());
            return;
        }
        Hud?.ShowPlayTurn(PlayerTurn.BlueTurn);
    }

    public void SetUpDefaultMatrix()
    {
        curMode = MapMode._3x3;
        matrixTTT.InitMatrix(curMode);
        matrixTTT.GenerateMap(curMode);
        SetUpCells();
    }

    public void SetUpCells()
    {
        foreach (var cell in matrixTTT.Cells)
            cell.OnClick.Add(OnClickCell);
    }

    public void SetUISelectMode()
    {
        uiSelectModeTTT.OnInitUISelectMode();
        uiSelectModeTTT.OnOpenMode.Add(OnOpenMode);
    }

    public void InitLevel()
    {
        SetUpDefaultMatrix();
        SetUISelectMode();
    }

    public void OnClickCell(CellTTTPvP cell)
    {
        if (playerTurn == PlayerTurn.BlueTurn)
        {
            playerTurn = PlayerTurn.RedTurn;
            Hud?.ShowPlayTurn(PlayerTurn.RedTurn);
            cell.SetState(CellState.X);
        }
        else
        {
            playerTurn = PlayerTurn.BlueTurn;
            Hud?.ShowPlayTurn(PlayerTurn.BlueTurn);
            cell.SetState(CellState.O);
        }
        CheckWin(curMode);
    }

    public void CheckWin(MapMode mode)
    {
        var (side, run) = SizeOf(mode);
        foreach (var (mark, winner) in new[] { (CellState.X, PlayerTurn.BlueTurn), (CellState.O, PlayerTurn.RedTurn) })
        {
            if (FindRun(side, run, mark) is not { } found)
                continue;
            ConnectLine(found.First, found.Last, mark);
            if (winner == PlayerTurn.BlueTurn)
                coutBlueWin++;
            else
                coutRedWin++;
            matrixTTT.BlockInputCell(true);
            Hud?.SetScorePVP(coutRedWin, coutBlueWin);
            // The last mark and the line drawn through the run are seen before the result covers them.
            UIFormGame.EndPvPOnceSeen(this, winner, isVertical: false);
            return;
        }
        if (!IsDraw())
            return;
        matrixTTT.BlockInputCell(true);
        UIFormGame.EndPvPOnceSeen(this, winner: null, isVertical: false);
    }

    public bool IsDraw()
    {
        foreach (var cell in matrixTTT.Cells)
        {
            if (cell.state == CellState.Empty)
                return false;
        }
        return true;
    }

    public void ConnectLine(CellTTTPvP start, CellTTTPvP end, CellState state) =>
        start.ConnectLine(start.Node.Position, end.Node.Position, state == CellState.X ? new Color(0, 0, 1, 1) : new Color(1, 0, 0, 1));

    public void OnOpenMode(MapMode mode)
    {
        if (mode == curMode)
            return;
        curMode = mode;
        InitTurn();
        matrixTTT.DisableMap();
        matrixTTT.InitMatrix(mode);
        matrixTTT.GenerateMap(mode);
        SetUpCells();
    }

    public void SetUpReplay()
    {
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpGame();
        InitTurn();
        SetUpDefaultMatrix();
        SetUISelectMode();
    }

    /// <summary>The first run of that mark in the order rows, columns, rising and falling diagonals are scanned.</summary>
    private (CellTTTPvP First, CellTTTPvP Last)? FindRun(int n, int k, CellState mark)
    {
        var cells = matrixTTT.Cells;
        IEnumerable<(int X, int Y, int Dx, int Dy)> Starts()
        {
            for (var x = 0; x < n; x++)
                for (var y = 0; y <= n - k; y++)
                    yield return (x, y, 0, 1);
            for (var x = 0; x <= n - k; x++)
                for (var y = 0; y < n; y++)
                    yield return (x, y, 1, 0);
            for (var x = 0; x <= n - k; x++)
                for (var y = 0; y <= n - k; y++)
                    yield return (x, y, 1, 1);
            for (var x = 0; x <= n - k; x++)
                for (var y = 0; y <= n - k; y++)
                    yield return (x, y + k - 1, 1, -1);
        }
        foreach (var (x, y, dx, dy) in Starts())
        {
            if (Enumerable.Range(0, k).All(i => cells[x + i * dx, y + i * dy].state == mark))
                return (cells[x, y], cells[x + (k - 1) * dx, y + (k - 1) * dy]);
        }
        return null;
    }

    private IEnumerator Opening()
    {
        yield return Wait.Seconds(OpeningWait);
        Hud?.DOAnimHideScorePvP();
        yield return Wait.Seconds(TurnAfter);
        // The cells are open during the wait, so blue may have moved already.
        Hud?.ShowPlayTurn(playerTurn);
    }

    private sealed class Score
    {
        public int Red { get; set; }
        public int Blue { get; set; }
    }
}
