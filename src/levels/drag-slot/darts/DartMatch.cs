namespace Brantle;

/// <summary>The play that the darts levels share. One player throws until they hit the bull. The level ends it.</summary>
public sealed partial class DartMatch : Component
{
    public required SwipeController _swipeController;
    public required Dartboard _dartboard;

    /// <summary>Takes back the darts that fall into it.</summary>
    public required EventTriggerZone _eventTriggerZone;

    public required Node _confettiVFX;
    public TracjectoryLine? _tracjectoryLine;
    public required Wall _wall;
    public required PlayerData _player1Data;
    public bool _randomPointPart;

    /// <summary>A slower swipe only aims.</summary>
    public float _maxSwipeTime = 0.3f;

    public float _spawnDartDelay = 2;

    /// <summary>The depth of the aim, in the swipe's pixels: the greater, the less a swipe turns the dart.</summary>
    public float _throwVectorZ = 1000;

    public float _throwForce = 1000;
    public Sound _throwAudioClip = Sounds.Throw, _hitAudioClip = Sounds.Thud, _collideAudioClip = Sounds.Knock;
    public Sound _finishAudioClip = Sounds.Ding, _cheerAudioClip = Sounds.Applause;

    private bool _isFinished;

    /// <summary>Raised when the bull is hit or, with two players, when all darts are thrown.</summary>
    public Callbacks OnOver { get; } = [];

    public PlayerData CurrentPlayer => !_isPlayer1Turn && _player2Data is { } red ? red : _player1Data;

    /// <summary>Whether a dart waits in the throwing position for a flick.</summary>
    public bool IsReadyToThrow => _swipeController.Node.Active && CurrentPlayer.DartSpawner.CurrentDart is not null;

    /// <summary>The level, which is on the same node.</summary>
    private IBrantleLevel Level => Node.Get<IBrantleLevel>();

    public void SetSwipe(bool active) => _swipeController.Node.Active = active;

    /// <summary>Ends the throwing with a cheer. Two players get their result.</summary>
    /// <returns>The celebration after which one player wins; null for two.</returns>
    public Tween? Conclude()
    {
        SetSwipe(false);
        _confettiVFX.Active = true;
        var celebration = Tween.Sequence(this).Wait(0.5f).Append(() => Level.PlaySoundOneShot(_cheerAudioClip)).Wait(1.5f);
        if (_player2Data is null)
            return celebration;

        Duel.Announce(this, _player1Data.CurrentScore, _player2Data.CurrentScore, isVertical: true);
        return null;
    }

    protected override void OnCreated()
    {
        _swipeController.OnSwipe.Add(SwipeController_OnSwipe);
        _swipeController.OnEndSwipe.Add(SwipeController_OnEndSwipe);
        _dartboard.OnDartHit.Add(Dartboard_OnDartHit);
        _eventTriggerZone.OnGameObjectTriggerEnter.Add((_, fallen) => fallen.Find<Dart>()?.ReturnToPool());
        _wall.OnObjectCollisionEnter.Add(Wall_OnObjectCollisionEnter);
    }

    protected override void OnFirstFrame()
    {
        _confettiVFX.Active = false;
        _tracjectoryLine?.Hide();
        SetSwipe(false);
        RefreshBoard(everything: true);
        if (_player2Data is null)
            SpawnDart();
        else
            BeginDuel(_player2Data);
    }

    private void SwipeController_OnSwipe()
    {
        var dart = CurrentPlayer.DartSpawner.CurrentDart!;
        dart.Face(_swipeController.SwipeVector.WithZ(_throwVectorZ).Normalized);
        dart.CanBeThrown = true;
    }

    private void SwipeController_OnEndSwipe()
    {
        if (_swipeController.SwipeTime > _maxSwipeTime || CurrentPlayer.DartSpawner.CurrentDart is not { CanBeThrown: true } dart)
            return;

        SetSwipe(false);
        dart.CanBeThrown = false;
        dart.Launch(_throwForce);
        Level.PlaySoundOneShot(_throwAudioClip);
        if (_player2Data is not null && SpendDart() == 0)
            this.WaitToDo(EndTurn, 2);
        else
            this.WaitToDo(NextDart, _spawnDartDelay);
    }

    private void Dartboard_OnDartHit(Dart dart, Vec3 contactPosition)
    {
        Level.PlaySoundOneShot(_hitAudioClip, 0.5f);
        Haptics.Play(HapticPattern.LightImpact);
        if (_player2Data is not null)
        {
            Score(contactPosition);
        }
        else if (!_isFinished && _dartboard.IsPositionInCenter(contactPosition))
        {
            _isFinished = true;
            Level.PlaySoundOneShot(_finishAudioClip);
            OnOver.Invoke();
        }
    }

    private void Wall_OnObjectCollisionEnter(Contact3D collision)
    {
        if (collision.OtherNode.Find<Dart>() is not { IsFlying: true } dart)
            return;

        dart.Drop();
        Level.PlaySoundOneShot(_collideAudioClip);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private void NextDart()
    {
        if (_isFinished)
            return;

        SpawnDart();
        RefreshBoard(everything: false);
    }

    private void SpawnDart() => CurrentPlayer.DartSpawner.Spawn(() => SetSwipe(!_isFinished));

    private void RefreshBoard(bool everything)
    {
        _dartboard.Clean(everything);
        _dartboard.SetPointForPartAreas(_randomPointPart, withAnim: true);
    }
}
