/*
 * Pops when a dart of the same colour enters its trigger, leaving isExploded set for
 * LvBubbleShoot.CheckWin to read; a dart of another colour passes without effect.
 */
namespace Alvenor;

/// <summary>A balloon on the board: a dart of its own colour that passes through pops it.</summary>
public sealed class BalloonObject : Component
{
    private const float EffectLife = 1;

    public required ColorType colorType;
    public required Sound explodeSfx;
    public required ParticleEmitter parExplosion;

    private Collider2D coll2D = null!;

    public bool isExploded { get; private set; }

    public void DisableCollider() => coll2D.Enabled = false;

    protected override void OnFirstFrame() => coll2D = Node.Get<Collider2D>();

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Find<DartObject>() is not { } dart || dart.colorType != colorType)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(explodeSfx);
        DisableCollider();
        // BalloonDartsScene gives balloons of one colour the same emitter, so each pop plays its
        // own copy, destroyed after EffectLife seconds.
        var burst = parExplosion.Copy(at: Node.Position, rotation: Rotation.None);
        burst.Node.Active = true;
        burst.Play();
        burst.Node.Destroy(EffectLife);
        isExploded = true;
        Node.LocalScale = Vec3.Zero;
        Node.Active = false;
    }
}
