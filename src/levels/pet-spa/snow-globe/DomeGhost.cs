namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The faint glass over the village's snowy floor: it fades as the floor goes, when the village becomes one piece.</summary>
public sealed class DomeGhost : Component
{
    private const float FadeSeconds = 0.4f;

    public required Node ground;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (ground.Active)
            return;
        Enabled = false;
        Node.FadeAwayTree(FadeSeconds);
    }
}
