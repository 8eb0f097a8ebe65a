/*
 * The first phase is driven by events that OnCreated wires up: swipes set the scroll multiplier of
 * the ball, and drops fill places on its band. Each filled place runs CheckWinCondition, which
 * shuts the first phase down once no place is empty and hands over to GoToNextPhase. That lights
 * the ball and makes it clickable, after which Ball_OnClick counts taps in _clickCount until
 * PrepareEndGame plays the finale and calls EndGame. Dragging and swiping give way to each other
 * through IsCarrying and SetControl, so a carried piece does not turn the ball.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A New Year ball: pieces tumble in a box and go into their places on the ball, which turns endlessly under a swipe;
/// then the lit ball is tapped through a countdown from nine to nought, and the next tap sets off the fireworks.
/// </summary>
public sealed class QuorrelLevel477 : BrantleLevelBase
{
    /// <summary>
    /// The number of taps that show a digit, 9 down to 0; the tap after them ends the level.
    /// </summary>
    private const int Countdown = 10;

    public required ObjectDragController _dragController;
    public required SwipeController _swipeController;
    public required EmojiControl _emojiControl;
    public required Camera _camera;
    public required EdgeShape _wallEdgeCollider2D;
    public required InfiniteScrollableObject _scrollableBall;
    /// <summary>
    /// A placed piece is copied round the ball only if it is in this list.
    /// </summary>
    public required List<Draggable> _draggablesToCloneList;
    /// <summary>
    /// Holds the places of all the band's parts, so the scene's five kinds on three parts make
    /// fifteen, and the win needs all of them filled.
    /// </summary>
    public required Slot[] _pieceSlots;
    /// <summary>
    /// OnCreated reorders this array in place, so afterwards an index says nothing about a piece's
    /// kind.
    /// </summary>
    public required Draggable[] _pieceDraggables;
    public required SpriteRenderer _groundSpriteRenderer;
    public required SpriteRenderer _scrollableBallFrameSpriteRenderer;
    public required Node _scrollableBallContentGO, _scrollableBallBlockSlotGO;
    public required SpriteButton _scrollableBallButton;
    public required ParticleEmitter _tapVFX, _fireworkVFX;

    /// <summary>The cloud the ball bursts into as it gives way to the banner.</summary>
    public required ParticleEmitter _burstVFX;
    public required SpriteRenderer _countdownSpriteRenderer;
    /// <summary>
    /// Indexed by the digit itself, as _countdownAudioClips is, so both need entries 0 to 9.
    /// </summary>
    public required Sprite[] _numberSprites;
    public required Node _bannerTF;
    public required SpriteRenderer[] _bannerInsideSpriteRenderers;
    public required SpriteRenderer _effectSpriteRenderer, _cappysSpriteRenderer;
    public required int _startingPieceOrder;
    /// <summary>
    /// The first curve turns the length of a swipe step into a scroll multiplier; the second is
    /// read from 0 to 1 over the moment after a tap.
    /// </summary>
    public required Curve _swipeMultiplierAnimationCurve, _scrollableBallSpeedMultiplierAnimationCurve;
    public required Sound _pickAudioClip, _dropAudioClip, _placeCorrectAudioClip, _tapAudioClip, _happyNewYearAudioClip, _fireworkAudioClip;
    public required Sound[] _countdownAudioClips;

    private int _clickCount;
    /// <summary>
    /// Kept so that the next tap can complete them before it starts its own.
    /// </summary>
    private Tween? _countdownSequence, _clickTween;

    /// <summary>
    /// Counts the final tap too, so it ends at 11.
    /// </summary>
    public int ClickCount => _clickCount;
    /// <summary>
    /// There is no separate flag for the lit state: the button becomes clickable at the end of
    /// GoToNextPhase and stops being so on the last tap.
    /// </summary>
    public bool IsBallLit => _scrollableBallButton.Clickable;

    public override void SetControls(bool active)
    {
        _dragController.Node.Active = active;
        _swipeController.Node.Active = active;
    }

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    protected override void OnCreated()
    {
        base.OnCreated();
        _swipeController.OnStartSwipe.Add(Swipe_OnStart);
        _swipeController.OnSwipe.Add(Swipe_OnSwipe);
        _swipeController.OnEndSwipe.Add(Swipe_OnEnd);
        foreach (var slot in _pieceSlots)
            slot.OnChangeCurrentDraggable.Add((_, now) => PieceSlot_OnChange(slot, now));

        // ToArray finishes reading the old order before CopyTo overwrites the array, so no piece
        // is lost or doubled. The shuffled position then decides which piece lies in front: from a
        // starting order of 20, five pieces get 20 to 24.
        var order = RandomUtility.GetShuffledIndexArray(_pieceDraggables.Length);
        var shuffled = order.Select(i => _pieceDraggables[i]).ToArray();
        shuffled.CopyTo(_pieceDraggables, 0);
        for (var i = 0; i < _pieceDraggables.Length; i++)
        {
            var piece = _pieceDraggables[i];
            // Pieces pass through one another but still meet the walls of the box.
            foreach (var other in _pieceDraggables)
                piece.Collider2D.Ignore(other.Collider2D);
            piece.GetSpriteRenderer().SortingOrder = _startingPieceOrder + i;
            piece.OnBeginDrag.Add(() => Piece_OnBeginDrag(piece));
            piece.OnBeginDrop.Add(() => Piece_OnBeginDrop(piece));
            piece.OnDrop.Add(() => Piece_OnDrop(piece));
        }
        _scrollableBallButton.OnClick.Add(Ball_OnClick);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ScreenContainer.Build(_wallEdgeCollider2D, _camera);
        var ground = _groundSpriteRenderer.Node;
        // Puts the top edge of a ground one unit high 0.05 above the floor, whatever its scale.
        // With the floor at -4 and a scale of 1, the middle goes to -4.45 and the top to -3.95.
        ground.Y = ScreenContainer.FloorY(_camera) - 0.5f * ground.LocalScale.Y + 0.05f;
        _countdownSpriteRenderer.Node.Active = _effectSpriteRenderer.Node.Active = _cappysSpriteRenderer.Node.Active = false;
        _scrollableBallButton.SetClickable(false);
        foreach (var inside in _bannerInsideSpriteRenderers)
            inside.Node.Active = false;
        _fireworkVFX.Node.Active = false;
    }

    /// <summary>
    /// Moves all the piece's places in depth. The calls must come in pairs, +0.001 as the drag
    /// begins and -0.001 as the drop begins, or the places drift a little further with every drag.
    /// </summary>
    private static void Shift(Draggable piece, float z)
    {
        foreach (var slot in piece.TargetSlots)
            slot.Node.LocalPosition += (0, 0, z);
    }

    private void Piece_OnBeginDrag(Draggable piece)
    {
        PlayPickSound();
        // A kinematic body ignores gravity but would keep its old speed, so both velocities are
        // cleared along with the change of kind. As a trigger the piece also pushes nothing while
        // it is carried.
        var body = piece.Rigidbody2D!;
        (body.Velocity, body.AngularVelocity, body.Kind) = (Vec2.Zero, 0, BodyKind.Kinematic);
        piece.Collider2D.IsTrigger = true;
        Shift(piece, 0.001f);
    }

    private void Piece_OnBeginDrop(Draggable piece)
    {
        // The slot is already decided when the drop begins: null means the piece missed and falls
        // back into the box under physics.
        if (piece.CurrentSlot is null)
        {
            PlayDropSound();
            piece.Rigidbody2D!.Kind = BodyKind.Dynamic;
            piece.Collider2D.IsTrigger = false;
        }
        else
        {
            this.PlaySoundOneShot(_placeCorrectAudioClip);
            // Physics lets go for good, so the piece can ride with the band, and the mask cuts it
            // off at the ball's edge just as it cuts the band.
            piece.Rigidbody2D!.Enabled = false;
            piece.GetSpriteRenderer().Masking = Masking.Inside;
        }
        Shift(piece, -0.001f);
    }

    /// <summary>A piece in its place stays there; one of a kind fills every place of its kind round the ball.</summary>
    private void Piece_OnDrop(Draggable piece)
    {
        if (piece.CurrentSlot is not { } placed)
            return;
        piece.CanBeDragged = piece.CanChangeRotation = false;
        // Fixed in its place, it no longer stands in front of the ball's taps.
        piece.Collider2D.Enabled = false;
        if (!_draggablesToCloneList.Contains(piece))
            return;
        // With three parts to the band, the piece itself fills one place of its kind and copies
        // fill the other two. Places that already hold a live piece are passed over.
        foreach (var slot in piece.TargetSlots.Where(slot => slot != placed && !slot.CurrentDraggable.IsAlive()))
        {
            // Parented to the place, the copy travels with its part of the band; the zeroed
            // position and rotation seat it exactly there.
            var copy = piece.Copy(parent: slot.GetAvailableAlignedPoint(true) ?? slot.Node);
            copy.Node.LocalPosition = Vec3.Zero;
            copy.Node.LocalRotation = Rotation.None;
            copy.CanBeDragged = false;
            copy.Collider2D.Enabled = false;
            // The copy never goes through a drop, so both ends of the link between piece and place
            // are set by hand.
            copy.CurrentSlot = slot;
            slot.CurrentDraggable = copy;
        }
    }

    private void PieceSlot_OnChange(Slot slot, Draggable? now)
    {
        if (now is null)
            return;
        slot.Collider2D.Enabled = false;
        CheckWinCondition();
    }

    /// <summary>
    /// Looking at the original pieces is enough, since copies cannot be dragged.
    /// </summary>
    private bool IsCarrying => _pieceDraggables.Any(piece => piece.IsDragging);

    private void Swipe_OnStart()
    {
        // Dragging is off for the length of a swipe, so turning the ball cannot pick up a piece on
        // the way.
        if (!IsCarrying)
            _dragController.SetControl(false);
    }

    private void Swipe_OnSwipe()
    {
        if (IsCarrying)
            return;
        // The curve takes the length of the step and the sign gives back the direction. On the
        // scene's straight curve from (0, 0) to (30, 2.5), a step of -12 gives a multiplier of -1.
        var dx = _swipeController.DeltaSwipeVector.X;
        _scrollableBall.SetScrollMultiplier(MathF.Sign(dx) * _swipeMultiplierAnimationCurve.At(MathF.Abs(dx)));
    }

    private void Swipe_OnEnd()
    {
        if (IsCarrying)
            return;
        // The ball stops as the swipe ends; it does not coast.
        _scrollableBall.SetScrollMultiplier(0);
        _dragController.SetControl(true);
    }

    public void CheckWinCondition()
    {
        // The swipe controller doubles as a once-only latch: it is disabled just below, so later
        // calls return here and the next phase cannot start twice.
        if (_pieceSlots.Any(slot => !slot.CurrentDraggable.IsAlive()) || !_swipeController.Enabled)
            return;
        _dragController.SetControl(false);
        _swipeController.Enabled = false;
        _scrollableBallBlockSlotGO.Active = false;
        _wallEdgeCollider2D.Node.Active = false;
        _emojiControl.ShowPositive(0);
        GoToNextPhase();
    }

    public void GoToNextPhase()
    {
        _effectSpriteRenderer.Node.Active = true;
        _effectSpriteRenderer.Alpha = 0;
        var ball = _scrollableBall.Node;
        // The ground fades for a second, then the joined tweens share the next one, so the ball
        // takes its first tap about two seconds after the win. The spin ends at 0.25, the value
        // the scene's tap curve also ends on, so the ball settles back to this pace after each
        // tap.
        Tween.Sequence(this)
            .Append(_groundSpriteRenderer.FadeTo(0, 1).Linear())
            .Append(Tween.Value(this, 0, 0.25f, 1, _scrollableBall.SetScrollMultiplier).Ease(Ease.InSine))
            .Join(ball.LocalMoveYTo(0, 1).Ease(Ease.InSine))
            .Join(_scrollableBallFrameSpriteRenderer.ColorTo(Color.White, 1).Ease(Ease.InSine))
            .Join(_effectSpriteRenderer.FadeTo(1, 1).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                AudioManager.StopMusic();
                _countdownSpriteRenderer.Node.Active = true;
                // The digit is active but has no picture until the first tap gives it one.
                _countdownSpriteRenderer.Sprite = null;
                _scrollableBallButton.SetClickable(true);
            });
    }

    /// <summary>Each tap counts down a number and spins the ball faster for a moment; the tap after nought is the new year.</summary>
    private void Ball_OnClick()
    {
        this.PlaySoundOneShot(_tapAudioClip, 0.5f);
        Haptics.Play(HapticPattern.LightImpact);
        _tapVFX.Play();
        // n is the number of taps before this one. The first tap has n = 0 and shows 9, the tenth
        // has n = 9 and shows 0, and the eleventh has n = 10 and ends the countdown.
        var n = _clickCount++;
        if (n >= Countdown)
        {
            _scrollableBallButton.SetClickable(false);
            PrepareEndGame();
            return;
        }
        var digit = Countdown - 1 - n;
        _countdownSpriteRenderer.Sprite = _numberSprites[digit];
        this.PlaySoundOneShot(_countdownAudioClips[digit]);
        var half = _scrollableBallButton.Cooldown / 2;
        // Completing the old punch brings the digit back to its resting place, so quick taps do
        // not push it further and further off.
        _countdownSequence?.Complete();
        _countdownSpriteRenderer.Alpha = 0;
        _countdownSequence = Tween.Sequence(this)
            .Append(_countdownSpriteRenderer.Node.PunchPosition((0, 0.25f, 0), half, 1, 1))
            .Join(_countdownSpriteRenderer.FadeTo(1, half));
        // The earlier spin is finished first, so two tweens never set the multiplier against each
        // other.
        _clickTween?.Complete();
        _clickTween = Tween.Value(this, 0, 1, _scrollableBallButton.Cooldown, value =>
            _scrollableBall.SetScrollMultiplier(_scrollableBallSpeedMultiplierAnimationCurve.At(value))).Linear();
    }

    public void PrepareEndGame()
    {
        SetControls(false);
        // isEndingGame stays set for the whole finale and is cleared just before EndGame.
        isStopTime = isEndingGame = true;
        var cappys = _cappysSpriteRenderer.Node;
        cappys.Active = true;
        // Runs apart from the banner's sequence: a three-second rise, then an endless bob between
        // 3.6 and 4.1.
        Tween.Sequence(this)
            .Append(cappys.LocalMoveYTo(3.6f, 3).Linear())
            .OnComplete(() => cappys.LocalMoveYTo(4.1f, 1).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo));
        _scrollableBallContentGO.Active = _scrollableBallFrameSpriteRenderer.Node.Active = _countdownSpriteRenderer.Node.Active = false;
        _burstVFX.Play();
        this.PlaySoundOneShot(_happyNewYearAudioClip);
        // The stars join the banner's one-second move, so they must be added before the fireworks
        // step is appended; joined later, they would fade in with that step instead.
        var banner = Tween.Sequence(this).Append(_bannerTF.LocalMoveYTo(1, 1).Ease(Ease.InSine));
        foreach (var inside in _bannerInsideSpriteRenderers)
        {
            inside.Node.Active = true;
            inside.Alpha = 0;
            banner.Join(inside.FadeTo(1, 1).Ease(Ease.InSine));
        }
        // The looping sound has to be stopped by hand, and the wait ends shortly before its third
        // round does: a clip of 2 seconds plays for 5.8.
        banner
            .Append(() =>
            {
                _fireworkVFX.Node.Active = true;
                _fireworkVFX.Play();
                this.PlaySound(_fireworkAudioClip, 1, loop: true);
            })
            .Wait(2.9f * _fireworkAudioClip.Length)
            .OnComplete(() =>
            {
                this.StopSound(_fireworkAudioClip);
                isEndingGame = false;
                EndGame();
            });
    }
}
