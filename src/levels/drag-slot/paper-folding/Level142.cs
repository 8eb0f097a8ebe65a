namespace Quorrel.Levels.DragSlot;

/// <summary>Fold the flaps of a sheet in a working order to make its picture; a wrong order shakes it open again.</summary>
public sealed class Level142 : BrantleLevelBase
{
    public required FoldController _foldController;
    public required Node _foldHolderTransform;
    public required Node _finalImagePlaceHolder;
    public required Node _finalImageTransform;
    public required ParticleEmitter _sparklesVFX;
    public required Sound _foldPaperAudioClip, _wrongAudioClip, _victoryAudioClip;

    public override void SetControls(bool active) => _foldController.Node.Active = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        _foldController.OnRotate.Add(FoldController_OnRotate);
        _foldController.OnCheckRotatedCorrectly.Add(FoldController_OnCheckRotatedCorrectly);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _finalImagePlaceHolder.Active = _finalImageTransform.Active = _sparklesVFX.Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        _foldController.OnRotate.Remove(FoldController_OnRotate);
        _foldController.OnCheckRotatedCorrectly.Remove(FoldController_OnCheckRotatedCorrectly);
        base.OnDestroyed();
    }

    private void FoldController_OnRotate()
    {
        this.PlaySoundOneShot(_foldPaperAudioClip);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private void FoldController_OnCheckRotatedCorrectly(bool result)
    {
        if (result)
        {
            PrepareEndgame();
            return;
        }

        PaperFoldingFinish.ShakeWrong(_foldHolderTransform);
        this.PlaySoundOneShot(_wrongAudioClip);
    }

    private void PrepareEndgame()
    {
        this.PlaySoundOneShot(_victoryAudioClip);
        _finalImagePlaceHolder.Active = _finalImageTransform.Active = true;
        EndAfter(PaperFoldingFinish.SolvedPicture(this, _finalImageTransform, _foldHolderTransform, _sparklesVFX, showSparkles: true));
    }
}
