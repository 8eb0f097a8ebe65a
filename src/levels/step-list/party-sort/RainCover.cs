namespace Marrowin.NewYear.PartySort;

/// <summary>
/// Keeps a piece out of sight under the buttons' band and behind the capybara's face while it rains in, so that it comes
/// down from under the band rather than across the buttons and the face; once it has landed it shows whole wherever it lies.
/// </summary>
public sealed class RainCover : Component
{
    public required Quorrel.Kit.IFallsToSpot piece;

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
