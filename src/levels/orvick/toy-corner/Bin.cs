namespace Orvick.Plovar.Toy;

/// <summary>The bin for the worn-out toys; it takes one only while its lid is off.</summary>
public sealed class Bin : PellinUnit
{
    public required Collider2D col;
    public float xInit;

    public bool IsClosed { get; set; }

    public void OnInit() => xInit = Node.X;

    public void OnItemJoin(OldItem oldItem, Sound? putSfx)
    {
        if (IsClosed)
            return;
        AudioManager.PlaySFX(putSfx, 1);
        Level299.Ins.OnRemoveOldItem(oldItem);
        oldItem.Node.Destroy();
    }

    public void DestroyCol() => col.DestroyNow();

    public void MoveXAxisTo(float x, float time) => Node.MoveXTo(x, time);

    public void OnMoveOut(float time) => Node.MoveXTo(xInit, time);
}
