namespace Quorrel.Levels.Classic;

/// <summary>Mow a lawn down to its last tuft.</summary>
public sealed class Level140 : LevelBase
{
    private const float BareShare = 0.3f;

    public required Lv140_Mower mower;

    /// <summary>The tufts that still stand.</summary>
    public required List<Lv140_Grass> grasses;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var tuft in grasses.FindAll(_ => Rng.Chance(BareShare)))
        {
            grasses.Remove(tuft);
            tuft.Node.Destroy();
        }
        mower.Cut.Add(RemoveGrass);
    }

    private void RemoveGrass(Crop tuft)
    {
        grasses.Remove((Lv140_Grass)tuft);
        if (grasses.Count > 0)
            return;
        mower.SwitchOff();
        EndGame();
    }
}

public sealed class Lv140_Grass : Crop;

public sealed class Lv140_Mower : Mower
{
    public const string MOWER_RUNNING = "running", MOWER_STOP = "stop";

    protected override void OnPointerPressed()
    {
        base.OnPointerPressed();
        StartAnimMower();
    }

    protected override void StartAnimMower()
    {
        if (skeletonAnimation.ClipName != MOWER_RUNNING)
            skeletonAnimation.Play(MOWER_RUNNING, loop: true);
    }

    protected override void EndAnimMower()
    {
        if (skeletonAnimation.ClipName == MOWER_RUNNING)
            skeletonAnimation.Play(MOWER_STOP, loop: false);
    }
}
