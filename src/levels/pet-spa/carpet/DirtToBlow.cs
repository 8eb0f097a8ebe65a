/*
 * Shows a piece of dirt while the carpet's scroll progress is past a threshold, jitters it round
 * its resting place, and flies it off when told to. SetUp has to come first: until a carpet is
 * stored, OnFrame returns early. The jitter is driven from outside through shakeStrength and
 * shakeFreq, which OnFrame reads. BlowAway raises IsBlowed, which ends the jitter, so from then on
 * the Blow routine alone moves the node.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>A crumb or leaf on the carpet: it shows once the carpet has unrolled over it, trembles near the blower, and flies off.</summary>
public sealed class DirtToBlow : Component
{
    /// <summary>Where blown dirt flies to, and how.</summary>
    public sealed class GeneralConfig
    {
        public Vec3 blowEndPosLeft = (-1, 0, 0);
        public Vec3 blowEndPosRight = (1, 0, 0);
        public float blowSpeed = 10;
        public float blowNoiseStrength = 1;
        public float blowNoiseSmoothSpeed = 0.5f;
        public Vec3 randomRotateMaxSpeed = (10, 10, 10);
    }

    public required Renderer dirtRenderer;
    public float shakeStrength;
    public float shakeFreq = 1;

    private Carpet? _carpet;
    private float _appearAtWrapProgress;
    private bool _isAppeared;
    private Vec3 _originLocalPos;
    private GeneralConfig _generalConfig = new();

    public bool IsBlowed { get; private set; }

    public void SetUp(GeneralConfig generalConfig, Carpet carpet, float appearAtWrapProgress)
    {
        (_generalConfig, _carpet, _appearAtWrapProgress) = (generalConfig, carpet, appearAtWrapProgress);
        dirtRenderer.Enabled = _isAppeared = false;
        _originLocalPos = Node.LocalPosition;
    }

    public void BlowAway(Vec3 direction)
    {
        if (IsBlowed)
            return;
        IsBlowed = true;
        StartRoutine(Blow(direction));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_carpet is null || IsBlowed)
            return;
        // At exactly the threshold neither branch runs, so the dirt keeps the state it had.
        if (_isAppeared && _carpet.ScrollProgress < _appearAtWrapProgress)
            dirtRenderer.Enabled = _isAppeared = false;
        else if (!_isAppeared && _carpet.ScrollProgress > _appearAtWrapProgress)
            dirtRenderer.Enabled = _isAppeared = true;
        var u = Rng.InCircle;
        var target = (_originLocalPos.X + u.X * shakeStrength, _originLocalPos.Y, _originLocalPos.Z + u.Y * shakeStrength);
        var position = Node.LocalPosition;
        // At 0.02 s a frame and shakeFreq 1 the factor is 1 and the dirt jumps right onto the
        // random target, while shakeFreq 0 leaves it standing where it is.
        Node.LocalPosition = position + (target - position) * Maths.Clamp01(GameTime.Delta * 50 * shakeFreq);
    }

    private IEnumerator Blow(Vec3 direction)
    {
        var config = _generalConfig;
        var end = direction.X < 0 ? config.blowEndPosLeft : config.blowEndPosRight;
        var start = Node.Position;
        // At the default speed of 10, an end point 5 units away gives a flight of 0.5 s.
        var duration = Vec3.Distance(end, start) / config.blowSpeed;
        var spin = Rng.InSphere * config.randomRotateMaxSpeed;
        var noise = Vec3.Zero;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += GameTime.Delta;
            // Closing part of the gap to a fresh random offset smooths the wobble; at 0.02 s a
            // smoothing speed of 0.5 closes half of it.
            noise += (Rng.InSphere * config.blowNoiseStrength - noise) * Maths.Clamp01(config.blowNoiseSmoothSpeed * GameTime.Delta * 50);
            Node.Position = start + Maths.Clamp01(elapsed / duration) * (end - start) + noise;
            Node.Rotation = Rotation.FromEuler(spin * GameTime.Delta) * Node.Rotation;
            yield return null;
        }
        Node.Active = false;
    }
}
