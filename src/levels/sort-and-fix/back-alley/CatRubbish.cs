/*
 * Plays the start animation at once or after a delay, then lets a single tap send the animal
 * leaping to a target node, where it is switched off.
 */
namespace Fennick.LevelRubbishTidy;

/// <summary>A stray that runs off when tapped.</summary>
public sealed class CatRubbish : XarBehaviour
{
    public required Skeleton skeleton;
    public required string runAnim, startAnim;
    public required Node targetOnRun;
    public AudioData meowSound;
    public bool isDelayStart;
    public float delayStart;

    private bool _isClicked;

    protected override void OnCreated()
    {
        if (isDelayStart)
            this.WaitToDo(Begin, delayStart);
        else
            Begin();
    }

    protected override void OnPointerPressed()
    {
        // Begin clears isDelayStart, so until the delay has passed the flag also blocks taps.
        // _isClicked keeps a second tap from starting another jump.
        if (isDelayStart || _isClicked)
            return;
        _isClicked = true;
        skeleton.Play(runAnim, loop: true);
        meowSound.Play();
        Tf.JumpTo(targetOnRun.Position, height: 0.5f, jumps: 2, duration: 1.5f).OnComplete(() => Node.Active = false);
    }

    private void Begin()
    {
        isDelayStart = false;
        skeleton.Play(startAnim, loop: true);
    }
}
