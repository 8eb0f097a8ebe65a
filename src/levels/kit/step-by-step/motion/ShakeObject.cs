namespace Fennick;

/// <summary>Shakes a node, such as the camera, and leaves it where it stood in the first frame.</summary>
public class ShakeObject : Component
{
    /// <summary>Left out, it is this node.</summary>
    public Node tf = null!;

    public float duration = 0.3f;
    public float strength = 0.1f;
    public int vibrato = 10;
    public float randomness = 90;

    /// <summary>Keeps the shaken node on whole units. To let the shake die down, set <see cref="fadeOutIn"/>.</summary>
    public bool fadeOut;

    public bool fadeOutIn;
    public Sound? shakeSound;

    private Tween? _shakeTween;
    private Vec3 _originalLocalPos;

    public void Shake()
    {
        _shakeTween?.Kill();
        _shakeTween = tf.ShakePosition(strength, duration, vibrato, randomness, fadeOutIn)
            .OnUpdate(fadeOut ? Snap : null)
            .OnComplete(() => tf.LocalPosition = _originalLocalPos);
        AudioManager.PlaySFX(shakeSound);
    }

    public void ChangeOriginalCamPos(Vec3 newPos) => _originalLocalPos = newPos;

    protected override void OnCreated() => tf ??= Node;
    protected override void OnFirstFrame() => _originalLocalPos = tf.LocalPosition;

    private void Snap() => (tf.LocalX, tf.LocalY) = (MathF.Round(tf.LocalX), MathF.Round(tf.LocalY));
}
