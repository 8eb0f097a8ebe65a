/*
 * Turns a random count of points, drawn over the carpet's divided spawn area, into copies of one
 * dirt template. SpawnDirts parents each copy to the carpet's dirt container, varies its turn and
 * size around the template's own by Spread, sets it up and returns them all.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>Strews the carpet with loose dirt, spread over a grid so that it lies all over.</summary>
public sealed class CarpetDirtObjectSpawner : Component
{
    public required DirtToBlow dirtPrefab;
    public DirtToBlow.GeneralConfig dirtConfig = new();
    public Cell numSpawn = (20, 30);
    public Cell numDivision = (3, 5);
    public Vec2 randomness = (1, 1);
    public Vec3 rotationVariant;
    public Vec3 scaleVariant = (1, 1, 1);

    public DirtToBlow[] SpawnDirts(Carpet carpet)
    {
        var count = Rng.Range(numSpawn.X, numSpawn.Y);
        var points = RandomUtility.GetRandomPositionsInDividedArea(carpet.dirtSpawnArea, numDivision, randomness, count);
        var boundary = carpet.carpetBoundary;
        var template = dirtPrefab.Node;
        return [.. points.Select(point =>
        {
            var dirt = dirtPrefab.Copy(carpet.dirtContainer);
            var node = dirt.Node;
            // The scene keeps its template inactive, so each copy is switched on here.
            node.Active = true;
            node.LocalPosition = (point.X, 0, point.Y);
            node.LocalRotation = Rotation.FromEuler(template.LocalRotation.Euler + Spread(rotationVariant));
            node.LocalScale = template.LocalScale + Spread(scaleVariant);
            // How far along the carpet the dirt lies, from 0 to 1: with Y -3.6 and height 7.2, a
            // point at 0 gives 0.5. A flat boundary gives 0 instead of a division by zero.
            var threshold = boundary.Height == 0 ? 0 : Maths.Clamp01((point.Y - boundary.Y) / boundary.Height);
            dirt.SetUp(dirtConfig, carpet, threshold);
            return dirt;
        })];
    }

    private static Vec3 Spread(Vec3 range) =>
        (Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y), Rng.Range(-range.Z, range.Z));
}
