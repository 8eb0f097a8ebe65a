/*
 * Carries the bin's lid and settles on release whether it closes the bin. CheckTarget keeps IsDone
 * and bin.IsClosed in step: Level299 polls the first to end the cleaning, and Bin turns toys away
 * by the second.
 */
namespace Orvick.Plovar.Toy;

/// <summary>The bin's lid: put on its place it closes the bin; taken off, the bin is open again.</summary>
public sealed class BinCap : HeldInCorner
{
    public required Bin bin;
    public required Node target;
    public required Collider2D col;
    public bool IsDone { get; private set; }

    public override void MouseDown()
    {
        if (Level.IsBlocked)
            return;
        TakeUp();
        Node.RotateTo(0, 0.15f);
    }

    public override void MouseUp()
    {
        if (Level.IsBlocked)
            return;
        PutDown();
        CheckTarget();
    }

    public void CheckTarget()
    {
        Node.KillTweens();
        if (Vec2.Distance(Node.XY, target.XY) < Level.distanceCheck)
        {
            Node.RotateTo(0, 0.15f);
            // Closing waits for the slide to end, so a lid coming from off counts only once it
            // lies in place.
            Node.MoveTo(target.Position, 0.15f).OnComplete(() =>
            {
                IsDone = true;
                bin.IsClosed = true;
                // As the target's child, the lid travels along when the level slides the bin away.
                Node.SetParent(target);
            });
            return;
        }
        Wobble();
        IsDone = false;
        bin.IsClosed = false;
        Node.SetParent(null);
    }

    public void DestroyCol() => col.DestroyNow();

    public void MoveXAxisTo(float x, float time) => Node.MoveXTo(x, time);
}
