using Alvenor;

namespace Quorrel.Levels.Salon;

/// <summary>The pale topping that says which goes on a place: it fades once that topping lies there, so no ghost stands behind the sushi.</summary>
public sealed class ToppingCue : Component
{
    private const float FadeTime = 0.3f;

    public required Shushi topping;
    public required SpriteRenderer cue;

    private bool faded;

    protected override void OnFrame()
    {
        if (faded || !topping.IsCorrect)
            return;
        faded = true;
        cue.FadeTo(0, FadeTime);
    }
}
