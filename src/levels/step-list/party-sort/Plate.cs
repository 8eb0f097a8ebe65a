using static Marrowin.NewYear.PartySort.SortSound;

namespace Marrowin.NewYear.PartySort;

/// <summary>A dish that takes each kind it waits for once for every time it is listed, and sends it to the piece's own spot.</summary>
public class Plate : ItemIdleBase
{
    public State state;
    public List<ItemName> itemNames = [];
    public Callbacks OnDoneAction { get; set; } = [];

    public enum State { Empty, Full }

    public override bool IsDone => itemNames.Count == 0;

    public virtual bool IsCompatible(ItemName name)
    {
        if (!itemNames.Remove(name))
            return false;
        if (itemNames.Count == 0)
            Done();
        return true;
    }

    public override bool OnTake(IItemMoving item)
    {
        if (state == State.Full || item is not ItemSort piece || !IsCompatible(piece.ItemName))
            return false;
        piece.OnDone();
        return true;
    }

    protected void Done()
    {
        OnDoneAction.Invoke();
        Level.CheckStep();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
