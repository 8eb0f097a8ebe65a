namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// Moves the onlooker to its place in a view as the view comes up: each view's felt lays its pieces out differently, so
/// the corner that is clear in one is taken in the next.
/// </summary>
public sealed class OnlookerMoves : Component
{
    public required Node onlooker;
    public required Vec2 place;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        onlooker.Position = place.WithZ(onlooker.Position.Z);
    }
}
