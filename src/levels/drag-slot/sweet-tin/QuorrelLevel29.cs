namespace Quorrel.Levels.DragSlot;

/// <summary>A tin of sweets drops in, bursts open and scatters them: sort them back in, and close it.</summary>
public sealed class QuorrelLevel29 : SweetSortLevel
{
    // The opening's times, from its start: the tin drops in, bursts, scatters the sweets, and then they can be dragged.
    private const float DropTime = 1, BurstTime = 0.1f, ScatterTime = 0.5f, ControlAt = 2;

    public required Node _fakeTransform, _fakeBoxTransform, _fakeLidTransform, _realTransform;
    public required Node _smokeVFX;
    public required Sound _fallingAudioClip, _poofAudioClip;

    /// <summary>
    /// Where the first sweet waits in the shut tin, from the tin's middle: low under its lid, so that the hand waiting on
    /// it hides nothing printed there, and rides out with it as the tin bursts.
    /// </summary>
    public Vec2 _firstShutAt;

    private readonly List<Vec3> _sweetDraggablePositionList = [];
    private bool _hasFinished;

    protected override bool IsSorted { get => _hasFinished; set => _hasFinished = value; }

    public override void SetControls(bool active) => _objectDragController.Node.Active = active;

    public void PrepareEndGame()
    {
        SetControls(false);
        PlayClosing(() => _lidDraggable.GetSpriteRenderer().SetAlpha(1));
    }

    protected override void Close() => PrepareEndGame();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _objectDragController.SetControl(false);
        SetUpBox();
        _smokeVFX.Active = false;
        // Heaped in the tin as they scatter, the sweets would each show the mark of one lying badly.
        var marks = _sweetDraggables.Select(sweet => sweet.Node.Get<Sweet>()).ToList();
        foreach (var (sweet, mark) in _sweetDraggables.Zip(marks))
        {
            _sweetDraggablePositionList.Add(sweet.Node.Position);
            sweet.Node.Position = _fakeBoxTransform.Position + (sweet == _sweetDraggables[0] ? _firstShutAt.WithZ(0) : Vec3.Zero);
            (mark.Enabled, mark._invalidGO.Active) = (false, false);
        }
        (_fakeTransform.Active, _realTransform.Active) = (true, false);
        this.PlaySound(_fallingAudioClip, 0.25f);
        // The shut tin showed no way to open it: the cover lifts once it has burst and the sweets lie ready to sort.
        TransitionManager.OpeningSetsIn(ControlAt);

        var opening = Tween.Sequence(this)
            .Append(_fakeBoxTransform.ScaleTo(Vec3.One, DropTime).Ease(Ease.InSine))
            .Append(() =>
            {
                this.StopSound(_fallingAudioClip);
                this.PlaySoundOneShot(_dropAudioClip);
                Haptics.Play(HapticPattern.MediumImpact);
                _fakeLidTransform.SetParent(_fakeTransform);
                _smokeVFX.Active = true;
                this.PlaySoundOneShot(_poofAudioClip);
            })
            .Append(_fakeLidTransform.MoveTo(new Vec3(2, 2, 2), 0.2f).Ease(Ease.OutQuad))
            .Insert(DropTime + BurstTime, () => (_fakeTransform.Active, _realTransform.Active) = (false, true))
            .Wait(0.4f);
        foreach (var (sweet, place) in _sweetDraggables.Zip(_sweetDraggablePositionList))
            opening.Insert(DropTime + BurstTime, sweet.Node.MoveTo(place, ScatterTime));
        // Once the sweets lie in their places, each shows again whether it lies badly.
        opening.Insert(DropTime + BurstTime + ScatterTime, () => marks.ForEach(mark => mark.Enabled = true));
        opening.Insert(ControlAt, () => _objectDragController.SetControl(true));
    }
}
