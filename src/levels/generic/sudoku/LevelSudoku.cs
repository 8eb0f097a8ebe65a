/*
 * Runs a sudoku round for points on top of the shared cell helpers. The first frame parses the
 * board data, builds the generator and deals through OnInit; from then on a press on a cell sets
 * TileSelecting, and the desk's buttons act on that cell. FillNumber hands the digit to the tile,
 * which judges it and calls back: UpdateMistake for a wrong digit on a limited board, then
 * OnEntryJudged for the score, then CheckWin after a right one. Tiles and hearts find this object
 * through SudokuHost.Current, so OnCreated has to register it before they ask.
 */
using Dellamy.Game;
using Fennick;
using Orvick.Special.Sudoku;
using Quorrel.PetGame;

namespace Orvick.PetGame.Sudoku;

/// <summary>
/// Sudoku for score in the pet's playground: each first right entry scores, a finished row, column or box scores five
/// times as much and sets off a wave; the last mistake ends the game with the score kept.
/// </summary>
public sealed class LevelSudoku : LevelPetBase, ISudokuHost
{
    private const float BlinkStep = 0.05f;

    public static LevelSudoku Ins => World.Get<InstanceSlot<LevelSudoku>>().Value!;

    public required string dataTxt;
    public required List<SudokuButton> numberBtns;
    public required MistakeUI mistakeUI;
    public required SudokuButton noteToggle;
    public required Node noteOnMark;
    public required SudokuButton hintToggle;
    public required Node hintOnMark;
    public required Node adsIcon;
    public required Tile tilePrefab;
    public required Node parentTile;
    public CapiAnimCorrectWrong? capiAnim;
    public Color defaultColor { get; set; } = "#5B3A29";
    public Color correctColor { get; set; } = "#3F7FB8";
    public Color wrongColor { get; set; } = "#E04436";
    public Sound? fillSfx { get; set; }

    public readonly List<int> checkBtn = [];
    /// <summary>
    /// True while one bought hint waits to be used. IsHint says whether that hint is armed; arming
    /// it does not spend it.
    /// </summary>
    public bool canUseHint;
    public int scorePerTile;
    /// <summary>
    /// Scratch list that CheckCorrectALineOrGrid refills for each right entry and Blink reads
    /// straight after, so Blink makes sense only when called from there.
    /// </summary>
    private readonly List<DoneType> doneTypes = [];

    public int mistakeLeft { get; private set; }
    public BoardInfo boardInfo { get; private set; } = new();
    public SudokuGenerator<Tile> Generator { get; private set; } = null!;
    public bool IsBlocked => !IsAllowInteract || IsInEndGameState;
    public bool IsNote { get; private set; }
    public bool IsHint { get; private set; }
    public Tile? TileSelecting { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Get<InstanceSlot<LevelSudoku>>().Value = this;
        SudokuHost.Current = this;
        Tween.DefaultEase = Ease.Linear;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<LevelSudoku>>().Release(this);
        SudokuHost.Release(this);
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        boardInfo = BoardInfo.FromJson(dataTxt);
        // Keys above the board's size are hidden: with a size of 6, keys 7 to 9 go.
        for (var k = 0; k < numberBtns.Count; k++)
            numberBtns[k].Node.Active = k < boardInfo.size;
        Generator = new SudokuGenerator<Tile>(boardInfo, tilePrefab, parentTile);
        OnInit();
    }

    /// <summary>
    /// Deals a fresh board and resets the round. mistakeLeft is set before the hearts redraw
    /// because they read it through SudokuHost, and the keys are recounted after GenBoard because
    /// the count walks the dealt tiles.
    /// </summary>
    public void OnInit()
    {
        scorePerTile = boardInfo.levelMode switch
        {
            LevelMode.Easy => 10,
            LevelMode.Medium => 20,
            LevelMode.Hard => 30,
            _ => throw new InvalidOperationException($"No such difficulty: {boardInfo.levelMode}"),
        };
        IsNote = false;
        noteOnMark.Active = false;
        // Passing canUseHint back in drops the armed state but keeps a hint already bought, so a
        // new deal does not cost the player that video.
        EndUseHint(canUseHint);
        mistakeLeft = boardInfo.mistakeMax;
        mistakeUI.UpdateMistake();
        Generator.GenBoard(boardInfo.levelMode);
        CheckDisableBtn();
        TileSelecting = null;
    }

    public void FillNumber(int number)
    {
        if (IsBlocked || IsHint || TileSelecting is not { } tile)
            return;
        // Pencil marks branch off before the isCanEdit test, as Tile.Note makes its own check of
        // the cell and of the digits in view.
        if (IsNote)
        {
            AudioManager.PlaySFX(Sounds.Paper, 0.5f);
            tile.Note(number);
            return;
        }
        if (!tile.isCanEdit)
        {
            Refusal.Play(tile.Node);
            return;
        }
        tile.SetNumber(number, true);
        // The old light belonged to the cell's former content, so it is cleared before the new
        // digit lights its lines and its twins.
        UnHighLight();
        HighLightTile(tile);
        CheckDisableBtn();
    }

    public void Erase()
    {
        if (IsBlocked || IsHint)
            return;
        if (TileSelecting is { } tile)
        {
            AudioManager.PlaySFX(Sounds.Wipe, 0.6f);
            tile.Erase();
            UnHighLight();
            HighLightTile(tile);
        }
        // Removing a right digit lowers its count, so a key that was spent can be pressed again.
        CheckDisableBtn();
    }

    public void Note()
    {
        if (IsBlocked)
            return;
        IsNote = !IsNote;
        noteOnMark.Active = IsNote;
        AudioManager.PlaySFX(Sounds.Click);
    }

    /// <summary>The hint toggle: on with a bought hint, the next editable tile tapped receives it; without one, a video buys it.</summary>
    public void Hint()
    {
        if (IsBlocked)
            return;
        // Switching the toggle off leaves canUseHint alone, so the hint can be armed again without
        // another video.
        if (IsHint)
        {
            IsHint = false;
            hintOnMark.Active = false;
            return;
        }
        if (canUseHint)
        {
            IsHint = true;
            hintOnMark.Active = true;
            AudioManager.PlaySFX(Sounds.Hint);
            return;
        }
        if (!AdsManager.isRewardAvail)
        {
            ToastManager.Instance.ShowToast(GameConsts.GetLocalize("NeedInternetToProcess"), 2);
            return;
        }
        // With no play controller the video is reported with level -1 and an empty mode.
        var (index, mode) = (PlayController?.CurrentLevelIndexPlaying ?? -1, PlayController?.CurrentGameSO.NameModeTrackingKey ?? "");
        // The reward makes a hint available without arming it; the player presses the button once
        // more for that.
        AdsManager.ShowVideo(AdsPos.UnlockHint, index, mode, () =>
        {
            canUseHint = true;
            adsIcon.Active = false;
        });
    }

    public void EndUseHint(bool keepBought = false)
    {
        (IsHint, canUseHint) = (false, keepBought);
        hintOnMark.Active = false;
        adsIcon.Active = !keepBought;
    }

    /// <summary>
    /// Spends the armed hint on an editable cell. A given returns false and leaves the hint armed,
    /// so tapping one costs nothing.
    /// </summary>
    public bool OnTileSelected(Tile tile)
    {
        if (!IsHint || !tile.isCanEdit)
            return false;
        Generator.ShowHint(tile.IndexI, tile.IndexJ);
        EndUseHint();
        CheckDisableBtn();
        return true;
    }

    public bool CheckNote(Tile tile, int number) => SudokuCells.CheckNote(Generator, tile, number);

    public void EraseNote(Tile tile, int number) => SudokuCells.EraseNote(Generator, tile, number);

    /// <summary>
    /// Later calls overwrite the colour of earlier ones, so the order sets the priority: box and
    /// lines take colour 0, then cells with the same digit take colour 1. An empty cell stops after
    /// its box and itself, since matching on 0 would light the other empty cells.
    /// </summary>
    public void HighLightTile(Tile tile)
    {
        if (boardInfo.HasBoxes)
        {
            foreach (var other in Tiles().Where(other => SudokuCells.SameBox(Generator, tile, other)))
                other.HighLight(true, 0);
        }
        if (tile.CurrentNumber == 0)
        {
            tile.SwitchSelectImg(true);
            return;
        }
        foreach (var other in Tiles().Where(other => other.IndexI == tile.IndexI || other.IndexJ == tile.IndexJ))
            other.HighLight(true, 0);
        foreach (var other in Tiles().Where(other => other.CurrentNumber == tile.CurrentNumber))
            other.HighLight(true, 1);
    }

    public void UnHighLight() => SudokuCells.UnHighLight(Generator);

    public void CheckDisableBtn() => SudokuCells.CheckDisableBtn(Generator, checkBtn, numberBtns);

    public IEnumerable<Tile> Tiles() => SudokuCells.Tiles(Generator);

    /// <summary>A rejected entry: the capybara winces. An accepted one scores, and more when it finishes a line or box.</summary>
    public void OnEntryJudged(Tile tile)
    {
        if (!tile.IsCorrect)
        {
            if (boardInfo.isMistakeLimit)
                capiAnim?.PlayWrong(false);
            return;
        }
        // Scoring comes before the flag is raised, because it reads IsAddedScore to tell a first
        // right entry from a repeated one.
        CheckCorrectALineOrGrid(tile);
        tile.IsAddedScore = true;
    }

    /// <summary>
    /// On a Medium board a tile is worth 20: an entry that finishes nothing adds 20, one that
    /// finishes a row adds 1 * 20 * 5 = 100, and one that finishes row, column and box adds 300.
    /// The bonus replaces the plain score. A cell that has scored before adds nothing, though
    /// finishing a line with it still plays the wave and the chime.
    /// </summary>
    public void CheckCorrectALineOrGrid(Tile tile)
    {
        var (row, col, size) = (tile.IndexI, tile.IndexJ, boardInfo.size);
        doneTypes.Clear();
        if (IsComplete(Enumerable.Range(0, size).Select(k => Generator.tiles[row, k])))
            doneTypes.Add(DoneType.Row);
        if (IsComplete(Enumerable.Range(0, size).Select(k => Generator.tiles[k, col])))
            doneTypes.Add(DoneType.Col);
        // A board without boxes has no box to finish, whatever its box size says.
        if (boardInfo.HasBoxes && IsComplete(Tiles().Where(other => SudokuCells.SameBox(Generator, tile, other))))
            doneTypes.Add(DoneType.Grid);

        if (doneTypes.Count == 0)
        {
            if (!tile.IsAddedScore)
                ChangeScore(scorePerTile);
            return;
        }
        if (!tile.IsAddedScore)
            ChangeScore(doneTypes.Count * scorePerTile * 5);
        Blink(row, col);
        AudioManager.PlaySFX(Sounds.Chime);
        capiAnim?.PlayCorrect(true);
    }

    /// <summary>
    /// Counts distinct digits among the correct tiles, so empty, wrong and null cells drop out and
    /// a repeated digit counts once. A unit of nine is complete at 9 and not at 8.
    /// </summary>
    private bool IsComplete(IEnumerable<Tile?> unit) =>
        unit.Where(tile => tile is { IsCorrect: true }).Select(tile => tile!.CurrentNumber).Distinct().Count() == boardInfo.size;

    /// <summary>Waves spread from the placed tile along each finished row and column, and over a finished box.</summary>
    private void Blink(int row, int col)
    {
        var size = boardInfo.size;
        var done = doneTypes.ToList();
        // The box goes first: where a cell also lies on a finished line, the later Blink call
        // restarts its flash with the line's delay.
        if (done.Contains(DoneType.Grid))
        {
            foreach (var (tile, k) in Tiles().Where(other => SudokuCells.SameBox(Generator, Generator.tiles[row, col]!, other)).Select((tile, k) => (tile, k)))
                tile.Blink(0.15f, 0.05f, k * BlinkStep);
        }
        // Step k reaches the cells k away on both sides. From column 2 of nine, step 3 lights
        // column 5 after 0.15 and skips column -1; at step 0 both calls hit the placed tile and
        // the second restarts its flash.
        for (var k = 0; k < size; k++)
        {
            if (done.Contains(DoneType.Row))
            {
                BlinkAt(row, col + k, k);
                BlinkAt(row, col - k, k);
            }
            if (done.Contains(DoneType.Col))
            {
                BlinkAt(row + k, col, k);
                BlinkAt(row - k, col, k);
            }
        }

        void BlinkAt(int i, int j, int step)
        {
            if (i >= 0 && i < size && j >= 0 && j < size)
                Generator.tiles[i, j]?.Blink(0.15f, 0.05f, step * BlinkStep);
        }
    }

    public void UpdateMistake()
    {
        mistakeLeft = Math.Max(mistakeLeft - 1, 0);
        mistakeUI.UpdateMistake();
        if (mistakeLeft == 0)
            LoseGame(true);
    }

    /// <summary>A save-me gives back one mistake, so the game can be lost again.</summary>
    protected override void HandleOnSaveMeSuccess()
    {
        mistakeLeft = 1;
        mistakeUI.UpdateMistake();
    }

    /// <summary>
    /// A tile asks this after its right entry has been scored, so the last cell's points are in
    /// before WinGame.
    /// </summary>
    public void CheckWin()
    {
        if (Tiles().All(tile => tile.IsCorrect))
            WinGame();
    }

    public void PlayAnim(bool isHappy, bool isUseEmoji)
    {
        if (isHappy)
            capiAnim?.PlayCorrect(isUseEmoji);
        else
            capiAnim?.PlayWrong(isUseEmoji);
    }
}
