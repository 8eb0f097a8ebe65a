namespace Quorrel.Levels.DragSlot;

/// <summary>Grows to its size each time it is switched on, so that what the rules show does not pop in whole.</summary>
public sealed class GrowsIn : Component
{
    private const float From = 0.5f, Seconds = 0.3f;
    private Vec3 size;

    protected override void OnCreated() => size = Node.LocalScale;

    protected override void OnEnabled()
    {
        Node.LocalScale = size * From;
        Node.ScaleTo(size, Seconds).Ease(Ease.OutBack);
    }
}
