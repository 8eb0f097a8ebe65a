/*
 * Connects a board of squares with a tray of draggable shapes and decides what follows each
 * placement. OnCreated gives the tray its pick, check and drop callbacks, and the first frame
 * calls Setup to fill both. A drop goes to the board with Land as a callback; Land clears lines,
 * updates the streak and hands over to Leftover, which scores the move or judges the layout. From
 * there input is opened again, the puzzle is set up anew or the game ends. The streak fields are
 * shared between Land and the scoring, so Land must update them first.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Shapes are dragged from a row of slots onto a grid, and full rows and columns clear. In layout mode each puzzle starts
/// from a stored layout and is solved when the grid is empty; in score mode the run goes on until no offered shape fits.
/// </summary>
public sealed class LevelZevezUduvi : BrantleLevelBase, IScoredLevel
{
    private const float ClearPause = 0.15f, SolvedSoundDelay = 0.25f, NextSetupDelay = 0.5f, EndDelay = 0.5f;

    /// <summary>Draws of a fresh set before the best of them is taken, so that a board nothing fits cannot hold the game.</summary>
    public const int MaxGenerateAttempts = 20;

    private const int MinPlacableInFreshSet = 2;

    public required GridSystem _gridSystem;
    public Cell _gridSize = new(8, 8);
    public required BlockGridSquare _blockGridSquarePrefab;
    public required Node _nodeVisualsHolderTransform;
    public required BlockShapeStorage _blockShapeStorage;
    public Vec3 _blockShapeStartScale = Vec3.One;
    public required Node _inputBlockerGO;
    public required ClearEffectSpawner _clearEffectSpawner;
    public required Sprite _subColorSprite;
    public BlockShapeDataSO[] _gridStartDataSOs = [];
    public SpriteButton? _refreshButton;
    public TextRenderer? _scoreText, _highScoreText;
    public int _pointsPerBlock = 1, _pointsPerLine = 10;
    public int[] _bonusPointsForCombos = [];
    public required Sound _pickAudioClip, _dropAudioClip, _placeAudioClip, _executeAudioClip, _winAudioClip, _loseAudioClip;

    /// <summary>
    /// The first clear of a streak sets _keepCombo with _currentCombo at 0, and each further clear
    /// in a row adds 1, so three in a row give 0, 1, 2. A placement that clears nothing resets
    /// both.
    /// </summary>
    private int _currentGridDataIndex, _score, _highScore, _currentCombo;
    private bool _keepCombo;

    public BlockPuzzleBoard Board { get; private set; } = null!;
    public int Score => _score;
    public int CurrentScore => _score;
    public int CurrentGridDataIndex => _currentGridDataIndex;
    public bool IsInputBlocked => _inputBlockerGO.Active;

    public override string GetHighScoreKey() => "ZevezUduvi_HighScore";

    /// <summary>
    /// Raised high scores stay in memory during a run and are saved here, before the base class
    /// ends the game. Layout mode neither loads nor saves one.
    /// </summary>
    public override void EndGame()
    {
        SetInputBlocker(true);
        if (isSpecialLevel)
            SaveHighScore(_highScore);
        base.EndGame();
    }

    public void SetInputBlocker(bool value) => _inputBlockerGO.Active = value;

    /// <summary>
    /// Reads the streak as it stands, so the result is right for a move only after Land has updated
    /// the streak for it.
    /// </summary>
    public int CalculatePoints(int sourceBlockShapeSquareAmount, int rowCount, int columnCount) =>
        BlockPuzzleBoard.CalculatePoints(sourceBlockShapeSquareAmount, rowCount, columnCount, _pointsPerBlock, _pointsPerLine,
            _bonusPointsForCombos, _keepCombo, _currentCombo);

    public void AddPoints(int points)
    {
        _score += points;
        _scoreText?.Bind("GameScore", _score);
        // A tie leaves the high score alone. With a high score of 50, going from 45 to 55 raises
        // it to 55, while stopping at 50 changes nothing.
        if (_score <= _highScore)
            return;
        _highScore = _score;
        _highScoreText?.Bind("GameHigh", _highScore);
    }

    public void RefreshButton_OnClick() => _blockShapeStorage.GenerateBlockShapes(false, false);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (isSpecialLevel)
            _refreshButton?.OnClick.Add(RefreshButton_OnClick);
        // The board has to exist before the tray is initialized, because the tray takes the
        // board's NodeObjectScale, and the check and drop callbacks use Board.
        Board = new(_gridSystem, _gridSize, _blockGridSquarePrefab, _nodeVisualsHolderTransform, _clearEffectSpawner, highlightLines: false);
        _blockShapeStorage.Initialize(_blockShapeStartScale, Board.NodeObjectScale, PickBlockShape, CheckBlockShapePlaceable, PlaceBlockShape);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Setup();
    }

    protected override void OnDestroyed()
    {
        if (isSpecialLevel)
            _refreshButton?.OnClick.Remove(RefreshButton_OnClick);
        base.OnDestroyed();
    }

    /// <param name="settle">A puzzle after the first has its crates settle onto the board rather than blink onto it.</param>
    private void Setup(bool settle = false)
    {
        // An index past the end, or an empty list, gives the board null instead of a layout. In
        // score mode the index stays at 0, since LayoutLeftover alone advances it.
        Board.Setup(_gridStartDataSOs.ElementAtOrDefault(_currentGridDataIndex), _subColorSprite, settle);
        _blockShapeStorage.GenerateBlockShapes(!isSpecialLevel, false);
        if (isSpecialLevel)
        {
            _score = 0;
            _scoreText?.Bind("GameScore", 0);
            _highScore = LoadHighScore();
            _highScoreText?.Bind("GameHigh", _highScore);
            (_keepCombo, _currentCombo) = (false, 0);
        }
        Board.ClearLists();
        SetInputBlocker(false);
    }

    private void PickBlockShape(BlockShape blockShape) => this.PlaySoundOneShot(_pickAudioClip);

    private void CheckBlockShapePlaceable(BlockShape blockShape) => Board.CheckBlockShapePlaceable(blockShape);

    private void PlaceBlockShape(BlockShape blockShape)
    {
        Board.PlaceBlockShape(this, blockShape, SetInputBlocker, _dropAudioClip, _placeAudioClip, Land);
    }

    /// <summary>
    /// Settles the streak before Leftover runs, because the points depend on it. A clear delays
    /// Leftover by ClearPause; without one it follows at once.
    /// </summary>
    private void Land(BlockShape blockShape)
    {
        var cleared = Board.Land(blockShape, out var rows, out var columns, () => this.PlaySoundOneShot(_executeAudioClip));
        if (cleared)
        {
            if (_keepCombo)
                _currentCombo++;
            else
                (_keepCombo, _currentCombo) = (true, 0);
            this.WaitToDo(() => Leftover(blockShape, rows, columns), ClearPause);
        }
        else
        {
            (_keepCombo, _currentCombo) = (false, 0);
            Leftover(blockShape, rows, columns);
        }
    }

    private void Leftover(BlockShape blockShape, int rows, int columns)
    {
        Board.ClearLists();
        if (isSpecialLevel)
            ScoreLeftover(blockShape, rows, columns);
        else
            LayoutLeftover();
    }

    /// <summary>
    /// Scores the move first, then refills the tray if its last shape was used. The fit check comes
    /// after the refill because GenerateFitting stops after MaxGenerateAttempts draws and may leave
    /// a set that fits nowhere, which ends the run.
    /// </summary>
    private void ScoreLeftover(BlockShape blockShape, int rows, int columns)
    {
        AddPoints(CalculatePoints(blockShape.TotalSquareAmount, rows, columns));
        if (_blockShapeStorage.GetActiveBlockShapes().Length == 0)
            _blockShapeStorage.GenerateFitting(Board, MinPlacableInFreshSet, MaxGenerateAttempts, false, false);
        if (Board.GetActiveBlockShapePlacableAmount(_blockShapeStorage.GetActiveBlockShapes()) > 0)
            SetInputBlocker(false);
        else
            PlayGameOverAnim();
    }

    /// <summary>
    /// A puzzle whose offered shapes all went, or of which none fits any more, is failed and set up again: with no refresh
    /// in this mode, shapes that fit nowhere would hold it for ever.
    /// </summary>
    private void LayoutLeftover()
    {
        // The empty grid is tested before the shapes, so using the last offered shape to clear the
        // board counts as solved rather than failed.
        if (Board.IsGridClear())
        {
            _currentGridDataIndex++;
            // With three layouts, solving the one at index 2 makes the index 3, which ends the
            // game instead of setting up another puzzle.
            if (_currentGridDataIndex >= _gridStartDataSOs.Length)
            {
                this.WaitToDo(EndGame, EndDelay);
                return;
            }
            this.WaitToDo(() => this.PlaySoundOneShot(_winAudioClip), SolvedSoundDelay);
            // Input is not opened here; Setup does that as its last step, half a second later,
            // after the sound at a quarter of a second.
            this.WaitToDo(() => Setup(settle: true), NextSetupDelay);
            return;
        }
        if (Board.GetActiveBlockShapePlacableAmount(_blockShapeStorage.GetActiveBlockShapes()) > 0)
        {
            SetInputBlocker(false);
            return;
        }
        this.WaitToDo(() => this.PlaySoundOneShot(_loseAudioClip), SolvedSoundDelay);
        // The index has not moved, so Setup loads the same layout again.
        this.WaitToDo(() => Setup(settle: true), NextSetupDelay);
    }

    /// <summary>
    /// EndGame is handed to the board as a callback, so the ending follows the board's animation
    /// instead of starting alongside it.
    /// </summary>
    private void PlayGameOverAnim()
    {
        this.PlaySoundOneShot(_loseAudioClip);
        Board.PlayGameOverAnim(this, _subColorSprite, EndGame);
    }
}
