using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>The rubbish cart: each piece of rubbish goes into the slot of its name, and the full cart drives off.</summary>
public sealed class GarbageDump : ItemIdleBase
{
    public required EmojiControl emoji;
    public List<Node> trashes = [];
    public bool isDone;
    public Callbacks OnDoneAction { get; } = [];

    public override bool IsDone => isDone;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Trash piece || trashes.FirstOrDefault(slot => slot.Name == piece.Node.Name) is not { } slot)
            return false;
        trashes.Remove(slot);
        piece.OnMove(slot.Position, slot.Rotation, 0.2f);
        piece.OrderLayer = 19 - trashes.Count;
        piece.Node.SetParent(Node);
        if (trashes.Count > 0)
            return true;
        Tween.After(this, 1, () =>
        {
            Play(LevelStep_1.FX.Rickshaw, loop: true);
            // Out of play beside the screen until it brings the decorations.
            Node.MoveTo(new Vec3(6.5f, -1, 0), 2).OnComplete(() =>
            {
                Stop(LevelStep_1.FX.Rickshaw);
                Node.Active = false;
            });
        });
        emoji.ShowPositive(0);
        isDone = true;
        OnDoneAction.Invoke();
        return true;
    }
}
