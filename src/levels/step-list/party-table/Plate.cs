using static Marrowin.Party.PartySound;

namespace Marrowin.Party;

/// <summary>
/// A place of the table. It takes the kinds it lists: an ordinary thing slides on to its own spot and the place goes on
/// taking; a glass or a thing of many places sits down on the place itself, which is then full.
/// </summary>
public sealed class Plate : ItemIdleBase
{
    public State state;
    public ItemName[] itemNames = [];
    public IItemMoving? itemStart;
    public EmojiControl? emoji;
    public int count;

    public enum State { Empty, Full }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (itemStart is not null)
            OnTake(itemStart);
    }

    public bool IsCompatible(ItemName name) => itemNames.Contains(name);

    public override bool OnTake(IItemMoving item)
    {
        if (state == State.Full)
            return false;
        switch (item)
        {
            case Glass glass when IsCompatible(glass.ItemName):
                glass.ChangeState(Glass.State.Point);
                glass.OnMove(Node.Position, Node.Rotation, 0.2f);
                ChangeState(State.Full);
                Play(LevelStep_1.Fx.Put);
                return true;
            case ItemManyPoint piece when IsCompatible(piece.ItemName):
                piece.ChangeState(Item.State.Done);
                piece.OnMove(Node.Position, Node.Rotation, 0.2f);
                ChangeState(State.Full);
                if (itemStart is null)
                    Play(LevelStep_1.Fx.Put);
                // The last plate set may be the last thing the table waits for.
                Level.CheckStep();
                return true;
            case Item piece when piece is not ItemManyPoint && IsCompatible(piece.ItemName) && piece.IsState(Item.State.Untidy):
                piece.ChangeState(Item.State.Done);
                piece.MoveDone();
                Level.CheckStep();
                count++;
                if (count == itemNames.Length)
                    emoji?.ShowPositive(0);
                Play(LevelStep_1.Fx.Put);
                return true;
            default:
                return false;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
