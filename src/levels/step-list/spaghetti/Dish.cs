namespace Marrowin.Cooking.Spageti;

/// <summary>The dish that the scoop lays the cooked noodles on.</summary>
public sealed class Dish : ItemIdleBase
{
    public override bool OnTake(IItemMoving item)
    {
        if (item is not Scoop { state: Scoop.State.Noodle, noodle: { } noodle } scoop)
            return false;
        scoop.OnDone();
        noodle.Node.SetParent(Node);
        noodle.OnMove(Node.Position, 0.2f);
        noodle.ChangeState(Noodle.State.InDish);
        return true;
    }
}
