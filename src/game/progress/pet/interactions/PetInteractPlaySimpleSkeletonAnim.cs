/*
 * Loops the named clip while particles run; the base class calls TidyUp when Act ends or is cut
 * short.
 */
namespace Quorrel.Game;

/// <summary>The pet plays one clip twice over, with a sound.</summary>
public sealed class PetInteractPlaySimpleSkeletonAnim : PetInteractAbstract
{
    public required string animName;
    public required Sound sfxPlay;
    public required ParticleEmitter vfxPlay;

    protected override IEnumerator Act()
    {
        Loop(animName);
        _audioSource.PlaySfx(sfxPlay, 1, 0);
        vfxPlay.Play();
        // The clip loops, so this wait sets the end: a clip of 1.5 seconds gives 3.
        yield return Wait.Seconds(2 * _ruvurizoVisualControl.Renderer.Duration(animName));
    }

    protected override void TidyUp() => vfxPlay.Stop();
}
