namespace Quorrel.Levels.DragSlot;

/// <summary>A level of sheets folded by the fold controller: each fold is heard and felt, and a wrong order shakes open.</summary>
public abstract class PaperFoldingLevel : BrantleLevelBase
{
    public required FoldController _foldController;
    public required ParticleEmitter _sparklesVFX;
    public required Sound _foldPaperAudioClip, _wrongAudioClip, _victoryAudioClip;

    public override void SetControls(bool active) => _foldController.Node.Active = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        _foldController.OnRotate.Add(FoldController_OnRotate);
        _foldController.OnCheckRotatedCorrectly.Add(FoldController_OnCheckRotatedCorrectly);
    }

    protected override void OnDestroyed()
    {
        _foldController.OnRotate.Remove(FoldController_OnRotate);
        _foldController.OnCheckRotatedCorrectly.Remove(FoldController_OnCheckRotatedCorrectly);
        base.OnDestroyed();
    }

    /// <summary>Once every flap is folded: <paramref name="result"/> says whether the order worked.</summary>
    protected abstract void FoldController_OnCheckRotatedCorrectly(bool result);

    /// <summary>Shakes the sheet under <paramref name="holder"/> open again.</summary>
    protected void ShakeWrong(Node holder)
    {
        PaperFoldingFinish.ShakeWrong(holder);
        this.PlaySoundOneShot(_wrongAudioClip);
    }

    private void FoldController_OnRotate()
    {
        this.PlaySoundOneShot(_foldPaperAudioClip);
        Haptics.Play(HapticPattern.MediumImpact);
    }
}
