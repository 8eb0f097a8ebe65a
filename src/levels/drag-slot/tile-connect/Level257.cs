/*
 * Builds the board and keeps its state. OnCreated gathers the inner cells, OnFirstFrame deals
 * tiles onto them and ShowBoosters follows after a delay, either starting the clock of a special
 * level or giving a hint at once. LayOutTiles fills the lists by sprite, which matching then
 * empties pair by pair until none is left. OnFrame runs the hint cooldown, and EndGame stops play
 * and keeps a better time.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Picture tiles flip face up on the inner cells of a board; tap two of one picture that a path of empty cells joins
/// with few turns, and both go. The outer ring stays empty, so paths can run round the board.
/// </summary>
public sealed partial class Level257 : BrantleLevelBase
{
    /// <summary>
    /// The flip ends after 0.5 + 2 × 0.25 = 1 second, so the tiles lie face up before the boosters
    /// appear at 1.25.
    /// </summary>
    private const float BoostersDelay = 1.25f, EndDelay = 0.5f, FlipWait = 0.5f, HalfFlip = 0.25f;

    /// <summary>Arrangements tried before a reshuffle settles for one that is sure to hold a pair.</summary>
    private const int MaxShuffleTries = 200;

    public required GridSystem _gridSystem;
    public required TileSpawner _tileSpawner;
    public required SpriteListSO _spriteListSO;
    public required ConnectLineSpawner _connectLineSpawner;
    public required Node _boostersGO;
    public required SpriteButton _hintButton;
    public required Node _hintTile1Transform, _hintTile2Transform;
    public bool _randomTiles = true;
    public int _customSeed;
    public int _uniqueTileCount;
    public int _maxTurn;
    public float _delayConnection;
    public float _hintDuration;
    public float _hintCooldown;
    public required Sound _tapAudioClip, _trueAudioClip, _falseAudioClip;

    /// <summary>
    /// Cells not yet dealt; a cell leaves the list when it is drawn.
    /// </summary>
    private readonly List<GridNode> _availableNodeList = [];
    /// <summary>
    /// The tiles on the board by picture. A picture whose last tiles go loses its entry.
    /// </summary>
    private readonly Dictionary<Sprite, List<Tile>> _spriteToTileListDict = [];
    /// <summary>
    /// Holds at most one tile between taps, since the second tap empties it.
    /// </summary>
    private readonly List<Tile> _selectedTileList = [];
    private bool _isGameEnded;
    private bool _canUseHint;
    /// <summary>
    /// Seconds since the last hint, counted only while _canUseHint is false.
    /// </summary>
    private float _hintTimer;
    private Routine? _waitToDisableHintCoroutine;
    /// <summary>
    /// Negative while the play is not timed, which makes PlayTime 0.
    /// </summary>
    private float _startPlayTime = -1;

    public float PlayTime => _startPlayTime > 0 ? GameTime.Now - _startPlayTime : 0;

    /// <summary>The tiles still on the board.</summary>
    public IEnumerable<Tile> Tiles => _spriteToTileListDict.Values.SelectMany(list => list);

    public override void EndGame()
    {
        _isGameEnded = true;
        // A disabled tile ignores clicks, so tiles left on the board cannot be played after the
        // end.
        foreach (var tile in Tiles)
            tile.Enabled = false;
        _hintButton.SetClickable(false);
        KeepBestTime();
        base.EndGame();
    }

    /// <summary>
    /// Does not check the range: x and y must lie on the grid, as TilePathSearch makes sure before
    /// it asks.
    /// </summary>
    public bool IsEmpty(int x, int y) => _gridSystem[x, y].LinkedObject is null;

    /// <summary>
    /// With a thickness of 1 on a grid 8 wide, x may run from 1 to 6.
    /// </summary>
    public bool IsValid(int x, int y, int thickness) =>
        x >= thickness && y >= thickness && x < _gridSystem.Width - thickness && y < _gridSystem.Height - thickness;

    public void SetActiveHint(bool value) => _hintTile1Transform.Active = _hintTile2Transform.Active = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        _hintButton.OnClick.Add(HintButton_OnClick);
        _gridSystem.Initialize();
        // Leaves out the outer ring: a grid of 8 by 8 gives 36 cells, enough for nine pictures of
        // four tiles.
        for (var x = 1; x <= _gridSystem.Width - 2; x++)
        {
            for (var y = 1; y <= _gridSystem.Height - 2; y++)
                _availableNodeList.Add(_gridSystem[x, y]);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LayOutTiles();
        SetActiveHint(false);
        (_isGameEnded, _canUseHint, _hintTimer) = (false, true, 0);
        _hintButton.SetClickable(true);
        _boostersGO.Active = false;
        this.WaitToDo(ShowBoosters, BoostersDelay);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The cooldown counts only after a hint was used and while the game runs.
        if (_isGameEnded || _canUseHint)
            return;

        _hintTimer += GameTime.Delta;
        if (_hintTimer >= _hintCooldown)
        {
            (_canUseHint, _hintTimer) = (true, 0);
            _hintButton.SetClickable(true);
        }
    }

    protected override void OnDestroyed()
    {
        _hintButton.OnClick.Remove(HintButton_OnClick);
        base.OnDestroyed();
    }

    private void ShowBoosters()
    {
        _boostersGO.Active = true;
        // A special level leaves the hint button to the player and starts timing; otherwise the
        // button is hidden and one hint is given straight away.
        if (isSpecialLevel)
        {
            _startPlayTime = GameTime.Now;
            return;
        }

        _hintButton.Node.Active = false;
        HintButton_OnClick();
    }

    // A later, slower clear keeps the time that stands; a play that was not timed has no time to keep.
    private void KeepBestTime()
    {
        var time = PlayTime;
        // A best time of zero or less counts as none. With 40 standing, 35 is saved and 45 is not.
        var best = LoadBestTime();
        if (time > 0 && (best <= 0 || time < best))
            SaveBestTime(time);
    }

    private void LayOutTiles()
    {
        foreach (var sprite in _spriteListSO.SpriteList)
        {
            // _uniqueTileCount is the number of tiles for each picture. It must be even, or one
            // tile would be left without a partner.
            for (var i = 0; i < _uniqueTileCount; i++)
            {
                // With no cell left the tile is skipped and the rest of the board still stands.
                if (GetRandomNode() is not { } node)
                    continue;

                var tile = _tileSpawner.Spawn(node.GetNodeRelativePosition(), (0, 180, 0));
                // Removed first so that a tile from the pool never holds the handler twice, which
                // would handle one tap as two.
                tile.OnClick.Remove(Tile_OnClick);
                tile.OnClick.Add(Tile_OnClick);
                Link(tile, node);
                tile.SetSprite(sprite);
                // No taps until the flip is over; the last step of the sequence turns the collider
                // on.
                tile.SetColliderEnabled(false);
                tile.SetFace(false);
                // The tile turns from 180 to 90 degrees, where it is edge on and the faces can be
                // swapped unseen, then on to 0.
                Tween.Sequence(tile)
                    .Wait(FlipWait)
                    .Append(tile.Node.LocalRotateTo(new Vec3(0, 90, 0), HalfFlip))
                    .Append(() => tile.SetFace(true))
                    .Append(tile.Node.LocalRotateTo(Vec3.Zero, HalfFlip))
                    .Append(() => tile.SetColliderEnabled(true));

                if (!_spriteToTileListDict.TryGetValue(sprite, out var list))
                    _spriteToTileListDict[sprite] = list = [];
                list.Add(tile);
            }
        }
    }

    private GridNode? GetRandomNode()
    {
        if (_availableNodeList.Count == 0)
        {
            Log.Error("Do not have enough node to get random");
            return null;
        }

        // A fixed seed is passed again on every draw, but the list is one shorter each time, so no
        // cell comes twice.
        var seed = _randomTiles ? RandomUtility.GetRange(0, 100) : _customSeed;
        var index = RandomUtility.GetRange(0, _availableNodeList.Count, 1, seed);
        var node = _availableNodeList[index];
        _availableNodeList.RemoveAt(index);
        return node;
    }

    /// <summary>
    /// Does not clear the tile's former cell. ShuffleTiles can rely on this because it deals the
    /// same cells out again in full.
    /// </summary>
    private static void Link(Tile tile, GridNode node)
    {
        tile.LinkedNode = node;
        node.LinkedObject = tile;
    }

    private static void Unlink(Tile tile)
    {
        // The cell is reached through the tile, so it must be cleared first.
        tile.LinkedNode?.LinkedObject = null;
        tile.LinkedNode = null;
    }
}
