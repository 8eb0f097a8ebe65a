/*
 * Records a scene's hazards as data that LevelControl.OnLoad spawns again. Save empties the list
 * first, so saving twice does not double the entries, and each entry's type comes from its node's
 * name.
 */
namespace Marrowin.Pet.Balloon;

/// <summary>Where one level's hazards stand. The authoring tools record them from a scene laid out by hand.</summary>
public sealed class LevelData
{
    public float air = 4;
    public List<BirdData> birdDatas = [];

    public sealed record BirdData(BirdType birdType, Vec3 point, Vec3 rot, Vec3 scale);

    public void Save()
    {
        birdDatas.Clear();
        // BirdSmart derives from Bird, so it is left out here and recorded once by the next line.
        Add([.. Scenes.All<Bird>().Where(bird => bird is not BirdSmart)]);
        Add([.. Scenes.All<BirdSmart>()]);
        Add([.. Scenes.All<Catus>()]);
        Add([.. Scenes.All<Worm>()]);
    }

    public void Add<T>(T[] values) where T : Component
    {
        foreach (var value in values)
            birdDatas.Add(new(GetBirdType(value.Node.Name), value.Node.Position, value.Node.Rotation.Euler, value.Node.LocalScale));
    }

    /// <summary>
    /// The first match wins and case counts; an unknown name becomes Bird_1, so a misnamed Worm
    /// would load as a bird.
    /// </summary>
    public static BirdType GetBirdType(string bird) => bird switch
    {
        _ when bird.Contains("Bird Normal", StringComparison.Ordinal) => BirdType.Bird_1,
        _ when bird.Contains("Bird Fast", StringComparison.Ordinal) => BirdType.Bird_2,
        _ when bird.Contains("Bird Smart", StringComparison.Ordinal) => BirdType.Bird_3,
        _ when bird.Contains("Catus_1", StringComparison.Ordinal) => BirdType.Catus_1,
        _ when bird.Contains("Catus_2", StringComparison.Ordinal) => BirdType.Catus_2,
        _ when bird.Contains("Worm_1", StringComparison.Ordinal) => BirdType.Worm_1,
        _ => BirdType.Bird_1,
    };
}
