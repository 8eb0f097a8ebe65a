/*
 * Runs the block puzzle with a capybara, haptics and a streak badge on top of the board and tray.
 * OnCreated builds the board and gives the tray its callbacks, and Setup fills both on the first
 * frame. Each drop passes through the board to Land, which updates the streak, and then to
 * Leftover, which scores the move, refills an empty tray and looks for a fit. Input is blocked
 * while a new set appears, and the callback of the spawn animation opens it, so every new path
 * through here must end by opening input, setting up again or ending the game.
 */
using Fennick;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// The block puzzle as a pet score game: the pet base keeps the score, the capybara cheers each clear, a streak pops a
/// badge, and the run is lost once no offered shape fits.
/// </summary>
public sealed class QuorrelLevelZevezUduvi : BrantleLevelPetBase
{
    private const float ClearPause = 0.15f, SoundDelay = 0.25f, NextSetupDelay = 0.5f, EndDelay = 0.5f;

    public bool _isSpecialLevel = true;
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
    public int _pointsPerBlock = 1, _pointsPerLine = 10;
    public int[] _bonusPointsForCombos = [];
    public required Sound _pickAudioClip, _dropAudioClip, _placeAudioClip, _executeAudioClip, _winAudioClip, _loseAudioClip;
    public required CapiAnimCorrectWrong _capiAnimCorrectWrong;
    public required ComboEffect _comboEffect;
    public Sprite[] _comboSprites = [];
    public int _minGeneratedPlacableShapeAmount = 2;
    /// <summary>
    /// Compared with the free share of the grid. At 0.3 on an 8 by 8 grid, 19 free squares give
    /// about 0.297 and turn weighting off, while 20 give 0.3125 and keep it. The default of 0
    /// leaves weighting on.
    /// </summary>
    public float _targetRateToSkipRandomWithWeight;

    /// <summary>
    /// _availableGridSquareAmount is a snapshot taken in Leftover after each scored placement, not
    /// a live count, so anything that changes the board elsewhere must refresh it before shapes are
    /// drawn.
    /// </summary>
    private int _currentGridDataIndex, _score, _currentCombo, _availableGridSquareAmount;
    private bool _keepCombo;

    public BlockPuzzleBoard Board { get; private set; } = null!;
    public bool IsInputBlocked => _inputBlockerGO.Active;

    /// <summary>Once few squares are free, every shape is as likely, so that the small ones come more often.</summary>
    public bool IgnoreRandomWithWeight =>
        _availableGridSquareAmount / (float)(_gridSize.X * _gridSize.Y) < _targetRateToSkipRandomWithWeight;

    public void SetInputBlocker(bool value) => _inputBlockerGO.Active = value;

    /// <summary>
    /// Uses the current streak, so it must run after Land has counted the move; Leftover keeps to
    /// that order.
    /// </summary>
    public int CalculatePoints(int sourceBlockShapeSquareAmount, int rowCount, int columnCount) =>
        BlockPuzzleBoard.CalculatePoints(sourceBlockShapeSquareAmount, rowCount, columnCount, _pointsPerBlock, _pointsPerLine,
            _bonusPointsForCombos, _keepCombo, _currentCombo);

    /// <summary>
    /// The base class is given the new total, not the points just added.
    /// </summary>
    public void AddPoints(int points)
    {
        _score += points;
        SetScore(_score);
    }

    public void RefreshButton_OnClick()
    {
        // Input stays blocked from before the old shapes are replaced until the spawn animation
        // calls back, so no shape can be dragged while the set is changing.
        SetInputBlocker(true);
        _blockShapeStorage.GenerateBlockShapes(true, IgnoreRandomWithWeight);
        _blockShapeStorage.PlaySpawnAnim(() => SetInputBlocker(false));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_isSpecialLevel)
            _refreshButton?.OnClick.Add(RefreshButton_OnClick);
        // Built before the tray is initialized, since the tray needs the board's scale and its
        // callbacks reach the board through this property.
        Board = new(_gridSystem, _gridSize, _blockGridSquarePrefab, _nodeVisualsHolderTransform, _clearEffectSpawner, highlightLines: true);
        _blockShapeStorage.Initialize(_blockShapeStartScale, Board.NodeObjectScale, PickBlockShape, CheckBlockShapePlaceable, PlaceBlockShape);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Setup();
    }

    protected override void OnDestroyed()
    {
        if (_isSpecialLevel)
            _refreshButton?.OnClick.Remove(RefreshButton_OnClick);
        base.OnDestroyed();
    }

    /// <summary>
    /// Also restarts or advances layout puzzles, so the score and streak are reset in score mode
    /// alone.
    /// </summary>
    private void Setup()
    {
        Board.Setup(_gridStartDataSOs.ElementAtOrDefault(_currentGridDataIndex), _subColorSprite);
        if (_isSpecialLevel)
        {
            (_score, _availableGridSquareAmount) = (0, 0);
            SetScore(0);
            (_keepCombo, _currentCombo) = (false, 0);
        }
        SetInputBlocker(true);
        _blockShapeStorage.GenerateBlockShapes(true, IgnoreRandomWithWeight);
        _blockShapeStorage.PlaySpawnAnim(() => SetInputBlocker(false));
    }

    private void PickBlockShape(BlockShape blockShape)
    {
        this.PlaySoundOneShot(_pickAudioClip);
        Haptics.Play(HapticPattern.Selection);
        blockShape.SetHighlightActive(true);
    }

    private void CheckBlockShapePlaceable(BlockShape blockShape) => Board.CheckBlockShapePlaceable(blockShape);

    private void PlaceBlockShape(BlockShape blockShape)
    {
        blockShape.SetHighlightActive(false);
        Board.PlaceBlockShape(this, blockShape, SetInputBlocker, _dropAudioClip, _placeAudioClip, Land);
    }

    /// <summary>
    /// The streak is updated before Leftover so that the points include this move. The first clear
    /// only starts the streak and shows no badge; the second raises the count to 1 and shows the
    /// first sprite.
    /// </summary>
    private void Land(BlockShape blockShape)
    {
        var cleared = Board.Land(blockShape, out var rows, out var columns, Cheer);
        if (!cleared)
        {
            (_keepCombo, _currentCombo) = (false, 0);
            Leftover(blockShape, rows, columns);
            return;
        }

        if (_keepCombo)
        {
            // The count stops at the number of bonuses: with three, further clears give 1, 2, 3,
            // 3. With no bonuses it stays at 0 and the badge is not played.
            _currentCombo = Math.Min(_currentCombo + 1, _bonusPointsForCombos.Length);
            if (_currentCombo > 0)
                _comboEffect.Play(_comboSprites.ElementAtOrDefault(Math.Min(_currentCombo, _comboSprites.Length) - 1));
        }
        else
        {
            (_keepCombo, _currentCombo) = (true, 0);
        }
        // Gives the clear a moment to show before scoring and any refill; the row and column
        // counts are captured for that later call.
        this.WaitToDo(() => Leftover(blockShape, rows, columns), ClearPause);
    }

    private void Cheer()
    {
        this.PlaySoundOneShot(_executeAudioClip);
        Haptics.Play(HapticPattern.Success);
        _capiAnimCorrectWrong.PlayCorrect(true);
    }

    private void Leftover(BlockShape blockShape, int rows, int columns)
    {
        Board.ClearLists();
        if (!_isSpecialLevel)
        {
            LayoutLeftover();
            return;
        }

        // Counted after the lines have cleared and before any draw, because IgnoreRandomWithWeight
        // reads it when the tray is refilled below.
        _availableGridSquareAmount = Board.FreeSquareAmount;
        AddPoints(CalculatePoints(blockShape.TotalSquareAmount, rows, columns));
        // While shapes remain in the tray, no new ones are drawn: one that fits lets play go on,
        // and none ends the run.
        if (_blockShapeStorage.GetActiveBlockShapes() is { Length: > 0 } offered)
        {
            if (Board.GetActiveBlockShapePlacableAmount(offered) > 0)
                SetInputBlocker(false);
            else
                HandleGameOver();
            return;
        }

        _blockShapeStorage.GenerateFitting(Board, _minGeneratedPlacableShapeAmount, LevelZevezUduvi.MaxGenerateAttempts, true, IgnoreRandomWithWeight);
        // The draws are bounded, so a board that no set fits ends the run rather than waiting on the refresh for ever.
        if (_minGeneratedPlacableShapeAmount > 0 && Board.GetActiveBlockShapePlacableAmount(_blockShapeStorage.GetActiveBlockShapes()) == 0)
        {
            HandleGameOver();
            return;
        }
        _blockShapeStorage.PlaySpawnAnim(() => SetInputBlocker(false));
    }

    private void LayoutLeftover()
    {
        if (Board.IsGridClear())
        {
            // The index moves on before the test, so solving the last layout ends the game
            // neutrally, while a failed puzzle keeps its index and is set up again.
            if (++_currentGridDataIndex >= _gridStartDataSOs.Length)
            {
                this.WaitToDo(EndGameNeutral, EndDelay);
                return;
            }
            this.WaitToDo(() => this.PlaySoundOneShot(_winAudioClip), SoundDelay);
            this.WaitToDo(Setup, NextSetupDelay);
        }
        else if (Board.GetActiveBlockShapePlacableAmount(_blockShapeStorage.GetActiveBlockShapes()) > 0)
        {
            SetInputBlocker(false);
        }
        else
        {
            this.WaitToDo(() => this.PlaySoundOneShot(_loseAudioClip), SoundDelay);
            this.WaitToDo(Setup, NextSetupDelay);
        }
    }

    /// <summary>
    /// Blocks input first so nothing can be dragged during the animation; the loss is reported from
    /// the board's callback once it is done.
    /// </summary>
    private void HandleGameOver()
    {
        SetInputBlocker(true);
        this.PlaySoundOneShot(_loseAudioClip);
        _capiAnimCorrectWrong.PlayWrong(true);
        Board.PlayGameOverAnim(this, _subColorSprite, () => LoseGame(true));
    }
}
