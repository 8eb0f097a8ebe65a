namespace Orvick.Halloween.MCR;

/// <summary>A shutter over one floor of the cabinet, lifted and lowered by swipes on the pumpkin.</summary>
public sealed class BoxHolder : PellinUnit
{
    private const float DimSeconds = 0.2f;

    public Vec3 posUp;
    public bool isStartAtTop;
    public SpriteRenderer? sprMask;
    public Vec3 initPos;
    public bool isMovingUp, isMovingDown;

    public bool IsAbove { get; private set; }

    private bool dimSet;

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

    /// <summary>
    /// Fades the dimming in over the floor when off, out when on: as the cabinet turns, the lit floor changes softly
    /// instead of flicking from one window to the next.
    /// </summary>
    public void TriggerLayer(bool on)
    {
        if (sprMask is null)
            return;
        sprMask.KillTweens();
        // The first time is how the cabinet stands at the start, with no change to show.
        if (dimSet)
            sprMask.FadeTo(on ? 0 : 1, DimSeconds);
        else
            sprMask.Alpha = on ? 0 : 1;
        dimSet = true;
    }
}
