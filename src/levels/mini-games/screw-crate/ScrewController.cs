/*
 * Counts down while a finger holds the screw, turning it meanwhile, and then hands it to physics
 * to fall. Pointer events only set isPressed and the sound; OnFrame does the timing. OnFinish runs
 * once the time is up, and the level and the boards use it to check their screws.
 */
namespace Alvenor;

/// <summary>A screw that comes out after a finger has held it, without a break, for its time; then it drops.</summary>
public sealed class ScrewController : Component
{
    private const float FallGravity = 5;

    public required Sound clipScrew;
    public float speedRotate = 10;
    public float defauleCdValue = 1;

    private Node screw = null!;
    private Body2D rb = null!;
    private SoundSource audioSource = null!;
    private bool isPressed;
    private float cdTime;

    public bool IsFinish { get; set; }
    public Callbacks OnFinish { get; } = [];

    public void MouseDown()
    {
        if (IsFinish)
            return;
        audioSource.Clip = clipScrew;
        audioSource.Loop = true;
        audioSource.Play();
        isPressed = true;
    }

    public void MouseUp()
    {
        if (IsFinish)
            return;
        audioSource.Stop();
        isPressed = false;
    }

    protected override void OnFirstFrame()
    {
        (screw, rb, audioSource) = (Node, Node.Get<Body2D>(), Node.Get<SoundSource>());
        cdTime = defauleCdValue;
    }

    protected override void OnFrame()
    {
        if (!isPressed)
        {
            // Refilled on each frame without a press: with a value of 1, letting go after 0.6
            // seconds means a full second again.
            cdTime = defauleCdValue;
            return;
        }
        // MouseUp returns early on a finished screw, so isPressed can stay true; this stops it
        // from finishing twice.
        if (IsFinish)
            return;

        cdTime -= GameTime.Delta;
        Haptics.Play(HapticPattern.MediumImpact);
        screw.LocalAngle += speedRotate * GameTime.Delta;
        if (cdTime > 0)
            return;
        audioSource.Stop();
        // Must precede OnFinish, whose listeners test IsFinish on all their screws, this one
        // included.
        IsFinish = true;
        rb.GravityScale = FallGravity;
        rb.Kind = BodyKind.Dynamic;
        OnFinish.Invoke();
    }

    protected override void OnPointerPressed() => MouseDown();

    protected override void OnPointerReleased() => MouseUp();
}
