namespace Quorrel.Levels.Classic;

/// <summary>Bring a fever down: the nearer the cold pad comes to its place, the lower the thermometer reads.</summary>
public sealed class Level4 : LevelBase
{
    private const float CoolingTime = 1;

    public required Collider2D pad;

    /// <summary>Its parent is the pad's place.</summary>
    public required DragObjectOverDistanceWithSound dragger;
    public required Node thermoMask;
    public required SpriteRenderer thermoFill, head, neck;
    public required Node sick, healthy, body;
    public required Animator animThermo;

    /// <summary>Degrees of tilt for each unit that the pad is off to one side.</summary>
    public float padRotationMult = 3;
    public float maxThermoMaskY = 1;
    public float minThermoMaskY = 0.55f;
    public Color colorThermoCooled = Color.Blue;
    public float jumpPower = 0.2f;

    public Callbacks onEnd { get; } = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        var maxDistanceSqr = (dragger.rect.Size / 2).LengthSquared;
        var heat = (dragger.Node.Position - dragger.Node.Parent!.Position).LengthSquared / maxDistanceSqr;
        pad.Node.Angle = -pad.Node.LocalX * padRotationMult;
        thermoMask.LocalScale = (1, Maths.Lerp(minThermoMaskY, maxThermoMaskY, heat), 1);
        if (pad.Node.LocalPosition.Length <= 1e-5f && !isEndingGame)
            Cool();
    }

    private void Cool()
    {
        onEnd.Invoke();
        Haptics.Play(HapticPattern.Success);
        dragger.audioSource?.Enabled = false;
        dragger.OnDragStop();
        dragger.Enabled = pad.Enabled = false;
        head.ColorTo(Color.White, CoolingTime).OnComplete(Recover);
        neck.ColorTo(Color.White, CoolingTime);
        thermoFill.ColorTo(colorThermoCooled, CoolingTime);
        EndGame();
    }

    private void Recover()
    {
        body.JumpTo(Vec3.Zero, jumpPower, jumps: 1, duration: 0.4f);
        (sick.Active, healthy.Active) = (false, true);
        animThermo.Play("ThermoThrow");
    }
}
