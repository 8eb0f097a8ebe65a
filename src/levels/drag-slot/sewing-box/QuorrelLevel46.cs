/*
 * Tells the story of the sewing box in steps that each unlock the next. A tap on the cat sends it
 * off, then taps on the lid shake the case until the last one spills the tools, and only then can
 * they be dragged. The field awaited holds the button whose turn it is, and Await and SetControls
 * keep both buttons in line with it. PrepareEndGame plays the story backwards: the lid shuts and
 * the cat comes back to lie down.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Shoo the cat off the case, knock the lid open and put back what flies out. Then the cat has its bed again.</summary>
public sealed class QuorrelLevel46 : ToolSortLevel
{
    private const float CatAway = 8, CatRunTime = 1.25f, LidTime = 0.5f, FlightTime = 0.5f;

    public required Node _caseTransform;
    public required SpriteButton _topCaseButton;
    public required Blink _topCaseBlink;

    /// <summary>The lid, which turns about its hinge.</summary>
    public required Node _topCaseTransform;

    /// <summary>The lid's outside, shown while it is shut.</summary>
    public required Node _frontTopCaseTransform;
    public required ParticleEmitter _smokeVFX, _sleepVFX;
    public required SpriteButton _catButton;
    public required Skeleton _catSkeletonAnimation;
    public required string _lieAnimName, _jumpOutAnimName;
    public required int _targetTapCount;
    public required Sound _meowAudioClip, _shakeAudioClip, _popOutAudioClip, _sighAudioClip;
    public required Sound _pickHeavyAudioClip, _dropHeavyAudioClip;

    /// <summary>
    /// Runs parallel to _toolDraggables, which must be filled before the first frame and keep its
    /// order after it, because Spill pairs the two by index.
    /// </summary>
    private readonly List<Vec3> _objectStartPositionList = [];
    private Vec3 _catOriginPosition;
    private int _tapCount;

    /// <summary>The one button that the story is waiting for, so that closing a popup opens no other.</summary>
    private SpriteButton? awaited;

    private Node Cat => _catSkeletonAnimation.Node;

    public void PlayPickHeavySound() => this.PlaySoundOneShot(_pickHeavyAudioClip);
    public void PlayDropHeavySound() => this.PlaySoundOneShot(_dropHeavyAudioClip);

    public override void SetControls(bool active)
    {
        base.SetControls(active);
        // A button needs both general control and its turn. With awaited null neither can be
        // clicked, even when active is true.
        _catButton.SetClickable(active && awaited == _catButton);
        _topCaseButton.SetClickable(active && awaited == _topCaseButton);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _catButton.OnClick.Add(CatButton_OnClick);
        _topCaseButton.OnClick.Add(TopCaseButton_OnClick);
        _catOriginPosition = Cat.Position;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _objectDragController.SetControl(false);
        _toolSlots.ForEach(slot => slot.Node.Active = false);
        foreach (var tool in _toolDraggables)
        {
            // The resting place is saved before the next step moves the tool into the case and
            // hides it; the other way round, every tool would fly to the case's middle.
            _objectStartPositionList.Add(tool.Node.Position);
            (tool.Node.Position, tool.Node.Active) = (_caseTransform.Position, false);
        }
        LieDown();
        Await(_catButton);
    }

    protected override void ToolSlot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable? newDraggable)
    {
        // A seated tool loses its collider, so it can't be picked up again. A null, when the slot
        // is emptied, does nothing here.
        newDraggable?.Collider2D.Enabled = false;
        base.ToolSlot_OnChangeCurrentDraggable(oldDraggable, newDraggable);
    }

    /// <summary>
    /// The lid swings from -180 to -120 before PopLid snaps it shut behind the smoke. The cat then
    /// runs in from the side opposite to the one it left by, since CatButton_OnClick moved it
    /// there.
    /// </summary>
    protected override void PrepareEndGame() => EndAfter(Tween.Sequence(this)
        .Wait(0.5f).AppendShine(this, _objectMaterial, _shinyAudioClip).Wait(0.5f)
        .Append(() => this.PlaySoundOneShot(_sighAudioClip))
        .Append(TiltLid(-120))
        .Append(() => PopLid(isOpen: false))
        .Wait(0.5f)
        .Append(Leap)
        .Append(Cat.MoveTo(_catOriginPosition, CatRunTime).Ease(Ease.OutSine))
        .Append(LieDown)
        .Wait(1));

    private void Await(SpriteButton? button)
    {
        awaited = button;
        _topCaseBlink.Node.Active = button == _topCaseButton;
        // Applies the new turn under the current permission. If interaction is off now, awaited
        // keeps the turn until SetControls is next called with true.
        SetControls(IsAllowInteract);
    }

    private void CatButton_OnClick()
    {
        Await(null);
        _sleepVFX.Stop();
        Leap();
        // The lid gets its turn at 1 s, while the cat is still running until 1.75 s. From x = 0.1
        // the cat goes to -7.9, then jumps to 8.1, ready for its return.
        Tween.Sequence(this)
            .Wait(0.5f)
            .Append(Cat.MoveXTo(_catOriginPosition.X - CatAway, CatRunTime).Ease(Ease.OutSine))
            .Insert(1, () => Await(_topCaseButton))
            .OnComplete(() => Cat.X = _catOriginPosition.X + CatAway);
    }

    private void TopCaseButton_OnClick()
    {
        // Taps during the half-second shake don't count, because the lid gets its turn back only
        // when the shake completes. With a target of 3, two taps shake and the third opens.
        Await(null);
        if (++_tapCount >= _targetTapCount)
        {
            TiltLid(-30).OnComplete(Spill);
            return;
        }

        this.PlaySoundOneShot(_shakeAudioClip);
        Haptics.Play(HapticPattern.LightImpact);
        _caseTransform.ShakeRotation(5, 0.5f, vibrato: 20, randomness: 60).OnComplete(() => Await(_topCaseButton));
    }

    private void Spill()
    {
        PopLid(isOpen: true);
        Haptics.Play(HapticPattern.MediumImpact);
        _toolSlots.ForEach(slot => slot.Node.Active = true);
        foreach (var (tool, place) in _toolDraggables.Zip(_objectStartPositionList))
        {
            tool.Node.Active = true;
            tool.Node.MoveTo(place, FlightTime);
        }
        // Dragging starts when the flight ends, so no tool can be grabbed while its tween still
        // moves it.
        Tween.After(this, FlightTime, () => _objectDragController.SetControl(true), realTime: false);
    }

    private Tween TiltLid(float degrees) => _topCaseTransform.LocalRotateTo(new Vec3(degrees, 0, 0), LidTime).Linear();

    private void PopLid(bool isOpen)
    {
        _smokeVFX.Play();
        this.PlaySoundOneShot(_popOutAudioClip);
        // Set at once, without a tween. The outside is hidden while the lid is open, which leaves
        // the lining to be seen.
        _topCaseTransform.LocalEuler = (isOpen ? -180 : 0, 0, 0);
        _frontTopCaseTransform.Active = !isOpen;
    }

    private void Leap()
    {
        this.PlaySoundOneShot(_meowAudioClip);
        _catSkeletonAnimation.Play(_jumpOutAnimName, loop: false);
    }

    private void LieDown()
    {
        _catSkeletonAnimation.Play(_lieAnimName, loop: true);
        _sleepVFX.Play();
    }
}
