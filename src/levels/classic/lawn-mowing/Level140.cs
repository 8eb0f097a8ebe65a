/*
 * Counts a lawn down to nothing. Each tuft that survives sowing joins Level140.grasses, and the
 * mower's Cut event leads to RemoveGrass, which throws up leaves and checks for the win. The mower
 * keeps a separate list of the tufts under its blade, fed by the blade's trigger.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Mow a lawn down to its last tuft.</summary>
public sealed class Level140 : LevelBase
{
    public required Lv140_Mower mower;
    public required ParticleEmitter leafEff;

    public static Level140 Instance => (Level140)instance;

    /// <summary>The tufts that still stand.</summary>
    public List<Lv140_Grass> grasses { get; } = [];

    public void AddGrass(Lv140_Grass tuft) => grasses.Add(tuft);

    public void RemoveGrass(Lv140_Grass tuft)
    {
        // Must come before CheckWin, which looks for an empty list.
        grasses.Remove(tuft);
        PlayEff(tuft.Node.XY, tuft.Standing.Color);
        CheckWin();
    }

    public void PlayEff(Vec2 at, Color colour)
    {
        leafEff.StartColor = colour;
        leafEff.PlayAt(at);
    }

    public void CheckWin()
    {
        if (grasses.Count > 0)
            return;
        mower.SwitchOff();
        EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The cast holds as long as the mower is given only Lv140_Grass, as its own AddGrass
        // requires.
        mower.Cut.Add(tuft => RemoveGrass((Lv140_Grass)tuft));
    }
}

/// <summary>A tuft of the lawn; some patches are bare from the start.</summary>
public sealed class Lv140_Grass : Crop
{
    private const float BareShare = 0.3f;

    protected override void OnSown()
    {
        // Bare patches never join the list, so the win does not wait for them; of 108 places about
        // 32 are bare.
        if (Rng.Value < BareShare)
            Node.Destroy();
        else
            Level140.Instance.AddGrass(this);
    }
}

public sealed class Lv140_Mower : Mower
{
    public const string MOWER_RUNNING = "running", MOWER_STOP = "stop";

    public IReadOnlyList<Crop> grasses => underTheBlade;

    public void AddGrass(Lv140_Grass tuft) => Add(tuft);

    /// <summary>
    /// Only takes the tuft from under the blade; it does not count as mown, unlike
    /// Level140.RemoveGrass.
    /// </summary>
    public void RemoveGrass(Lv140_Grass tuft) => Remove(tuft);

    public void CutGrass() => CutAll();

    protected override void CutUnderTheBlade() => CutGrass();

    protected override void OnPointerPressed()
    {
        base.OnPointerPressed();
        StartAnimMower();
    }

    protected override void StartAnimMower()
    {
        // A press while the fan is already turning leaves the clip running.
        if (skeletonAnimation.ClipName != MOWER_RUNNING)
            skeletonAnimation.Play(MOWER_RUNNING, loop: true);
    }

    protected override void EndAnimMower()
    {
        if (skeletonAnimation.ClipName == MOWER_RUNNING)
            skeletonAnimation.Play(MOWER_STOP, loop: false);
    }
}
