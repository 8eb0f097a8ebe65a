namespace Orvick.Campain.KitchenUtensil;

/// <summary>
/// Kitchen utensils lie on the worktop; each has its own hook on the rail, the one that its outline shows. Dropped by a
/// free hook it hangs there by its loop; dropped anywhere else it falls.
/// </summary>
public sealed class Level271 : LevelBase
{
    public required List<Utensil> utensils;
    public required List<Hanger> hangers;

    /// <summary>The hanging sound, then the pick-up and landing sound.</summary>
    public required List<Sound> audioClips;

    public static Level271 Ins => World.Get<InstanceSlot<Level271>>().Value!;

    public bool IsBlocked { get; set; }

    /// <summary>A utensil is held.</summary>
    public bool IsMouseDown { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second live level of the class is a duplicate; a closed scene's or a retry's has let go of the slot.
        if (!World.Get<InstanceSlot<Level271>>().TryTake(this))
        {
            Node.Destroy();
            return;
        }
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<Level271>>().Release(this);
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    public void OnInit()
    {
        Utensil.maxLayer = utensils.Count;
        ResetZ();
        for (var i = 0; i < utensils.Count; i++)
        {
            utensils[i].hanger = hangers[i];
            utensils[i].SetOrder(Utensil.maxLayer - 1 - i);
        }
    }

    /// <summary>Renumbers the utensils' depths from their present order, front first, and restarts the counters.</summary>
    public void ResetZ()
    {
        utensils.Sort((a, b) => a.Node.Z.CompareTo(b.Node.Z));
        Utensil.maxLayer = utensils.Count;
        Utensil.currentMinZ = 0;
        Utensil.currentMaxZ = (utensils.Count - 1) / 10f;
        for (var i = 0; i < utensils.Count; i++)
            utensils[i].SetZ(i / 10f);
    }

    /// <summary>The first free hook within reach of a utensil's loop.</summary>
    public Hanger? GetNearHanger(Node point) =>
        hangers.FirstOrDefault(hanger => Vec2.Distance(hanger.Node.XY, point.XY) < Utensil.HangReach && !hanger.IsPlaced);

    public void CheckWin()
    {
        if (utensils.All(utensil => utensil.IsCorrect))
        {
            IsBlocked = true;
            EndGame();
        }
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    public void OnWin()
    {
        IsBlocked = true;
        EndGame();
    }
}
