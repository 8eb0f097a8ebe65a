namespace Vantosh.Levels.CleanCarpet;

/// <summary>A shadow on the boards where the thrown roll will land, under a bobbing mark of a drop, until it is down.</summary>
public sealed class RugLandingCue : Component
{
    public required CarpetWrapControl wrap;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (wrap.HasLanded)
            Node.Active = false;
    }
}
