namespace Quorrel.Levels.Classic;

/// <summary>A rice harvest, as a game within a level: the harvester throws out sheaves, which are stacked.</summary>
public sealed class Level164 : Component
{
    private const int StalksASheaf = 4;

    public required Lv164_Mower mower;

    /// <summary>The stalks that still stand.</summary>
    public required List<Lv164_Rice> rices;
    public required Lv164_SheafOfRice sheafOfRicePrefab;
    public required Node stackSheaf;

    private int counterRice;
    private int index;

    /// <summary>Raised when everything is cut.</summary>
    public Callbacks miniGameEvent { get; } = [];

    /// <summary>The one extra sheaf has been thrown.</summary>
    public bool IsDoubleSheaf { get; private set; }

    protected override void OnFirstFrame() => mower.Cut.Add(RemoveRice);

    private void RemoveRice(Crop stalk)
    {
        rices.Remove((Lv164_Rice)stalk);
        Harvest();
        if (rices.Count > 0)
            return;
        mower.SwitchOff();
        miniGameEvent.Invoke();
    }

    private void Harvest()
    {
        if (++counterRice % StalksASheaf != 0)
            return;
        if (!IsDoubleSheaf && Rng.Chance(0.5f))
        {
            IsDoubleSheaf = true;
            SpawnSheafOfRice();
        }
        SpawnSheafOfRice();
    }

    private void SpawnSheafOfRice()
    {
        var from = mower.Node;
        sheafOfRicePrefab.Copy(stackSheaf, from.Position).OnInit((from.Right * Rng.Range(-1f, 1f) - from.Up).XY, index++);
    }
}

public sealed class Lv164_Rice : Crop;

public sealed class Lv164_Mower : Mower
{
    public const string MOWER_RUN = "run";

    protected override void StartAnimMower()
    {
        skeletonAnimation.TimeScale = 1;
        if (skeletonAnimation.ClipName != MOWER_RUN)
            skeletonAnimation.Play(MOWER_RUN, loop: true);
    }

    protected override void EndAnimMower() => skeletonAnimation.TimeScale = 0;
}
