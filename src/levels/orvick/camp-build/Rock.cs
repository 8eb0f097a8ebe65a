namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The stone that the stove's ring lacks; it fits once the bush over the stove has been cut away.</summary>
public sealed class Rock : Item
{
    private const float FitSeconds = 0.1f, FitScale = 0.25f;

    public bool IsCanPlace { get; set; }

    public override void CheckInBox()
    {
        CampingStove? stove = null;
        foreach (var hit in Physics.AllAtPoint(CheckPoint.XY))
        {
            if (PellinCache<CampingStove>.GetCol2D(hit) is { } found)
            {
                stove = found;
                break;
            }
        }
        if (stove is null)
            return;
        var level = Level325.Ins;
        if (!IsCanPlace)
        {
            level.ShowEmoji(false);
            return;
        }
        collider?.Destroy();
        AudioManager.PlaySFX(putSfx ?? level.putSfx, 1);
        Node.ScaleTo(FitScale, FitSeconds);
        Node.MoveTo(stove.Node.Position + new Vec3(1, 0, 0), FitSeconds).OnComplete(() =>
        {
            stove.OnNew();
            // It goes into the new stove's ring of stones as that fades in, rather than vanishing.
            Node.ShrinkAway(CampingStove.RenewSeconds, Tween.DefaultEase, destroy: true);
        });
    }
}
