/*
 * Keeps the mower's list of tufts in step with its trigger contacts: an uncut tuft joins on entry
 * and leaves on exit, and Mower.CutGrass works through that list.
 */
namespace Orvick.Event.Mower;

/// <summary>The mower's blade: notes the tufts under it.</summary>
public sealed class DetectGrass : Component
{
    public required Mower mower;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (Osgar_Cache<Grass>.Get(other) is { IsCutted: false } grass)
            mower.AddGrass(grass);
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (Osgar_Cache<Grass>.Get(other) is { } grass)
            mower.RemoveGrass(grass);
    }
}
