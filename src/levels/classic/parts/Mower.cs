namespace Quorrel.Levels.Classic;

/// <summary>Drives towards the finger that holds it, and cuts what stays under its blade.</summary>
public abstract class Mower : Component
{
    private const float Speed = 2;
    private const float DeadZone = 0.15f;

    public required Body2D rb;
    public required Skeleton skeletonAnimation;
    public required Collider2D Blade;

    /// <summary>The engine, and the sound of cutting.</summary>
    public required SoundSource mowerSpx, grassSpx;
    public required ParticleEmitter Clippings;

    private readonly List<Collider2D> underTheBlade = [];
    private Vec2? startPos;

    /// <summary>Raised for each plant that falls.</summary>
    public Callbacks<Crop> Cut { get; } = [];

    /// <summary>Stops it for good.</summary>
    public void SwitchOff()
    {
        OnPointerReleased();
        grassSpx.Stop();
        Enabled = false;
    }

    public void Stop()
    {
        rb.Stop();
        EndAnimMower();
    }

    protected abstract void StartAnimMower();
    protected abstract void EndAnimMower();

    protected override void OnFirstFrame() => ShaderValues.Global.Set("_WindStrength", 1);

    protected override void OnPointerPressed()
    {
        startPos = Input.PointerInWorld;
        mowerSpx.Play();
    }

    protected override void OnPointerDragged()
    {
        foreach (var collider in Blade.Overlapping(into: underTheBlade))
        {
            if (collider.Node.Find<Crop>() is { } plant && plant.OnCutting())
                Fell(plant);
        }

        var finger = Input.PointerInWorld;
        if (startPos is not { } pressed || Vec2.Distance(finger, pressed) <= DeadZone || Vec2.Distance(finger, Node.XY) <= DeadZone)
        {
            Stop();
            return;
        }

        StartAnimMower();
        Node.Angle = Vec2.SignedAngle(Vec2.Up, finger - Node.XY);
        rb.Velocity = Node.Up.XY * Speed;
    }

    protected override void OnPointerReleased()
    {
        startPos = null;
        mowerSpx.Stop();
        Stop();
    }

    private void Fell(Crop plant)
    {
        if (!grassSpx.IsPlaying)
            grassSpx.Play();
        Clippings.StartColor = plant.Standing.Color;
        Clippings.PlayAt(plant.Node.XY);
        Cut.Invoke(plant);
    }
}
