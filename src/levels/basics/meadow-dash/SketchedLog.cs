using Quorrel.PetGame;

namespace Quorrel.Levels.Basics;

/// <summary>
/// The log sketched under the guiding hand's hop stands for the first thing to clear until a real one runs up to it: then it
/// fades as the real one takes its place under the hop, so the hop never lands on bare path, nor the sketch lies over the
/// hedgehog or log that the hop is for.
/// </summary>
internal sealed class SketchedLog : Component
{
    private const float Fade = 0.2f;

    /// <summary>How near a real one comes, from the right, before the sketch gives way: a little more than a log's width.</summary>
    private const float Handover = 1.3f;

    public required SpriteRenderer Sketch { get; init; }

    private bool gone;

    protected override void OnFrame()
    {
        if (gone)
            return;
        var at = Sketch.Node.X;
        if (!Scenes.All<ObstacleDinoJump>().Any(obstacle => obstacle.Node.IsActiveInScene && obstacle.Node.X - at < Handover))
            return;
        gone = true;
        Sketch.FadeTo(0, Fade);
    }
}
