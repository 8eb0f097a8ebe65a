namespace Orvick.Quorrel.CapiBuilding;

/// <summary>A bag of seeds or coal, emptied where it is let go over its place, and then taken away off the screen.</summary>
public sealed class SeedBag : Item
{
    private const float MoveSeconds = 0.5f, TiltSeconds = 0.15f, SpotSeconds = 1.65f, InPlaceSeconds = 1.15f;

    /// <summary>Its tilt while pouring, in degrees.</summary>
    public float zAngleSeeding = 120;
    public required Node seedingPos;
    public List<Node> ownerPosSeeding = [];
    public Callbacks actionSeeding { get; } = [];

    public void OnSeeding() => StartRoutine(Seeding());

    private IEnumerator Seeding()
    {
        // Emptying, it is no longer to be picked up.
        collider?.Destroy();
        if (ownerPosSeeding.Count == 0)
        {
            Pour();
            yield return Wait.Seconds(InPlaceSeconds);
        }
        foreach (var spot in ownerPosSeeding)
        {
            Node.MoveTo(spot.Position with { Z = Node.Z }, MoveSeconds).OnComplete(Pour);
            yield return Wait.Seconds(SpotSeconds);
        }
        actionSeeding.Invoke();
        ToggleLockObj(false);
        Node.MoveYTo(-5 - Camera.Main.Size, MoveSeconds);
    }

    private void Pour()
    {
        var level = Level325.Ins;
        Node.RotateTo(new Vec3(0, 0, zAngleSeeding), TiltSeconds);
        level.seedingEff.Node.Position = seedingPos.Position with { Z = level.seedingEff.Node.Z };
        level.seedingEff.Play();
        AudioManager.PlaySFX(level.seedSfx, 1);
    }
}
