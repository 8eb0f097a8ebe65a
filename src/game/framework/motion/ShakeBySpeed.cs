/*
 * Builds one endless rocking sequence, paused, on the first frame; UpdateShake then plays, speeds
 * up or pauses it. Until that frame UpdateShake does nothing and stores no speed, so the same
 * speed still counts as new afterwards.
 */
namespace Quorrel.Game;

/// <summary>Rocks its node, the faster the higher the speed that it is fed, and eases it upright when that falls away.</summary>
public sealed class ShakeBySpeed : Component
{
    public float maxShakeAngle = 15;
    public float minSpeedToShake = 0.1f;
    public float maxSpeed = 5;

    private float currentSpeed;
    private Tween? shakeSequence;
    private Tween? settling;

    public void UpdateShake(float speed)
    {
        speed = Maths.Clamp(speed, 0, maxSpeed);
        if (shakeSequence is null || Maths.Nearly(speed, currentSpeed))
            return;

        currentSpeed = speed;
        if (speed >= minSpeedToShake)
        {
            // The settling turn drives the same rotation and would fight the shake.
            settling?.Kill();
            shakeSequence.Play();
            // At minSpeedToShake the scale is 1, a cycle of one second; at maxSpeed it is 1 / 0.3,
            // a cycle of 0.3 seconds.
            shakeSequence.TimeScale = 1 / (1 - 0.7f * Maths.InverseLerp(minSpeedToShake, maxSpeed, speed));
        }
        else if (shakeSequence.IsPlaying)
        {
            shakeSequence.Pause();
            settling = Node.LocalRotateTo(0, 0.2f).Ease(Ease.OutQuad);
        }
    }

    protected override void OnFirstFrame()
    {
        Node.LocalRotation = Rotation.None;
        shakeSequence = Tween.Sequence(this)
            .Append(Node.LocalRotateTo(maxShakeAngle, 0.25f).Ease(Ease.InOutSine))
            .Append(Node.LocalRotateTo(-maxShakeAngle, 0.5f).Ease(Ease.InOutSine))
            .Append(Node.LocalRotateTo(0, 0.25f).Ease(Ease.InOutSine))
            .Forever()
            .Paused();
    }
}
