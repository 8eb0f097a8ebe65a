/*
 * The first frame records the trimmer's resting pose and connects the drag and trigger callbacks.
 * The drag callbacks flip one flag, which OnFrame reads to choose between straightening the held
 * trimmer and easing it back to rest. Touching fur only gives sound and haptics, while the painted
 * look comes from the skeleton overrides made once in SetUp.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>
/// A trimmer to run over a pet's fur, answering each tuft it touches with a buzz. Nothing in it ends the level, so it cannot
/// be won and no list offers it.
/// </summary>
public sealed class Level0029 : LevelBase
{
    public required OverrideSkeletonMaterialFromPaint overrideSkeletonMaterialFromPaint;
    public SoundSource? audioSource;
    public required DraggableObject trimmer;
    public float lerpTrimmerToOriginDuration = 0.1f;
    public HapticPattern vibrateOnStartDrag = HapticPattern.LightImpact;
    public Sound? sfxStartTrimmer;
    public HapticPattern vibrateOnTrimmerEnterFur = HapticPattern.LightImpact;
    public Sound? sfxOnTrimmerEnterFur;
    public required ForwardTriggerEvent forwardTriggerEvent;

    private Vec3 _trimmerOriginPos;
    private Rotation _trimmerOriginRotation;
    private bool _isDraggingTrimmer;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_trimmerOriginPos, _trimmerOriginRotation) = (trimmer.Node.Position, trimmer.Node.Rotation);
        trimmer.OnStartDrag.Add(OnStartDragTrimmer);
        trimmer.OnEndDrag.Add(OnEndDragTrimmer);
        forwardTriggerEvent.onTriggerEnter.Add(OnTrimmerEnterFur);
        // SetUp passes over any layer that has no picture or painted copy at that moment and isn't
        // run again, so the copies must exist by then.
        this.WaitFrames(SetUp, 3);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Used as the share of the gap closed each frame, not as seconds: at 0.1, a gap of 1
        // becomes 0.9, then 0.81.
        var t = Maths.Clamp01(lerpTrimmerToOriginDuration);
        var node = trimmer.Node;
        if (_isDraggingTrimmer)
        {
            // Only the rotation is eased here; moving the position too would pull the trimmer away
            // from the drag.
            node.Rotation = Rotation.Lerp(node.Rotation, Rotation.None, t);
            return;
        }
        node.Position += (_trimmerOriginPos - node.Position) * t;
        node.Rotation = Rotation.Lerp(node.Rotation, _trimmerOriginRotation, t);
    }

    private void SetUp() => overrideSkeletonMaterialFromPaint.SetUp();

    private void OnStartDragTrimmer()
    {
        Haptics.Play(vibrateOnStartDrag);
        audioSource?.Play();
        audioSource?.PlayOnce(sfxStartTrimmer);
        _isDraggingTrimmer = true;
    }

    private void OnEndDragTrimmer()
    {
        audioSource?.Stop();
        _isDraggingTrimmer = false;
    }

    private void OnTrimmerEnterFur(Collider2D other)
    {
        // Other colliders can enter the trigger too, so only those whose node yields a PetFur get
        // the buzz.
        if (other.Node.Find<PetFur>() is null)
            return;
        Haptics.Play(vibrateOnTrimmerEnterFur);
        audioSource?.PlayOnce(sfxOnTrimmerEnterFur);
    }
}
