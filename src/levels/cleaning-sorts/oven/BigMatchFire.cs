/*
 * Counts how often the box's strip enters the head's trigger, answering each stroke until the
 * flame is lit and ignoring the rest.
 */
namespace Alvenor;

/// <summary>The match's head: each stroke across the box's strip sparks, and the fifth lights the flame.</summary>
public sealed class BigMatchFire : Component
{
    public required Skeleton skeFire;
    public Sound? strikeSound, burnSound;
    public required ParticleEmitter vfxSpark;
    public int countTriggerToFire = 5;
    public int countTrigger;

    public bool IsFired { get; private set; }

    protected override void OnFirstFrame()
    {
        vfxSpark.Stop();
        skeFire.Play("disable", loop: true);
        countTrigger = 0;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (IsFired || other.Node.Name != "BoxMatch")
            return;
        SortDrag.Answer(strikeSound);
        vfxSpark.Play();
        // With the limit at 5, the first four strokes end here after their sound and spark; the
        // fifth makes the count 5 and goes on to the flame.
        if (++countTrigger < countTriggerToFire)
            return;
        skeFire.Play("fire", loop: true);
        AudioManager.PlaySFX(burnSound, 1);
        IsFired = true;
    }
}
