namespace Marrowin;

/// <summary>Shakes the object's "Square" child, by a preset of strength and vibrato, until stopped.</summary>
public sealed class Shake2D : ActionBase
{
    public float duration = 100;
    public Node? square;
    public SkakeType shakeType;

    public override void Active()
    {
        var (strength, vibrato) = shakeType switch
        {
            SkakeType.Fry => (0.01f, 15),
            SkakeType.Riped => (0.02f, 10),
            SkakeType.Overripe => (0.05f, 10),
            SkakeType.Griller => (0.01f, 10),
            SkakeType.Heavy => (0.3f, 30),
            _ => (0.1f, 10),
        };
        Picture.ShakePosition(strength, duration, vibrato, 90, fadeOut: true).Linear().Delay(delay);
    }

    /// <summary>Starts a shake of another kind on top of the one running; the same kind again does nothing.</summary>
    public void OnActive(SkakeType shakeType)
    {
        if (shakeType == this.shakeType)
            return;
        this.shakeType = shakeType;
        Active();
    }

    public override void OnStop()
    {
        Picture.KillTweens();
        Picture.LocalPosition = Vec3.Zero;
    }

    public override void Setup() => square ??= Node.FindChild("Square");

    private Node Picture => square ??= Node.FindChild("Square") ?? Node;
}
