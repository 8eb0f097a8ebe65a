namespace Quorrel.Kit;

/// <summary>
/// Keeps a thing that rains in out of sight under the scene's rain masks while it falls, so that it comes down from under
/// the buttons' band rather than across the buttons; once it has landed it shows whole wherever it lies.
/// </summary>
public sealed class RainCover : Component
{
    public required IFallsToSpot piece;

    private List<Renderer> looks = [];

    protected override void OnCreated()
    {
        looks = [.. Node.AllBelow<Renderer>(includeInactive: true)];
        looks.ForEach(look => look.Masking = Masking.Outside);
    }

    protected override void OnLateFrame()
    {
        if (piece.LandsAt is null || !piece.HasLanded)
            return;
        looks.ForEach(look => look.Masking = Masking.None);
        Destroy();
    }
}
