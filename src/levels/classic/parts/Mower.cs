namespace Quorrel.Levels.Classic;

/// <summary>Drives towards the finger that holds it, and cuts what stays under its blade.</summary>
public abstract class Mower : Component
{
    private const float Speed = 2;
    private const float DeadZone = 0.15f;

    /// <summary>Degrees a second that it swings round to face the finger: snapped at once, it would jump between frames.</summary>
    private const float TurnRate = 540;

    public required Body2D rb;
    public required Skeleton skeletonAnimation;

    /// <summary>The engine, and the sound of cutting.</summary>
    public required SoundSource mowerSpx, grassSpx;

    /// <summary>The uncut plants under the blade, as its detector reports them.</summary>
    protected readonly List<Crop> underTheBlade = [];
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

    protected void Add(Crop plant)
    {
        if (!plant.IsCutted && !underTheBlade.Contains(plant))
            underTheBlade.Add(plant);
    }

    protected void Remove(Crop plant) => underTheBlade.Remove(plant);

    /// <summary>Every plant under the blade has been there a frame longer; those that fall are told.</summary>
    protected void CutAll()
    {
        foreach (var plant in underTheBlade.ToList())
        {
            if (!plant.OnCutting())
                continue;
            Remove(plant);
            Fell(plant);
        }
    }

    /// <summary>Runs on every frame of a hold, whether or not the mower moves.</summary>
    protected abstract void CutUnderTheBlade();

    protected override void OnFirstFrame() => ShaderValues.Global.Set("_WindStrength", 1);

    protected override void OnPointerPressed()
    {
        startPos = Input.PointerInWorld;
        mowerSpx.Play();
    }

    protected override void OnPointerDragged()
    {
        CutUnderTheBlade();
        var finger = Input.PointerInWorld;
        if (startPos is not { } pressed || Vec2.Distance(finger, pressed) <= DeadZone || Vec2.Distance(finger, Node.XY) <= DeadZone)
        {
            Stop();
            return;
        }

        StartAnimMower();
        Steering.TurnToward(Node, finger - Node.XY, TurnRate);
        rb.Velocity = (finger - Node.XY).Normalized * Speed;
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
        Cut.Invoke(plant);
    }
}
