namespace Quorrel.Levels.Classic;

/// <summary>
/// A point that keeps where it stands from a mosquito as it flies, so that a cloud aimed there stays on it, but goes no
/// further than its bounds, where a can held there would leave the screen.
/// </summary>
public sealed class BesideMosquito : Component
{
    public required Rect within;

    private Node? mosquito;
    private Vec2 offset;

    /// <summary>Keeps from now on the offset that the point has from this mosquito.</summary>
    public void Keep(Node of)
    {
        mosquito = of;
        offset = Node.XY - of.XY;
    }

    protected override void OnLateFrame()
    {
        if (mosquito.IsAlive())
            Node.XY = within.Clamp(mosquito.XY + offset);
    }
}
