/*
 * Turns drags into passes and moves the ball, camera and opponents from row to row. A drop on a
 * target starts a flight that ends either in Arrive, which advances the row or wins, or in
 * TeamEnemy_OnTouchBall, which sends the ball back. Both share _currentLayerIndex, the row with
 * the ball, and the next row is the one that can be targeted. The drag controller is off from the
 * kick until play has settled, so one pass runs at a time.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// The ball goes up the field by passes from row to row of teammates, and at last into the goal. Opponents run once a
/// pass is kicked; one that touches the ball sends it back to a teammate a row or two behind.
/// </summary>
public sealed class LevelJoinFootball : BrantleLevelExtraBase
{
    private const float BallSecondsPerUnit = 0.25f, CameraTime = 1, TouchVolume = 0.35f, WinWait = 2;

    public required FootballPlayerDragController _footballPlayerDragController;
    public required LineRenderer _dashedLineRenderer;
    public required FootballBall _footballBall;
    public required Node _ballFallPoint;
    public required Camera _camera;
    public ParticleEmitter[] _confettiVFXs = [];
    public LineRenderer? _tutorialDashedLineRenderer;
    /// <summary>
    /// Listed in playing order, with the start at index 0 and the goal last, because the code finds
    /// the next targets by adding one to the current index.
    /// </summary>
    public required List<TargetLayer> _targetLayerList;
    public int _maxReturnedLayer = 1;
    public required Sound _kickBallAudioClip, _touchBallAudioClip, _ballIntoNetAudioClip, _whistleAudioClip;

    private int _currentLayerIndex;
    /// <summary>
    /// Kept so that an opponent's touch can kill the flight before another tween moves the same
    /// ball.
    /// </summary>
    private Tween? _movingBallTween;

    public int CurrentLayerIndex => _currentLayerIndex;
    public bool IsAiming => _footballPlayerDragController.Node.Active && !IsInEndGameState;

    /// <summary>
    /// The base ending is put off until the celebration has had its WinWait of 2 seconds, and
    /// isEndingGame is cleared just before it runs.
    /// </summary>
    public override void EndGame()
    {
        _footballPlayerDragController.Node.Active = false;
        isStopTime = isEndingGame = true;
        Tween.Sequence(this)
            .Append(() =>
            {
                foreach (var confetti in _confettiVFXs)
                {
                    confetti.Node.Active = true;
                    confetti.Play();
                }
                this.PlaySoundOneShot(_whistleAudioClip);
            })
            .Wait(WinWait)
            .Append(() =>
            {
                isEndingGame = false;
                base.EndGame();
            });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _footballPlayerDragController.OnStartDrag.Add(DragController_OnStartDrag);
        _footballPlayerDragController.OnDrag.Add(DragController_OnDrag);
        _footballPlayerDragController.OnEndDrag.Add(DragController_OnEndDrag);
        _targetLayerList.ForEach(layer => layer.AddTeamEnemiesTouchBallCallback(TeamEnemy_OnTouchBall));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _dashedLineRenderer.Node.Active = false;
        _tutorialDashedLineRenderer?.Node.Active = true;
        foreach (var confetti in _confettiVFXs)
            confetti.Node.Active = false;
        // The collider is on during a pass and off while the ball rests, so opponents cannot hit a
        // ball that a teammate holds.
        _footballBall.Collider2D.Enabled = false;
        _currentLayerIndex = 0;
        SetupActiveTargetLayers(1);
        SetDraggableForTeamPlayer(0, 0);
        SetCameraPosition(_targetLayerList[0].CameraCenterPoint, 0, null);
        foreach (var (index, layer) in _targetLayerList.Index())
            layer.SetActiveMoveDirectionTeamEnemies(index == 0);
    }

    protected override void OnDestroyed()
    {
        // Removal needs the same handlers that OnCreated added, which is why they are named
        // methods and not lambdas.
        _footballPlayerDragController.OnStartDrag.Remove(DragController_OnStartDrag);
        _footballPlayerDragController.OnDrag.Remove(DragController_OnDrag);
        _footballPlayerDragController.OnEndDrag.Remove(DragController_OnEndDrag);
        _targetLayerList.ForEach(layer => layer.RemoveTeamEnemiesTouchBallCallback(TeamEnemy_OnTouchBall));
        base.OnDestroyed();
    }

    /// <summary>
    /// An index past the end is allowed and leaves no layer targetable. With six layers, reaching
    /// the goal at index 5 passes 6, which matches none.
    /// </summary>
    private void SetupActiveTargetLayers(int active)
    {
        foreach (var (index, layer) in _targetLayerList.Index())
            layer.SetTargetableForAll(index == active);
    }

    private void SetDraggableForTeamPlayer(int layerIndex, int targetIndex)
    {
        // A missing layer or index gives null, and a goal is not a TeamPlayer, so each of these
        // leaves the ball and the flags untouched.
        if (_targetLayerList.ElementAtOrDefault(layerIndex)?.Targets.ElementAtOrDefault(targetIndex) is not TeamPlayer player)
            return;
        _footballBall.Node.XY = player.GetWorldPosition().XY;
        player.CanBeDragged = true;
        player.CanBeTargeted = false;
    }

    private void SetCameraPosition(Node center, float duration, Action? onEnd)
    {
        var (from, to) = (_camera.Node.Y, center.Y);
        // The tolerance grows with the coordinates, about 0.0000046 at a height of 4.6. The tiny
        // floor keeps it above zero when both heights are 0, where the strict comparison would
        // otherwise fail. The early exit still calls onEnd, since Arrive relies on it to turn
        // dragging back on.
        var tolerance = Math.Max(1e-6f * Math.Max(Math.Abs(from), Math.Abs(to)), float.Epsilon * 8);
        if (Math.Abs(from - to) < tolerance)
        {
            onEnd?.Invoke();
            return;
        }
        _camera.Node.MoveYTo(to, duration).Ease(Ease.OutSine).OnComplete(() => onEnd?.Invoke());
    }

    private void DragController_OnStartDrag()
    {
        if (_footballPlayerDragController.LastDragged is not { } player)
            return;
        _dashedLineRenderer.Node.Active = true;
        _dashedLineRenderer.SetPoints(player.GetWorldPosition(), player.GetWorldPosition());
    }

    private void DragController_OnDrag(ITargetable? target)
    {
        if (_footballPlayerDragController.LastDragged is not { } player)
            return;
        _dashedLineRenderer.SetPoints(player.GetWorldPosition(), _footballPlayerDragController.DragPosition);
        // The controller raises OnDrag before it updates LastTarget, so LastTarget is still the
        // previous target here. Moving from one teammate to another clears the first mark and sets
        // the second, and the next call returns early.
        if (target == _footballPlayerDragController.LastTarget)
            return;
        _footballPlayerDragController.LastTarget?.IsTargeted = false;
        target?.IsTargeted = true;
    }

    private void DragController_OnEndDrag(ITargetable? target)
    {
        _dashedLineRenderer.Node.Active = false;
        _footballPlayerDragController.LastTarget?.IsTargeted = false;
        // A drop on nothing kicks no ball and leaves the controller active, so the player can
        // simply try again.
        if (target is null || _footballPlayerDragController.LastDragged is not { } kicker)
            return;

        _footballPlayerDragController.Node.Active = false;
        kicker.CanBeDragged = false;
        this.PlaySoundOneShot(_kickBallAudioClip);
        var layer = _targetLayerList[_currentLayerIndex];
        layer.StartMoveTeamEnemies();
        layer.SetActiveMoveDirectionTeamEnemies(false);
        _tutorialDashedLineRenderer?.Node.Active = false;
        target.IsTargeted = false;
        _footballBall.Collider2D.Enabled = true;
        var distance = Vec3.Distance(target.GetWorldPosition(), kicker.GetWorldPosition());
        // Flight time follows distance: at 0.25 seconds per unit, a pass of 4 units takes 1
        // second, which is also how long the opponents have to reach it.
        _movingBallTween = _footballBall.Node.MoveTo(target.GetWorldPosition().XY, BallSecondsPerUnit * distance)
            .Ease(Ease.OutQuad)
            .OnComplete(() => Arrive(target));
    }

    private void Arrive(ITargetable target)
    {
        // This must come before the index moves on, because the opponents that are running belong
        // to the kicker's row.
        _targetLayerList[_currentLayerIndex].StopMoveTeamEnemies();
        _footballBall.Collider2D.Enabled = false;
        _currentLayerIndex++;
        SetupActiveTargetLayers(_currentLayerIndex + 1);
        _targetLayerList.ElementAtOrDefault(_currentLayerIndex)?.SetActiveMoveDirectionTeamEnemies(true);
        // The row that really holds the target has the last word over the plain increment; a
        // target found in no layer keeps the incremented index.
        if (_targetLayerList.FindIndex(layer => layer.Targets.Contains(target)) is >= 0 and var found)
            _currentLayerIndex = found;

        if (target is TeamPlayer player)
        {
            this.PlaySoundOneShot(_touchBallAudioClip, TouchVolume);
            // Dragging returns once the camera has reached the new row, so no pass can start
            // during the pan.
            SetCameraPosition(_targetLayerList[_currentLayerIndex].CameraCenterPoint, CameraTime, () =>
            {
                player.CanBeDragged = true;
                _footballPlayerDragController.Node.Active = true;
            });
        }
        else if (target is GoalTarget)
        {
            this.PlaySoundOneShot(_ballIntoNetAudioClip);
            // The distance doubles as the duration, one second per unit, so a drop of 0.4 units
            // takes 0.4 seconds.
            var drop = Math.Abs(_footballBall.Node.Y - _ballFallPoint.Y);
            Tween.Sequence(this)
                .Append(_footballBall.Node.MoveYTo(_ballFallPoint.Y, drop).Ease(Ease.InSine))
                .Append(EndGame);
        }
    }

    private void TeamEnemy_OnTouchBall()
    {
        if (_movingBallTween is { IsActive: true } flight)
            flight.Kill();
        _footballBall.Collider2D.Enabled = false;
        _targetLayerList[_currentLayerIndex].StopMoveTeamEnemies();
        this.PlaySoundOneShot(_touchBallAudioClip, TouchVolume);

        // The index has not advanced during the flight, so the range runs from _maxReturnedLayer
        // rows behind the kicker up to the kicker's own row. With the upper bound exclusive, row 3
        // and a limit of 1 give row 2 or 3, and row 0 gives just 0.
        var back = RandomUtility.GetRange(Math.Max(0, _currentLayerIndex - _maxReturnedLayer), _currentLayerIndex + 1);
        var targets = _targetLayerList[back].Targets;
        var index = RandomUtility.GetRange(0, targets.Count);
        // The rows from the landing row to the kicker's will be played again, so their opponents
        // go back to their starting places.
        for (var i = back; i <= _currentLayerIndex; i++)
            _targetLayerList[i].ReturnToStartPositionTeamEnemies();

        var time = BallSecondsPerUnit * Vec3.Distance(_footballBall.Node.Position, targets[index].GetWorldPosition());
        // Ball and camera share the same time so that they reach the row together. The row index
        // and targets change after that, when the ball has landed.
        Tween.Sequence(this)
            .Append(_footballBall.Node.MoveTo(targets[index].GetWorldPosition().XY, time).Ease(Ease.OutQuad))
            .Join(() => SetCameraPosition(_targetLayerList[back].CameraCenterPoint, time, null))
            .Append(() =>
            {
                this.PlaySoundOneShot(_touchBallAudioClip, TouchVolume);
                _currentLayerIndex = back;
                SetupActiveTargetLayers(back + 1);
                SetDraggableForTeamPlayer(back, index);
                _targetLayerList[back].SetActiveMoveDirectionTeamEnemies(true);
                // The guide line belongs to the opening pass, so it returns when the ball is back
                // with the first player of the first row.
                if (back == 0 && index == 0)
                    _tutorialDashedLineRenderer?.Node.Active = true;
                _footballPlayerDragController.Node.Active = true;
            });
    }
}
