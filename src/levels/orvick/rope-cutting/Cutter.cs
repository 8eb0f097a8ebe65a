namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>The swipe: each held frame, the first thing between the last point and this one is cut if it is a rope.</summary>
public class Cutter : PellinUnit
{
    private const float TrailDelay = 0.05f, CutVolume = 0.5f;

    public required TrailRenderer trailRenderer;
    public Vec2 pos, oldPos;

    protected static IRopeCuttingLevel Level => IRopeCuttingLevel.Of;

    /// <summary>The pointer in the world, as this cutter sees it.</summary>
    protected virtual Vec2 PointerPoint => PellinUtilities.GetMouseWorldPos(0).XY;

    /// <summary>Where the swipe of this frame starts.</summary>
    protected virtual Vec2 LastPoint => pos;

    protected override void OnFrame()
    {
        if (Level.IsCutterBlocked)
            return;
        if (Input.PointerPressed)
        {
            oldPos = pos = PointerPoint;
            Node.Position = pos.WithZ(0);
            trailRenderer.Node.Active = false;
            return;
        }
        if (!Input.PointerHeld)
            return;
        oldPos = LastPoint;
        pos = PointerPoint;
        Node.Position = pos.WithZ(0);
        Tween.After(this, TrailDelay, ShowTrail);
        // The lines are cut where they are seen this frame, whichever ran first.
        foreach (var hook in Level.HookHolders)
            hook.DrawRope();
        if (pos == oldPos || Physics.Line(oldPos, pos) is not { } hit || PellinCache<Rope>.GetCol2D(hit.Collider) is not { } rope)
            return;
        AudioManager.PlaySFX(Level.CutSfx, CutVolume);
        Level.OnCutted(rope);
        // A lost fish stays lost: only one that hung goes back to falling free.
        if (Level.Fish is { } fish && fish.IsState(FishState.Hooked))
            fish.ChangeState(FishState.Normal);
    }

    public void ShowTrail() => trailRenderer.Node.Active = true;
}
