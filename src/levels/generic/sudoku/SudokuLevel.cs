/*
 * Runs a sudoku round without a score and leaves the choice of board and of hint video to
 * subclasses. The first frame calls LoadBoard, which must set boardInfo, then builds the generator
 * and deals through OnInit. FillNumber passes a digit to the selected tile, which judges it and
 * calls back UpdateMistake or CheckWin. The last mistake blocks input and starts a routine that
 * returns to OnInit for a new deal, while a full correct board goes to EndGame.
 */
using Vantosh.SpecialLevels;
using HintBtn = Orvick.Extra.Sudoku.HintBtn;

namespace Orvick.Special.Sudoku;

/// <summary>
/// Sudoku: pick a cell, enter digits, pencil in notes, erase, ask for a hint. Running out of mistakes deals a new board
/// after a pause; filling every cell correctly wins. The special packs and the extra mode differ only in where the
/// board comes from and which video earns a hint.
/// </summary>
public abstract class SudokuLevel : LevelExtraBase, ISudokuHost
{
    private const float NewBoardDelay = 2;


    // Set by the scene, which builds either mode's level with the same parts.
    public string dataDefaultTxt = "";
    /// <summary>
    /// Board data by index for Load; while it is empty, Load uses dataDefaultTxt.
    /// </summary>
    public List<string> datasTxt = [];
    public List<SudokuButton> numberBtns = [];
    public MistakeUI mistakeUI = null!;
    public SudokuButton btnHint = null!;
    public SudokuButton noteToggle = null!;
    public Node noteOnMark = null!;
    public HintBtn hintBtn = null!;
    public Tile tilePrefab = null!;
    public Node parentTile = null!;
    /// <summary>
    /// The index is the board size less four, with null where a size has no frame.
    /// </summary>
    public List<SpriteRenderer?> boardSprites = [];
    public Color defaultColor { get; set; } = "#5B3A29";
    public Color correctColor { get; set; } = "#3F7FB8";
    public Color wrongColor { get; set; } = "#E04436";
    public Sound? fillSfx { get; set; }

    public int mistakeLeft { get; private set; }
    public int numHint;
    public BoardInfo boardInfo { get; private set; } = new();
    public readonly List<int> checkBtn = [];

    /// <summary>The placement of the video that earns a hint once none are left.</summary>
    protected abstract AdsPos HintAdsPos { get; }

    /// <summary>The level's own block, on top of the one of popups and the level's end.</summary>
    public bool IsBlocked { get => field || !IsAllowInteract; set; }
    public bool IsNote { get; private set; }
    public Tile? TileSelecting { get; set; }
    public SudokuGenerator<Tile> Generator { get; private set; } = null!;
    public Tile?[,] tiles => Generator.tiles;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Get<InstanceSlot<SudokuLevel>>().Value = this;
        SudokuHost.Current = this;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<SudokuLevel>>().Release(this);
        SudokuHost.Release(this);
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LoadBoard();
        // A board of size n uses the digits 1 to n, so the remaining keys are hidden.
        for (var k = 0; k < numberBtns.Count; k++)
            numberBtns[k].Node.Active = k < boardInfo.size;
        Generator = new SudokuGenerator<Tile>(boardInfo, tilePrefab, parentTile);
        OnInit();
    }

    /// <summary>Sets <see cref="boardInfo"/> before the first board.</summary>
    protected abstract void LoadBoard();

    /// <summary>
    /// An index outside the list falls back to the first board: with three boards, both -1 and 3
    /// load board 0.
    /// </summary>
    public void Load(int index) =>
        boardInfo = BoardInfo.FromJson(datasTxt.Count == 0 ? dataDefaultTxt : datasTxt[index < 0 || index >= datasTxt.Count ? 0 : index]);

    public void LoadDefault() => boardInfo = BoardInfo.FromJson(dataDefaultTxt);

    /// <summary>
    /// Serves the first deal and each deal after a loss, so it also lifts the block that OnLose
    /// set. The hearts read mistakeLeft through SudokuHost and the key count walks the tiles, which
    /// is why each refresh follows the value it shows.
    /// </summary>
    public void OnInit()
    {
        IsBlocked = false;
        IsNote = false;
        noteOnMark.Active = false;
        // Size 4 shows entry 0, size 6 entry 2 and size 9 entry 5.
        for (var k = 0; k < boardSprites.Count; k++)
            boardSprites[k]?.Node.Active = k == boardInfo.size - 4;
        numHint = boardInfo.numHint;
        hintBtn.SetNumberHint(numHint);
        mistakeLeft = boardInfo.mistakeMax;
        mistakeUI.UpdateMistake();
        btnHint.Interactable = true;
        Generator.GenBoard(boardInfo.levelMode);
        CheckDisableBtn();
        TileSelecting = null;
        UnHighLight();
    }

    public void FillNumber(int number)
    {
        if (IsBlocked || TileSelecting is not { } tile)
            return;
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
        // The sound is played here, so SetNumber gets false and does not play it a second time.
        AudioManager.PlaySfx(fillSfx, 0.5f);
        tile.SetNumber(number, false);
        UnHighLight();
        HighLightTile(tile);
        CheckDisableBtn();
    }

    /// <summary>
    /// Fills the first cell in row order that is not correct, which may be an empty one or one with
    /// a wrong digit. With no hints left it offers a video instead, and the hint earned waits for
    /// another press.
    /// </summary>
    public void ShowHint()
    {
        if (IsBlocked)
            return;
        if (numHint < 1)
        {
            HintBtn.ShowVideoAds(HintAdsPos, () =>
            {
                // The reward sets the count to 1 instead of adding to it.
                numHint = 1;
                hintBtn.SetNumberHint(numHint);
            });
            return;
        }
        foreach (var tile in Tiles())
        {
            if (tile.IsCorrect)
                continue;
            AudioManager.PlaySFX(Sounds.Hint);
            Generator.ShowHint(tile.IndexI, tile.IndexJ);
            numHint--;
            hintBtn.SetNumberHint(numHint);
            // The last hint swaps the count for the video icon, announcing what the next press
            // will do.
            if (numHint < 1)
                hintBtn.ShowAdsIcon();
            break;
        }
        CheckDisableBtn();
    }

    public void Erase()
    {
        if (IsBlocked)
            return;
        if (TileSelecting is { } tile)
        {
            AudioManager.PlaySFX(Sounds.Wipe, 0.6f);
            tile.Erase();
            UnHighLight();
            // The emptied cell has no digit to match, so only the cell itself is lit again.
            tile.SwitchSelectImg(true);
        }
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

    public bool CheckNote(Tile tile, int number) => SudokuCells.CheckNote(Generator, tile, number);

    public void EraseNote(Tile tile, int number) => SudokuCells.EraseNote(Generator, tile, number);

    /// <summary>
    /// Cells with the same digit are lit after the row and column, so that their colour 1 wins over
    /// colour 0. Boxes are not lit here.
    /// </summary>
    public void HighLightTile(Tile tile)
    {
        if (tile.CurrentNumber == 0)
        {
            tile.SwitchSelectImg(true);
            return;
        }
        foreach (var other in Tiles())
        {
            if (other.IndexI == tile.IndexI || other.IndexJ == tile.IndexJ)
                other.HighLight(true, 0);
        }
        foreach (var other in Tiles().Where(other => other.CurrentNumber == tile.CurrentNumber))
            other.HighLight(true, 1);
    }

    public void UnHighLight() => SudokuCells.UnHighLight(Generator);

    public void CheckDisableBtn() => SudokuCells.CheckDisableBtn(Generator, checkBtn, numberBtns);

    public void UpdateMistake()
    {
        mistakeLeft = Math.Max(mistakeLeft - 1, 0);
        mistakeUI.UpdateMistake();
        if (mistakeLeft == 0)
            OnLose();
    }

    /// <summary>
    /// The block holds through the pause, so nothing can be entered on the lost board; OnInit lifts
    /// it with the new deal.
    /// </summary>
    public void OnLose()
    {
        Haptics.Play(HapticPattern.HeavyImpact);
        AudioManager.PlaySFX(Sounds.Aww);
        IsBlocked = true;
        StartRoutine(NewBoard());
    }

    private IEnumerator NewBoard()
    {
        yield return PellinCache.GetWFS(NewBoardDelay);
        OnInit();
    }

    public void CheckWin()
    {
        if (!Tiles().All(tile => tile.IsCorrect))
            return;
        IsBlocked = true;
        EndGame();
    }

    public void OnWin()
    {
        IsBlocked = true;
        EndGame();
    }

    /// <summary>
    /// Blocks here as well, so that ending the game by a route other than CheckWin or OnWin also
    /// stops input.
    /// </summary>
    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    public IEnumerable<Tile> Tiles() => SudokuCells.Tiles(Generator);

    /// <summary>
    /// Entries earn nothing in this game; mistakes and the win have their own callbacks.
    /// </summary>
    public void OnEntryJudged(Tile tile) { }

    /// <summary>
    /// Hints come from ShowHint, so selecting a cell does not spend one.
    /// </summary>
    public bool OnTileSelected(Tile tile) => false;
}
