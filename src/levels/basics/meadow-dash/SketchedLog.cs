using Quorrel.PetGame;

namespace Quorrel.Levels.Basics;

/// <summary>
/// The log sketched under the guiding hand's hop stands for the first thing to clear while none is in sight: once a real
/// one comes on screen it fades, so the sketch never lies over the hedgehog or log that the hop is for.
/// </summary>
internal sealed class SketchedLog : Component
{
    private const float Fade = 0.25f;

    public required SpriteRenderer Sketch { get; init; }

    private bool gone;

    protected override void OnFrame()
    {
        if (gone)
            return;
        var view = Camera.Main.View;
        if (!Scenes.All<ObstacleDinoJump>().Any(obstacle => obstacle.Node.IsActiveInScene && view.Contains(obstacle.Node.XY)))
            return;
        gone = true;
        Sketch.FadeTo(0, Fade);
    }
}
