/*
 * Plays a maze level from swipe to win. Creation subscribes to the swipe controller and lays out
 * the generator's grid; the first frame carves the maze, then puts the walker and the goal on
 * their grid nodes. A swipe that counts switches input off and starts a routine, which looks ahead
 * through the carved cells for the stopping node and then slides the walker there. _playerNode
 * holds where the walker stands between swipes, and comparing it with _targetNode after the slide
 * decides between winning and switching input back on.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlot;

/// <summary>
/// A maze carved afresh at every play. Each swipe sends the walker along the corridor until a wall, a side passage or
/// the goal stops it; stopping on the goal wins.
/// </summary>
public sealed class Level258 : BrantleLevelExtraBase
{
    private const float MaxSwipeTime = 1, SecondsPerCell = 0.25f, TurnTime = 0.1f, WinDelay = 1;

    public required SwipeController _swipeController;
    public required MazeGenerator _mazeGenerator;
    public required MazeCharacter _playerCharacter;
    public required Node _targetTransform;
    public required ParticleEmitter _sparklesVFX;
    public (int X, int Y) _startPlayerLocation, _startTargetLocation;
    public float _targetOffset;
    public required Sound _movingAudioClip, _meowAudioClip;

    private GridNode _playerNode = null!, _targetNode = null!;

    private GridSystem Grid => _mazeGenerator.GridSystem;

    public override void EndGame()
    {
        _swipeController.Node.Active = false;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _swipeController.OnEndSwipe.Add(SwipeController_OnEndSwipe);
        _mazeGenerator.InitializeMazeGrid();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _mazeGenerator.GenerateMazeMap();
        _playerNode = Grid[_startPlayerLocation.X, _startPlayerLocation.Y];
        _playerCharacter.Node.XY = _playerNode.GetNodeRelativePosition().XY;
        // Cleared after the walker is placed, so that the jump to its start cell leaves no streak.
        _playerCharacter.ClearMovingTrail();
        _playerCharacter.PlayIdleAnim(1);
        _targetNode = Grid[_startTargetLocation.X, _startTargetLocation.Y];
        _targetTransform.XY = _targetNode.GetNodeRelativePosition().XY;
        _sparklesVFX.Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        _swipeController.OnEndSwipe.Remove(SwipeController_OnEndSwipe);
        base.OnDestroyed();
    }

    private void SwipeController_OnEndSwipe()
    {
        var (vector, time) = (_swipeController.SwipeVector, _swipeController.SwipeTime);
        // A swipe shorter than 1 or slower than MaxSwipeTime is dropped, with input left on for
        // the next try.
        if (vector.Length < 1 || time > MaxSwipeTime)
            return;

        // Input stays off until the routine ends, so that a second swipe can't start another slide
        // from a _playerNode that is about to change.
        _swipeController.Node.Active = false;
        StartRoutine(MovePlayerCoroutine(_playerNode, BrantleUtility.GetDragDirection(vector)));
    }

    /// <summary>
    /// Slides to the first cell that opens to a side, or stops before a wall. The goal stops a slide too, or a goal in a
    /// straight corridor could only be passed.
    /// </summary>
    private IEnumerator MovePlayerCoroutine(GridNode startNode, Direction direction)
    {
        var (step, target) = (Step(direction), (GridNode?)null);
        var (x, y) = (startNode.X, startNode.Y);
        var current = _mazeGenerator.CellAt(x, y);
        while (current.IsClear(direction))
        {
            (x, y) = (x + step.X, y + step.Y);
            if (!Grid.IsNodeExist(x, y, out var next))
                break;

            // The last cell entered, so it stays null when not even one step can be taken. Going
            // up from (0, 0), if (0, 1) opens only up and down and (0, 2) also opens right, the
            // loop passes (0, 1) and ends with (0, 2).
            target = next;
            var cell = _mazeGenerator.CellAt(x, y);
            var opensAside = step.X == 0 ? cell.IsRightClear || cell.IsLeftClear : cell.IsFrontClear || cell.IsBackClear;
            if (opensAside || target == _targetNode)
                break;

            current = cell;
            yield return null;
        }

        if (target is not null)
            yield return Slide(startNode, target);
        else
            Refusal.Play(_playerCharacter.Node);

        _playerCharacter.PlayIdleAnim(1);
        if (_playerNode == _targetNode)
            PrepareEndGame();
        else
            _swipeController.Node.Active = true;
    }

    private IEnumerator Slide(GridNode startNode, GridNode target)
    {
        var (from, to) = (startNode.GetNodeRelativePosition().XY, target.GetNodeRelativePosition().XY);
        var look = (to - from).Normalized;
        var character = _playerCharacter.Node;
        yield return character.RotateTo(Vec2.SignedAngle(Vec2.Up, look), TurnTime).Ease(Ease.OutCirc);

        // The walker halts _targetOffset short of the goal's centre, on the side it comes from.
        // The direction is never zero, as a target lies at least one cell from the start.
        var end = target == _targetNode ? to - look * _targetOffset : to;
        var cells = Math.Abs(target.X - startNode.X) + Math.Abs(target.Y - startNode.Y);
        _playerCharacter.PlayMoveAnim(2);
        this.PlaySound(_movingAudioClip, 1, loop: true);
        // 0.5 / 0.25 doubles the pitch, in step with the move clip's time scale of 2. Three cells
        // take 0.75 s.
        SoundAudioSource.Pitch = 0.5f / SecondsPerCell;
        yield return character.MoveTo(end, cells * SecondsPerCell).Linear();
        // Set once the move is over; the calling routine reads it next to see whether the goal was
        // reached.
        _playerNode = target;
        this.StopSound(_movingAudioClip);
        SoundAudioSource.Pitch = 1;
    }

    private void PrepareEndGame()
    {
        _swipeController.Node.Active = false;
        _sparklesVFX.Node.XY = _targetNode.GetNodeRelativePosition().XY;
        _sparklesVFX.Node.Active = true;
        _sparklesVFX.Play();
        this.PlaySoundOneShot(_meowAudioClip);
        EndAfter(Tween.Sequence(this).Wait(WinDelay));
    }

    private static (int X, int Y) Step(Direction direction) => direction switch
    {
        Direction.Up => (0, 1),
        Direction.Right => (1, 0),
        Direction.Down => (0, -1),
        _ => (-1, 0),
    };
}
