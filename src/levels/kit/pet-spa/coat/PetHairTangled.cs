/*
 * Takes a tangle out of the coat by counting comb strokes. SetUp hides it at zero scale and draws
 * the count, Show grows it back, and TryComb takes one stroke and answers true only for the one
 * that frees it. Freeing does not move it: it stays put until Drop is called. Between strokes
 * OnFrame works out the wiggle from the time of the last one. PetFur uses the same Falling
 * routine.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>A tangle in the coat: it wiggles at each stroke of the comb and comes out after one or two.</summary>
public sealed class PetHairTangled : Component
{
    public required Collider2D _collider;

    private GeneralConfig _generalConfig = new();
    private Action<PetHairTangled>? _onDetached;
    private float _lastTimeTriggered;
    private int _numTriggerRemainedToDetach = 3;
    private float _origionLocalRotationZ;
    private Vec3 _originScale;
    private Tween? _showTween;

    public bool IsOnPet { get; private set; }

    public int StrokesLeft => _numTriggerRemainedToDetach;

    public void SetUp(GeneralConfig config, Action<PetHairTangled> onDetached)
    {
        (_generalConfig, _onDetached) = (config, onDetached);
        IsOnPet = true;
        _numTriggerRemainedToDetach = Rng.Range(config.numTriggerCauseDetach.first, config.numTriggerCauseDetach.second);
        // Brings the angle into 0 up to 360, also from below zero: -30 becomes 330.
        _origionLocalRotationZ = (Node.LocalAngle % 360 + 360) % 360;
        // Read before the scale is zeroed, as Show grows back to it; the node must have its full
        // size when SetUp is called.
        _originScale = Node.LocalScale;
        Node.LocalScale = Vec3.Zero;
    }

    public void Show()
    {
        // Two running tweens would both write the scale.
        _showTween?.Kill();
        _showTween = Node.ScaleTo(_originScale, _generalConfig.durationShow).Ease(Ease.OutBack);
    }

    public bool TryComb()
    {
        if (!IsOnPet)
            return false;
        _numTriggerRemainedToDetach--;
        _lastTimeTriggered = GameTime.Now;
        var config = _generalConfig;
        // With two strokes drawn, the first leaves 1 and only wiggles it, the second leaves 0 and
        // frees it.
        if (_numTriggerRemainedToDetach < 1)
        {
            // Further strokes now return false, and OnFrame leaves the angle alone.
            IsOnPet = false;
            _collider.Enabled = false;
            _onDetached?.Invoke(this);
            config.audioSource?.PlayOnce(config.sfxDetach, config.sfxDetachRandomPitch.Pick());
            Haptics.Play(config.hapticDetach);
            return true;
        }
        config.audioSource?.PlayOnce(config.sfxTrigger, config.sfxTriggerRandomPitch.Pick());
        Haptics.Play(config.hapticTrigger);
        return false;
    }

    public void Drop()
    {
        // Finishes the growing first, so that it falls at full size.
        _showTween?.Complete();
        StartRoutine(Falling(Node, _generalConfig.gravity, _generalConfig.positionYDisappear));
    }

    /// <summary>Drops a thing from where it is until it is below <paramref name="disappearY"/>, then switches it off.</summary>
    internal static IEnumerator Falling(Node node, float gravity, float disappearY)
    {
        var speed = 0f;
        while (node.Position.Y > disappearY)
        {
            // Speed changes before position, so the first frame already moves it: at 9.8 and a
            // 0.02 second frame, speed is -0.196 and the step about -0.004.
            speed -= gravity * GameTime.Delta;
            node.Position += new Vec3(0, speed * GameTime.Delta, 0);
            yield return null;
        }
        node.Active = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Zero stands for not combed yet and keeps the tangle at its resting angle.
        _lastTimeTriggered = 0;
        _collider.Enabled = true;
    }

    protected override void OnDisabled()
    {
        _collider.Enabled = false;
        base.OnDisabled();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOnPet)
            return;
        var config = _generalConfig;
        // By default the angle jumps 3 degrees at the stroke and sinks back within a second; after
        // half a second 1.5 are left.
        var a = _lastTimeTriggered <= 0 ? 0 : config.rotateCurveOnTrigger.At((GameTime.Now - _lastTimeTriggered) / config.rotateDurationOnTrigger);
        Node.LocalAngle = _origionLocalRotationZ + config.rotateAngleOnTrigger * a;
    }

    /// <summary>What the tangles of one job share.</summary>
    public sealed class GeneralConfig
    {
        public SoundSource? audioSource;
        public float durationShow = 0.5f;
        public float rotateDurationOnTrigger = 1;
        public float rotateAngleOnTrigger = 3;
        public Curve rotateCurveOnTrigger = Curve.Linear((0, 1), (1, 0));
        public Sound? sfxTrigger;
        public PairFloat sfxTriggerRandomPitch = (0.9f, 1.1f);
        public HapticPattern hapticTrigger = HapticPattern.LightImpact;
        public PairInt numTriggerCauseDetach = (1, 3);
        public Sound? sfxDetach;
        public PairFloat sfxDetachRandomPitch = (0.9f, 1.1f);
        public HapticPattern hapticDetach = HapticPattern.MediumImpact;
        public float gravity = 9.8f;
        public float positionYDisappear = -10;
    }
}
