/*
 * Puts the pet in a set pose and plays a trigger on the first tap; after the animation's time,
 * Finish releases the pet, makes it react and may hide the cover.
 */
namespace Quorrel.Game;

/// <summary>Something covers the pet, and one tap plays it away.</summary>
public sealed class PetRoomSurpriseAnimationOnInteract : PetRoomSurpriseAbstract
{
    public required Animator _animator;
    public required string _triggerName;
    public required Node _objToHide;
    public float _durationAnimAfterInteract = 1;
    public Sound? _sfxInteract;
    public HapticPattern _hapticInteract;
    public CommonPose _poseInit = CommonPose.SLEEP;
    public bool _isHideAfterDone;
    public float _delayHideAfterDone;

    private bool _isHidden;
    private bool _isPlaying;

    protected override void OnEnabled() => _objToHide.Active = !_isHidden;

    protected override void OnSpawn()
    {
        _isPlaying = false;
        _petCharacter.VisualControl.SetPoseImmediate(_poseInit);
    }

    protected override void OnTapped()
    {
        // Further taps are ignored until the next Spawn resets the flag.
        if (_isPlaying)
            return;
        _isPlaying = true;
        _animator.SetTrigger(_triggerName);
        AudioSource.PlayOnce(_sfxInteract);
        Haptics.Play(_hapticInteract);
        this.WaitToDo(Finish, _durationAnimAfterInteract);
    }

    private void Finish()
    {
        // Releases the pet from this surprise's hold before it is asked to react.
        Complete();
        _petCharacter.TriggerInteract();
        // Remembered, so that OnEnabled keeps the object hidden even if the delayed hide was cut
        // off.
        _isHidden = _isHideAfterDone;
        if (_isHidden)
            this.WaitToDo(() => _objToHide.Active = false, _delayHideAfterDone);
    }
}
