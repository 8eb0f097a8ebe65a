using Level_12;

namespace Quorrel.Levels.Classic;

/// <summary>Shake every petal off every flower; a shower of petals follows.</summary>
public sealed class Level12 : LevelBase
{
    private const int ShowerPetals = 401;

    // Beyond the largest petal's reach from its centre.
    private const float Margin = 1;

    public required FlowerController[] flowers;
    public required Body2D[] flowerPartPrefab;
    public required Node spawnPos;
    public required SoundSource audioSource;

    private readonly List<Body2D> falling = [];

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
        ((Level12)instance).falling.Add(petal);
        petal.Simulated = true;
        petal.AddForce(force * 2 * Camera.Main.Size / Screen.Height);
        petal.AngularVelocity = Rng.Range(-200f, 200f);
        petal.Node.Destroy(delay: 10);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Only gravity acts after the throw, so a petal that is seen below the screen and falling is gone for good.
        var bottom = Camera.Main.View.Bottom - Margin;
        for (var i = falling.Count - 1; i >= 0; i--)
        {
            var petal = falling[i];
            if (petal.IsAlive() && (petal.Node.Y > bottom || petal.Velocity.Y > 0))
                continue;
            if (petal.IsAlive())
                petal.Node.Destroy();
            (falling[i], falling[^1]) = (falling[^1], falling[i]);
            falling.RemoveAt(falling.Count - 1);
        }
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
