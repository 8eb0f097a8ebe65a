/*
 * Plays the thinker's flinch, a knock and then the idea sound, which comes before Level118 unrolls
 * the paper two seconds after OnHit.
 */
namespace Quorrel.Levels.Classic;

/// <summary>The thinker.</summary>
public sealed class Level118QuillonSkeletonController : Component
{
    public required SoundSource sfxHit, sfxIdea;
    public string appleFallInHead = "get_hit";

    public void OnHit()
    {
        Node.Get<Skeleton>().Play(appleFallInHead, loop: false);
        this.WaitToDoUnscaled(sfxHit.Play, 0.1f);
        this.WaitToDoUnscaled(sfxIdea.Play, 1.1f);
    }
}
