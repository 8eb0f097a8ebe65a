namespace Fennick.LevelCleanShoe;

/// <summary>The shoe's place beside its partner, where it is seen smaller.</summary>
public sealed class ShoeRest : SnapPoint
{
    public required Node shoe;
    public required float scale;

    public override void OnSnap() => shoe.LocalScale = Vec3.All(scale);
}
