using Level_12;

namespace Quorrel.Levels.Classic;

/// <summary>Shake every petal off every flower; a shower of petals follows.</summary>
public sealed class Level12 : LevelBase
{
    private const int ShowerPetals = 401;

    public required FlowerController[] flowers;
    public required Body2D[] flowerPartPrefab;
    /// <summary>Where the shower's petals burst from, and what holds them.</summary>
    public required Node spawnPos;
    public required SoundSource audioSource;

    public int CountFlowersCompleted
    {
        get;
        set
        {
            field = value;
            if (value == flowers.Length)
                StartRoutine(SpawnFlower());
        }
    }

    /// <summary>Sets a petal flying, with a force that is measured in screen pixels.</summary>
    public static void Throw(Body2D petal, Vec2 force)
    {
        petal.Simulated = true;
        petal.AddForce(force * 2 * Camera.Main.Size / Screen.Height);
        petal.AngularVelocity = Rng.Range(-200f, 200f);
        petal.Node.Destroy(delay: 10);
    }

    private IEnumerator SpawnFlower()
    {
        audioSource.Play();
        for (var i = 0; i < ShowerPetals; i++)
        {
            var petal = Rng.Pick(flowerPartPrefab).Copy(spawnPos);
            petal.Node.LocalScale = Vec3.All(Rng.Range(0.5f, 1));
            Throw(petal, new Vec2(Rng.Value, -Rng.Value) * 20000);
            yield return null;
        }
        EndGame();
    }
}
