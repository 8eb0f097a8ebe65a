namespace Orvick.Halloween.MCR;

/// <summary>A shutter over one floor of the cabinet, lifted and lowered by swipes on the pumpkin.</summary>
public sealed class BoxHolder : PellinUnit
{
    public Vec3 posUp;
    public bool isStartAtTop;
    public SpriteRenderer? sprMask;
    public Vec3 initPos;
    public bool isMovingUp, isMovingDown;

    public bool IsAbove { get; private set; }

    protected override void OnFirstFrame()
    {
        initPos = Node.Position;
        if (!isStartAtTop)
            return;
        Node.Position = posUp;
        IsAbove = true;
    }

    public void GoUp()
    {
        if (isMovingUp)
            return;
        Node.KillTweens();
        (isMovingUp, isMovingDown) = (true, false);
        Node.MoveTo(posUp, 1).OnComplete(() =>
        {
            isMovingUp = false;
            IsAbove = true;
            LevelMCR.Ins.SetHint();
        });
    }

    public void GoDown()
    {
        if (isMovingDown)
            return;
        Node.KillTweens();
        (isMovingUp, isMovingDown) = (false, true);
        Node.MoveTo(initPos, 1).OnComplete(() =>
        {
            isMovingDown = false;
            IsAbove = false;
            LevelMCR.Ins.SetHint();
            LevelMCR.Ins.CheckWin();
        });
    }

    /// <summary>Shows the dimming over the floor when off, hides it when on.</summary>
    public void TriggerLayer(bool on)
    {
        if (sprMask is not null)
            sprMask.Node.Active = !on;
    }
}
