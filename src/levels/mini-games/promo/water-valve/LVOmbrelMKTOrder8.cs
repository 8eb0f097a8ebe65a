namespace Alvenor;

/// <summary>Water runs from a pipe into a trough: turn the big valve until it stops.</summary>
public sealed class LVOmbrelMKTOrder8 : PromoLevel
{
    public required BigValveController valve;

    protected override void ListenToItems() => valve.OnDone.Add(OnValveDone);

    protected override void BlockItems() => valve.IsBlock = true;

    private void OnValveDone()
    {
        BlockItems();
        EndGame();
    }
}
