namespace Orvick.Quorrel.MakeUp;

/// <summary>The make-up suitcase: it rises into view, its sides slide apart, its lid flips away and its mirror unfolds.</summary>
public sealed class Vali : Component
{
    public required Node boxCap, boxTop, boxLeft, boxRight, boxBottom;
    public float timeMoveToCenter = 0.45f, timeSlideEdge = 0.5f, timeOpenCap = 0.4f;

    public required Vec3 posCenter, posLeft, posRight, posBottom;
    public required Sound openSfx;

    /// <summary>The heights the things fall to.</summary>
    public required Node minPos, maxPos;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartAnim();
    }

    public async void StartAnim()
    {
        // The cover over the opening lifts onto the things lying spilled: the rise, the lid and the mirror, then the spill.
        TransitionManager.OpeningSetsIn(timeMoveToCenter + Math.Max(timeSlideEdge, 2 * timeOpenCap) + Level297.SpillSeconds);
        await this.After(Wait.EndOfFrame);
        Node.Position = Start;
        _ = Node.MoveTo(posCenter, timeMoveToCenter).OnComplete(Open);
    }

    /// <summary>Below the screen, whatever the view.</summary>
    public static Vec3 Start => new(0, -7 - Camera.Main.Size, 0);

    private void Open()
    {
        AudioManager.PlaySFX(openSfx);
        boxLeft.LocalMoveXTo(posLeft.X, timeSlideEdge);
        boxRight.LocalMoveXTo(posRight.X, timeSlideEdge);
        boxBottom.LocalMoveYTo(posBottom.Y, timeSlideEdge);
        boxCap.LocalRotateTo(new Vec3(90, 0, 0), timeOpenCap).OnComplete(() =>
        {
            boxCap.Destroy();
            boxTop.LocalRotateTo(Vec3.Zero, timeOpenCap).OnComplete(() =>
            {
                AudioManager.PlaySFX(openSfx);
                Level297.Ins.DropItem_MakeUp(minPos.Y, maxPos.Y);
            });
        });
    }
}
