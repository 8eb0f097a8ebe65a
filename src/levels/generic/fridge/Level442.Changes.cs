namespace Orvick.Plovar.CleanFridge;

// The moves from one thing to clean to the next; the player waits while they run.
public sealed partial class Level442
{
    private void Block() => BlockPlayerInteractModifiers.AddModifier(Node);
    private void Unblock() => BlockPlayerInteractModifiers.RemoveModifier(Node);

    public async void OnChangePhase()
    {
        if (indexPhase >= phases.Count - 1)
            return;
        Block();
        await this.RealDelay(0.5f);
        _ = moveCam._cam.Node.MoveXTo(0, 1);
        _ = phases[indexPhase].MoveXTo(-20, 1);
        indexPhase++;
        _ = phases[indexPhase].MoveXTo(0, 1).OnComplete(() =>
        {
            Unblock();
            onChangePhase.Invoke();
        });
    }

    /// <summary>On to the next thing of the phase. After the last one nothing moves, and the player may go on.</summary>
    public async void OnChangeItem()
    {
        Block();
        await this.RealDelay(0.5f);
        _ = moveCam._cam.Node.MoveXTo(0, 1);
        if (indexItemClean >= itemsClean.Count - 1)
        {
            Unblock();
            return;
        }
        _ = itemsClean[indexItemClean].MoveXTo(-20, 1);
        indexItemClean++;
        _ = itemsClean[indexItemClean].MoveXTo(0, 1).OnComplete(() =>
        {
            Unblock();
            onChangeItem.Invoke();
        });
    }

    public void OnHoseIn()
    {
        var sequence = Tween.Sequence(this).Append(Block);
        foreach (var leaving in itemHoseOut)
            sequence.Insert(0.5f, leaving.LocalMoveXTo(-20, 1));
        foreach (var coming in itemHoseIn)
            sequence.Insert(0.5f, coming.LocalMoveXTo(4.5f, 1));
        sequence.Wait(1).Append(Unblock);
    }

    public void OnSprayOut() => tfSpray?.Leave();
}
