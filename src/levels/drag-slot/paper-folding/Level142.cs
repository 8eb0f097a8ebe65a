namespace Quorrel.Levels.DragSlot;

/// <summary>Fold the flaps of a sheet in a working order to make its picture; a wrong order shakes it open again.</summary>
public sealed class Level142 : PaperFoldingLevel
{
    public required Node _foldHolderTransform;
    public required Node _finalImagePlaceHolder;
    public required Node _finalImageTransform;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _finalImagePlaceHolder.Active = _finalImageTransform.Active = _sparklesVFX.Node.Active = false;
    }

    protected override void FoldController_OnCheckRotatedCorrectly(bool result)
    {
        if (result)
        {
            PrepareEndgame();
            return;
        }

        ShakeWrong(_foldHolderTransform);
    }

    private void PrepareEndgame()
    {
        this.PlaySoundOneShot(_victoryAudioClip);
        _finalImagePlaceHolder.Active = _finalImageTransform.Active = true;
        EndAfter(PaperFoldingFinish.SolvedPicture(this, _finalImageTransform, _foldHolderTransform, _sparklesVFX, showSparkles: true));
    }
}
