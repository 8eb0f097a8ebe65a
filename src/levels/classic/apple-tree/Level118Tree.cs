/*
 * Turns a press into a shake: the pointer's place gives a lean, which pushes the apples, plays the
 * leaves on that side and picks the matching bend. A press near the middle only plays the Touch
 * clip.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A tap bends the tree towards that side of the screen, and swings its apples the harder the further out it is.</summary>
public sealed class Level118Tree : Component
{
    private const float HalfScreen = Screen.Width / 2f;

    public required Level118TreeSkeletonController skeletonController;
    public required Level118AppleStem[] apples;
    public required ParticleEmitter leafEffectLeft, leafEffectRight;
    public required SoundSource audioSource;
    public float force = 1;

    public void AddForceToApples(Vec2 dir) => Array.ForEach(apples, stem => stem.apple.AddForce(dir * force));

    public void DetermineForceDirection()
    {
        // The middle of the screen gives 0 and the edges -1 and 1, before clamping. Three quarters
        // across gives 0.5, a push of 37.5 at force 75, before each apple's rate.
        var lean = Maths.Clamp(Input.Pointer.X / HalfScreen - 1, -0.8f, 0.8f);
        if (MathF.Abs(lean) <= 0.2f)
        {
            skeletonController.OnTouch();
            return;
        }

        AddForceToApples((lean, 0));
        audioSource.Play();
        (lean < 0 ? leafEffectLeft : leafEffectRight).Play();
        if (lean < 0)
            skeletonController.StartMovingLeft();
        else
            skeletonController.StartMovingRight();
    }

    protected override void OnPointerPressed() => this.WaitToDoUnscaled(DetermineForceDirection, 0.2f);
}
