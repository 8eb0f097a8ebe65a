namespace Quorrel.Levels.Classic;

/// <summary>Something can be pulled down once the two things that hold it have been dropped.</summary>
public sealed class Level18 : LevelBase
{
    public required DragObject2D drag;
    public required Animator animDrop;
    public required Node faceOn, faceOff;

    /// <summary>Pulled below this height, it falls.</summary>
    public float minY = 11.7f;

    private readonly bool[] dropped = new bool[2];

    public void OnDrop(int index)
    {
        dropped[index] = true;
        if (dropped is [true, true])
            drag.Enabled = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!drag.Enabled || drag.Node.Y >= minY)
            return;

        drag.OnDragStop();
        (drag.Enabled, animDrop.Enabled, faceOn.Active, faceOff.Active) = (false, true, true, false);
        EndGame();
    }
}
