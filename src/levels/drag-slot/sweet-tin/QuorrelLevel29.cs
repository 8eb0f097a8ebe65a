namespace Quorrel.Levels.DragSlot;

/// <summary>A tin of sweets drops in, bursts open and scatters them: sort them back in, and close it.</summary>
public sealed class QuorrelLevel29 : SweetSortLevel
{
    public required Node _fakeTransform, _fakeBoxTransform, _fakeLidTransform, _realTransform;
    public required Node _smokeVFX;
    public required Sound _fallingAudioClip, _poofAudioClip;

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
        foreach (var sweet in _sweetDraggables)
        {
            _sweetDraggablePositionList.Add(sweet.Node.Position);
            sweet.Node.Position = _fakeBoxTransform.Position;
        }
        (_fakeTransform.Active, _realTransform.Active) = (true, false);
        this.PlaySound(_fallingAudioClip, 0.25f);

        var opening = Tween.Sequence(this)
            .Append(_fakeBoxTransform.ScaleTo(Vec3.One, 1).Ease(Ease.InSine))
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
            .Insert(1.1f, () => (_fakeTransform.Active, _realTransform.Active) = (false, true))
            .Wait(0.4f);
        foreach (var (sweet, place) in _sweetDraggables.Zip(_sweetDraggablePositionList))
            opening.Insert(1.1f, sweet.Node.MoveTo(place, 0.5f));
        opening.Insert(2, () => _objectDragController.SetControl(true));
    }
}
