namespace Quorrel.Levels.Classic;

/// <summary>Marks the stream of water.</summary>
public sealed class Level111WaterCollider : Component;

/// <summary>The watering can: it pours while held, slides from side to side, and drifts back when let go.</summary>
public sealed class Level111Watering : Component
{
    public required ParticleEmitter effect1, effect2;

    /// <summary>The stream, with its <see cref="Level111WaterCollider"/>.</summary>
    public required Node water;
    public required SoundSource waterSound;
    public required Sound sfxPick;
    public required Vec2 startPos;
    public HapticPattern hapicWater = HapticPattern.Selection;
    public float rewindDuration = 1;

    /// <summary>How near its middle may come to the screen's edge: the can stays whole on the screen, and its stream
    /// still reaches the outer flowers.</summary>
    private const float EdgeMargin = 0.9f;

    private float startOffset;

    public void StartWatering()
    {
        water.Active = true;
        effect1.Play();
        effect2.Play();
        waterSound.Play();
    }

    public void StopWatering()
    {
        water.Active = false;
        effect1.Stop();
        effect2.Stop();
        waterSound.Stop();
    }

    protected override void OnPointerPressed()
    {
        if (!LevelBase.instance.IsAllowInteract)
            return;

        Node.KillTweens();
        (Node.LocalScale, startOffset) = (Vec3.All(1.05f), Input.PointerInWorld.X - Node.X);
        StartWatering();
        AudioManager.PlaySFX(sfxPick);
    }

    protected override void OnPointerDragged()
    {
        if (!LevelBase.instance.IsAllowInteract)
            OnPointerReleased();
        if (!water.Active)
            return;

        var reach = Camera.Main.HalfWidth - EdgeMargin;
        Node.X = Math.Clamp(Input.PointerInWorld.X - startOffset, -reach, reach);
        Haptics.Play(hapicWater);
    }

    protected override void OnPointerReleased()
    {
        if (!water.Active)
            return;

        StopWatering();
        Node.LocalScale = Vec3.All(1 / 1.05f);
        Node.MoveTo(startPos, rewindDuration);
    }
}
