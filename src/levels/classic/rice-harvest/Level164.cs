/*
 * Runs the harvest from cut stalk to stacked sheaf. Stalks register through Instance when sown;
 * the mower holds those under its blade, and its Cut callback leads to RemoveRice. That takes the
 * stalk off the list, counts it towards a sheaf, plays the crumbs and checks for the win, which
 * switches the mower off and raises miniGameEvent.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A rice harvest, as a game within a level: the harvester throws out sheaves, which are stacked.</summary>
public sealed class Level164 : Component
{
    private const int StalksASheaf = 4;

    public required Lv164_Mower mower;
    public required ParticleEmitter riceEff;
    public required Lv164_SheafOfRice sheafOfRicePrefab;
    public required Node stackSheaf;

    private int counterRice;
    /// <summary>
    /// Next place in the stack. It counts thrown sheaves, the extra one included, so no two share a
    /// place.
    /// </summary>
    private int index;

    /// <summary>
    /// Empty until OnCreated has filled the slot, so a stalk can register only after that.
    /// </summary>
    public static Level164 Instance => World.Get<InstanceSlot<Level164>>().Value!;

    /// <summary>The stalks that still stand.</summary>
    public List<Lv164_Rice> rices { get; } = [];

    /// <summary>Raised when everything is cut.</summary>
    public Callbacks miniGameEvent { get; } = [];

    /// <summary>The one extra sheaf has been thrown.</summary>
    public bool IsDoubleSheaf { get; private set; }

    public void AddRice(Lv164_Rice stalk) => rices.Add(stalk);

    public void RemoveRice(Lv164_Rice stalk)
    {
        rices.Remove(stalk);
        Harvest();
        riceEff.StartColor = stalk.Standing.Color;
        riceEff.PlayAt(stalk.Node.XY);
        CheckWin();
    }

    public void CheckWin()
    {
        if (rices.Count > 0)
            return;
        mower.SwitchOff();
        miniGameEvent.Invoke();
    }

    protected override void OnCreated()
    {
        // A second harvest in one scene takes no part.
        var slot = World.Get<InstanceSlot<Level164>>();
        // A slot left over from a destroyed harvest fails IsAlive and is taken over.
        if (slot.Value.IsAlive() && slot.Value != this)
            Node.Destroy();
        else
            slot.Value = this;
    }

    protected override void OnFirstFrame() => mower.Cut.Add(stalk => RemoveRice((Lv164_Rice)stalk));

    private void Harvest()
    {
        if (++counterRice % StalksASheaf != 0)
            return;
        // Every fourth stalk gives a sheaf, and each time there is an even chance of the extra one
        // until it has come. With 64 stalks that makes 16 sheaves, or 17.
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
        // Thrown out behind the machine, up to 45 degrees to either side. The direction is not
        // normalised, so a slanted throw is up to 1.41 times as strong.
        sheafOfRicePrefab.Copy(stackSheaf, from.Position).OnInit((from.Right * Rng.Range(-1f, 1f) - from.Up).XY, index++);
    }
}

/// <summary>A stalk of the field: every one of them takes part.</summary>
public sealed class Lv164_Rice : Crop
{
    protected override void OnSown() => Level164.Instance.AddRice(this);
}

public sealed class Lv164_Mower : Mower
{
    public const string MOWER_RUN = "run";

    public IReadOnlyList<Crop> rices => underTheBlade;

    public void AddRice(Lv164_Rice stalk) => Add(stalk);

    public void RemoveRice(Lv164_Rice stalk) => Remove(stalk);

    public void CutRice() => CutAll();

    protected override void CutUnderTheBlade() => CutRice();

    protected override void StartAnimMower()
    {
        skeletonAnimation.TimeScale = 1;
        // Stopping only freezes the clip, so a restart carries on from the same pose instead of
        // jumping to the start.
        if (skeletonAnimation.ClipName != MOWER_RUN)
            skeletonAnimation.Play(MOWER_RUN, loop: true);
    }

    protected override void EndAnimMower() => skeletonAnimation.TimeScale = 0;
}
