namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A dashed arrow from the dropper's swing down to a sore eye, bright while the dropper's tip is over it: the moment a tap
/// lets the drop fall into that eye. It keeps upright over the eye as the duck sways, since the drop falls straight, and
/// goes once the eye is soothed.
/// </summary>
public sealed class DropLane : Component
{
    private const float Faint = 0.55f, Reach = 0.22f;

    private ITinted[] strokes = [];

    public required SpriteRenderer Eye { get; init; }
    public required Node Tip { get; init; }

    /// <summary>Whether the dropper's tip is over the sore eye now.</summary>
    public bool IsLit { get; private set; }

    protected override void OnCreated() => strokes = [.. Node.AllBelow<ITinted>()];

    protected override void OnLateFrame()
    {
        if (Eye.Enabled)
        {
            (Node.Active, IsLit) = (false, false);
            return;
        }
        Node.Position = Eye.Node.Position.XY.WithZ(Node.Position.Z);
        IsLit = MathF.Abs(Tip.X - Eye.Node.X) < Reach;
        foreach (var stroke in strokes)
            stroke.Alpha = IsLit ? 1 : Faint;
    }
}
