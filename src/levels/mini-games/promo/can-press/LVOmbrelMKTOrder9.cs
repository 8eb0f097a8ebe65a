namespace Alvenor;

/// <summary>Empty cans lie about: put each under the press and pull the press down to crush it.</summary>
public sealed class LVOmbrelMKTOrder9 : PromoLevel
{
    public PimPressCan[] cans = [];

    public void FindCans() => cans = [.. Node.Scene!.Nodes().SelectMany(node => node.All<PimPressCan>())];

    protected override void ListenToItems()
    {
        FindCans();
        foreach (var can in cans)
            can.OnDone.Add(OnCanDone);
    }

    // Nothing to block: the crushed cans stay free to be knocked about to the end.
    protected override void BlockItems()
    {
    }

    public void OnCanDone()
    {
        if (!cans.All(can => can.IsDone))
            return;
        Log.Info("All cans done");
        EndGame();
    }
}
