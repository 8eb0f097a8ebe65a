namespace Quorrel.Game;

/// <summary>Another animal sits in the pet's place, until taps turn it back.</summary>
public class PetRoomSurpriseOtherPet : PetRoomSurpriseAbstract
{
    public required Node _objOtherPet;
    public int _numInteractToTransform = 1;
    public float _delayTransformation;
    public float _durationTransformation = 1;
    public Sound? _sfxTransfomation;
    public ParticleEmitter? _vfxStartTransformation;
    public CommonPose _poseAfterTransformation = CommonPose.SLEEP;
    public HapticPattern _hapticTransformation;

    private bool _isTransformed;
    private int _countInteract;

    public void TransformToCapy()
    {
        // Set before the routine's waits, so taps that land during them are ignored.
        _isTransformed = true;
        StartRoutine(Transform());
    }

    /// <summary>A tap that is not yet enough.</summary>
    protected virtual void OnInteract() { }

    protected override void OnSpawn()
    {
        (_isTransformed, _countInteract) = (false, 0);
        ShowPet(false);
    }

    protected override void OnTapped()
    {
        if (_isTransformed)
            return;
        // With 3 needed, taps 1 and 2 reach OnInteract and tap 3 transforms.
        if (++_countInteract < _numInteractToTransform)
            OnInteract();
        else
            TransformToCapy();
    }

    private IEnumerator Transform()
    {
        yield return Wait.Seconds(_delayTransformation);
        _vfxStartTransformation?.Play();
        AudioSource.PlayOnce(_sfxTransfomation);
        Haptics.Play(_hapticTransformation);
        yield return Wait.Seconds(_durationTransformation);
        ShowPet(true);
        _petCharacter.VisualControl.SetPoseImmediate(_poseAfterTransformation);
        Complete();
    }

    private void ShowPet(bool isShown)
    {
        _petCharacter.VisualControl.Renderer.Enabled = isShown;
        _petCharacter.VisualControl.EyeBone.Active = isShown;
        _objOtherPet.Active = !isShown;
    }
}
