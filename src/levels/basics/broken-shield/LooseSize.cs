namespace Quorrel.Levels.Basics;

/// <summary>
/// A loose piece lies a little under its size on the carpet, so that all seven lie whole and apart below the banner; the
/// first time it is picked up it grows to the size of its place as it lifts.
/// </summary>
public sealed class LooseSize : Component
{
    private const float GrowPerSecond = 1.5f;
    private bool picked;

    protected override void OnFrame()
    {
        picked |= Node.Get<Level21Piece>().isSelected;
        if (!picked || Node.LocalScale.X >= 1)
            return;
        // Grown by hand rather than by a tween, since the piece stops every tween on it as it is picked and let go.
        var size = Math.Min(1, Node.LocalScale.X + GrowPerSecond * GameTime.Delta);
        Node.LocalScale = new Vec3(size, size, 1);
    }
}
