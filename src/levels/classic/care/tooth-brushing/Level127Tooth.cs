/*
 * Starts a tooth's foam when the toothbrush enters and stops it on exit, telling Level127 both
 * times. isBrushing pairs the two calls, so a tooth adds at most one to the level's count of
 * brushed teeth.
 */
using Nestora.BrushTeeth;
using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>A tooth that foams while the toothbrush is on it, once every bit of food is out.</summary>
public sealed class Level127Tooth : Component
{
    public required ParticleEmitter foamEffect;
    public bool isBrushing;

    public void OnEndGame()
    {
        // Stop ends the flow of bubbles, and Clear takes away those already out.
        foamEffect.Stop();
        foamEffect.Clear();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        var level = Level127.Instance;
        if (isBrushing || level.foodCount != level.foods.Length || level.isEndBrushing
            || PellinCache<Tool>.GetCol2D(other) is not { id: ToolID.Toothbursh })
            return;

        foamEffect.Play();
        level.OnStartBrushing();
        isBrushing = true;
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (!isBrushing)
            return;

        foamEffect.Stop();
        Level127.Instance.OnEndBrushing();
        isBrushing = false;
    }
}
