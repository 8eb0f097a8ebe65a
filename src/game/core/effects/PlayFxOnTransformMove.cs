namespace Utilities;

/// <summary>Fires a sound, a haptic and particles each time a node has travelled a set distance, at most once a frame.</summary>
public sealed class PlayFxOnTransformMove : Component
{
    public required Node target;
    public float deltaDistanceTriggerFx = 0.1f;
    public ParticleEmitter? vfx;
    public SoundSource? audioSource;
    public Sound? sfx;
    public Vec2 sfxRandomPitch = (0.9f, 1.1f);
    public HapticPattern haptic = HapticPattern.Selection;

    private float _deltaDistance;
    private Vec3 _lastPosition;

    protected override void OnEnabled() => (_deltaDistance, _lastPosition) = (0, target.Position);

    protected override void OnFrame()
    {
        _deltaDistance += Vec3.Distance(_lastPosition, target.Position);
        _lastPosition = target.Position;
        if (_deltaDistance < deltaDistanceTriggerFx)
            return;

        _deltaDistance = 0;
        vfx.PlayIfExisted();
        if (audioSource.IsAlive())
        {
            audioSource.Pitch = sfxRandomPitch.GetRandomWithin();
            audioSource.PlayOnce(sfx);
        }
        Haptics.Play(haptic);
    }
}
