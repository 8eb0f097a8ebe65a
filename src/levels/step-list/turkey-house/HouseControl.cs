namespace Marrowin.TurkeyHouse;

/// <summary>The house: once every loose part is back in its place it is dressed, and its roof may settle on it.</summary>
public sealed class HouseControl : Component
{
    public List<ItemPhysic> itemPhysics = [];
    public required Node houseDecore;
    public Node[] nuts = [];
    public required YardControl yardControl;
    public required Roof Roof;

    public bool IsDone => itemPhysics.Count == 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var part in itemPhysics)
        {
            part.OnActionDone.Clear();
            part.OnActionDone.Add(OnCheck);
        }
    }

    public void OnCheck(ItemPhysic part)
    {
        itemPhysics.Remove(part);
        if (!IsDone)
            return;
        Roof.OnHouseDone();
        houseDecore.Active = true;
        yardControl.YardCheckHint();
        LevelControl.Ins!.CheckStep();
    }

    public void ShowNut()
    {
        foreach (var nut in nuts)
            nut.Active = true;
    }
}
