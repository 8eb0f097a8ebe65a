/*
 * Turns taps into matches. Two tapped tiles go to CanConnect, which asks TilePathSearch for a path
 * over empty cells; a pair that joins gets a line, swells, shrinks and is then taken off the board
 * in Vanished. Their cells stay occupied until that moment, and only there is the end of the game
 * or a reshuffle decided. Matches, hints and reshuffles all read the tile lists by sprite and the
 * two-way links between tiles and cells, so both must be kept in step.
 */
namespace Quorrel.Levels.DragSlot;

// Taps, joins, reshuffles and hints.
public sealed partial class Level257
{
    /// <summary>
    /// Splits _delayConnection: of 0.45 seconds, 0.18 go to swelling to 1.25 times the size and
    /// 0.27 to shrinking.
    /// </summary>
    private const float GrowShare = 0.4f, Grow = 1.25f;

    /// <summary>
    /// Callers must pass two different tiles, since a search from a tile to itself can step out and
    /// back and still find a path.
    /// </summary>
    public bool CanConnect(Tile start, Tile end, out List<GridNode>? path)
    {
        path = null;
        if (start.MainSprite != end.MainSprite || start.LinkedNode is not { } from || end.LinkedNode is not { } to)
            return false;

        // The search tests for the end before it tests for emptiness, so the two tiles' own cells
        // do not block the path.
        var cells = TilePathSearch.Find(_gridSystem.Width, _gridSystem.Height, IsEmpty, (from.X, from.Y), (to.X, to.Y), _maxTurn);
        path = cells?.Select(cell => _gridSystem[cell.X, cell.Y]).ToList();
        return path is not null;
    }

    public bool CheckAnyConnectablePairs(out List<(Tile First, Tile Second)>? connectablePairList)
    {
        connectablePairList = null;
        foreach (var list in _spriteToTileListDict.Values)
        {
            for (var i = 0; i < list.Count; i++)
            {
                // Starting after i tests a pair once and never a tile with itself: four tiles give
                // six pairs.
                for (var j = i + 1; j < list.Count; j++)
                {
                    if (CanConnect(list[i], list[j], out _))
                        (connectablePairList ??= []).Add((list[i], list[j]));
                }
            }
        }
        return connectablePairList is not null;
    }

    /// <summary>
    /// Deals the tiles out anew over the cells they stand on until some pair joins. After too many tries it deals them
    /// picture by picture along the columns, which puts tiles of one picture side by side.
    /// </summary>
    public void ShuffleTiles()
    {
        // Copied now because Tiles reads the very lists that are cleared below.
        var tiles = Tiles.ToList();
        var nodes = tiles.Select(tile => tile.LinkedNode!).ToList();
        var tries = 0;
        do
        {
            // Rounds 1 to 200 deal at random; the 201st takes the cells column by column and ends
            // the loop whatever the check says.
            var free = tries++ < MaxShuffleTries
                ? [.. nodes]
                : nodes.OrderBy(node => node.X).ThenBy(node => node.Y).ToList();
            // The lists are emptied but their keys stay, as the deal below looks each one up.
            foreach (var list in _spriteToTileListDict.Values)
                list.Clear();
            // The tiles come grouped by sprite, so taking the first free cell each time puts one
            // picture on neighbouring cells.
            foreach (var tile in tiles)
            {
                var index = tries <= MaxShuffleTries ? RandomUtility.GetRange(0, free.Count) : 0;
                Link(tile, free[index]);
                free.RemoveAt(index);
                _spriteToTileListDict[tile.MainSprite!].Add(tile);
            }
        }
        while (!CheckAnyConnectablePairs(out _) && tries <= MaxShuffleTries);

        // Moved only once the deal is settled, so rejected deals are never seen.
        foreach (var tile in tiles)
            tile.Node.Position = tile.LinkedNode!.GetNodeRelativePosition();
    }

    private void Tile_OnClick(Tile tile)
    {
        if (_selectedTileList.Contains(tile))
            return;

        this.PlaySoundOneShot(_tapAudioClip);
        tile.SetSelected(true);
        _selectedTileList.Add(tile);
        if (_selectedTileList.Count < 2)
            return;

        var (first, second) = (_selectedTileList[0], _selectedTileList[1]);
        // Emptied before the check, so the next tap begins a new pair while this one is still
        // vanishing.
        _selectedTileList.Clear();
        if (!CanConnect(first, second, out var path))
        {
            Log.Info("Not connected");
            first.SetSelected(false);
            second.SetSelected(false);
            this.PlaySoundOneShot(_falseAudioClip);
            Haptics.Play(HapticPattern.LightImpact);
            // Seen as well as heard: the two that do not join shake their heads.
            first.Node.PunchRotation(12, 0.35f, vibrato: 8);
            second.Node.PunchRotation(12, 0.35f, vibrato: 8);
            return;
        }

        first.SetColliderEnabled(false);
        second.SetColliderEnabled(false);
        var line = _connectLineSpawner.Spawn();
        line.SetPositions(path!.Select(node => node.GetNodeRelativePosition()));
        this.PlaySoundOneShot(_trueAudioClip);
        // The match ends a hint on show. Its routine is stopped too, or it could later hide a
        // newer hint.
        if (_waitToDisableHintCoroutine is not null)
        {
            _waitToDisableHintCoroutine.Stop();
            _waitToDisableHintCoroutine = null;
            SetActiveHint(false);
        }
        first.Node.Position += (0, 0, -0.1f);
        second.Node.Position += (0, 0, -0.1f);
        Vanish(first, second).OnComplete(() => Vanished(first, second, line));
    }

    private TweenSequence Vanish(Tile first, Tile second)
    {
        var grown = first.Node.LocalScale * Grow;
        var (grow, shrink) = (_delayConnection * GrowShare, _delayConnection * (1 - GrowShare));
        var sequence = Tween.Sequence(this);
        // Both tiles run side by side: the shrinking is inserted at the moment the swelling ends.
        foreach (var tile in new[] { first, second })
        {
            sequence.Insert(0, tile.Node.ScaleTo(grown, grow).Ease(Ease.OutSine));
            sequence.Insert(grow, tile.Node.ScaleTo(Vec3.Zero, shrink).Ease(Ease.InSine));
        }
        return sequence;
    }

    private void Vanished(Tile first, Tile second, ConnectLine line)
    {
        // The cells must be empty before the check for pairs below, or the gone tiles would still
        // block paths.
        Unlink(first);
        Unlink(second);
        first.ReturnToPool();
        second.ReturnToPool();
        line.ReturnToPool();
        var picture = first.MainSprite!;
        var list = _spriteToTileListDict[picture];
        list.Remove(first);
        list.Remove(second);
        // Dropping the empty list is what lets a count of zero mean a cleared board.
        if (list.Count == 0)
            _spriteToTileListDict.Remove(picture);

        if (_spriteToTileListDict.Count == 0)
        {
            // Set ahead of the delayed EndGame, so that OnFrame cannot switch the hint button back
            // on meanwhile.
            _isGameEnded = true;
            this.WaitToDo(EndGame, EndDelay);
        }
        else if (!CheckAnyConnectablePairs(out _))
        {
            ShuffleTiles();
        }
    }

    /// <summary>
    /// Runs on a tap and also from ShowBoosters. The cooldown starts only when a pair is found.
    /// </summary>
    private void HintButton_OnClick()
    {
        if (!_canUseHint)
            return;

        this.PlaySoundOneShot(_tapAudioClip);
        if (!CheckAnyConnectablePairs(out var pairs))
        {
            Log.Info("There is no connectable pair");
            return;
        }

        _canUseHint = false;
        _hintButton.SetClickable(false);
        Log.Info($"Connectable pair count: {pairs!.Count}");
        var (first, second) = pairs[RandomUtility.GetRange(0, pairs.Count)];
        SetActiveHint(true);
        _hintTile1Transform.Position = first.LinkedNode!.GetNodeRelativePosition();
        _hintTile2Transform.Position = second.LinkedNode!.GetNodeRelativePosition();
        _waitToDisableHintCoroutine?.Stop();
        _waitToDisableHintCoroutine = this.WaitToDo(() =>
        {
            SetActiveHint(false);
            _waitToDisableHintCoroutine = null;
        }, _hintDuration);
    }
}
