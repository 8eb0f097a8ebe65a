/*
 * Gives the capybara its ground height and takes what it brings down, spreading fish over the
 * containers and putting rubbish in its own.
 */
namespace Brimwell.Levels.Sashimi;

/// <summary>The boat: the capybara stands on its deck, and the catch is laid in it.</summary>
public sealed class LvSashimiBoat : Component
{
    /// <summary>The capybara's standing height above the boat's origin.</summary>
    public float _groundOffset;

    public Node[] _fishContainers = [];
    public required Node _trashContainer;
    public Vec2 _fishRandomAngleRange = (0, 10);
    public Vec2 _trashRandomAngleRange = (0, 30);

    private readonly List<LvSashimiFish> _catchedFishes = [];

    public float GroundPosY => Node.Y + _groundOffset;
    public IReadOnlyList<LvSashimiFish> CatchedFishes => _catchedFishes;

    public void SetUp() { }

    public void AddFish(LvSashimiFish fish)
    {
        // A fish handed over twice keeps its place and is not counted again.
        if (_catchedFishes.Contains(fish))
            return;
        _catchedFishes.Add(fish);
        // Fish go round the containers in turn: with three, the fourth lands in index 3 % 3 = 0.
        // At least one container is needed, or the remainder divides by zero.
        fish.SetParent(_fishContainers[(_catchedFishes.Count - 1) % _fishContainers.Length], Tilt(_fishRandomAngleRange), 1);
    }

    public void AddTrash(LvSashimiFish fish) => fish.SetParent(_trashContainer, Tilt(_trashRandomAngleRange), 1);

    private static float Tilt(Vec2 range)
    {
        var clockwise = Rng.Value > 0.5f;
        var angle = range.GetRandomWithin();
        return clockwise ? angle : -angle;
    }
}
