/*
 * Shows the old man's mood through his eyes, fist, voice and the camera zoom, as Level91 calls for
 * it at the start, on pain and at the end.
 */
namespace Quorrel.Levels.Classic;

public sealed class Level91Oldman : Component
{
    public const string ANIM_ZOOMIN = "ZoomIn", ANIM_ZOOMOUT = "ZoomOut";

    public required SpriteRenderer eyeRenderer;

    /// <summary>At ease, delighted, in pain.</summary>
    public required Sprite[] eyes;
    public required ClipPlayer anim;

    /// <summary>Shown while it hurts.</summary>
    public required Node hand;
    public required SoundSource audioSource;

    public void OnStart() => anim.Play(ANIM_ZOOMIN);

    public void OnEnd()
    {
        // A Smart still waiting would otherwise put the sore or plain eyes over the glad ones.
        StopAllRoutines();
        (eyeRenderer.Sprite, hand.Active) = (eyes[1], false);
        anim.Play(ANIM_ZOOMOUT);
    }

    public void OnPainful() => StartRoutine(Smart());

    private IEnumerator Smart()
    {
        audioSource.Play();
        // The cry comes first, the fist at 0.7 seconds, and both eyes and fist are reset at 2.7.
        yield return Wait.RealTime(0.7f);
        (eyeRenderer.Sprite, hand.Active) = (eyes[2], true);
        yield return Wait.RealTime(2);
        (eyeRenderer.Sprite, hand.Active) = (eyes[0], false);
    }
}
