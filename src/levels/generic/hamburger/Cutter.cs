namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A trail that follows the finger while the knife may cut.</summary>
public sealed class Cutter : PellinUnit
{
    public required TrailRenderer trailRenderer;

    private Vec2 pos, oldPos;
    private float showTrailIn = -1;

    protected override void OnFrame()
    {
        base.OnFrame();
        var level = Level479.Ins;
        if (level.IsBlocked)
            return;
        if (!level.CanUseKnife)
        {
            trailRenderer.Node.Active = false;
            return;
        }
        if (Input.PointerPressed)
        {
            oldPos = pos = Input.PointerInWorld;
            showTrailIn = -1;
            Node.Position = pos.WithZ(0);
            trailRenderer.Node.Active = false;
        }
        else if (Input.PointerHeld)
        {
            oldPos = Node.XY;
            pos = Input.PointerInWorld;
            Node.Position = pos.WithZ(0);
            // The trail shows a moment later, so it does not streak from where the finger last was.
            if (showTrailIn < 0)
                showTrailIn = 0.05f;
        }
        if (showTrailIn >= 0 && (showTrailIn -= GameTime.Delta) < 0)
            trailRenderer.Node.Active = true;
    }
}
