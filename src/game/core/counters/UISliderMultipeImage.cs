namespace Utilities;

/// <summary>A bar with one filled image for each unit of its value, such as a row of hearts. It moves on real time.</summary>
public class UISliderMultipeImage : Component
{
    public UiImage[] _imgFillSequence = [];
    public MoveSliderAnimConfig _moveSliderAnimConfig = new();

    private float _currentVisualValue;
    private float _currentValue;
    private Routine? moving;

    public UiImage[] ImgFillSequence => _imgFillSequence;

    public int MaxValue => _imgFillSequence.Length;

    /// <summary>The value last set, which the picture may not have reached yet.</summary>
    public float Value => _currentValue;

    public int ValueInt => (int)_currentValue;

    public void UpdateImgSequence(UiImage[] images)
    {
        _imgFillSequence = images;
        SetValueImmediate(_currentValue);
    }

    public void SetValueImmediate(float value)
    {
        Aim(value);
        Draw(_currentValue);
    }

    public void SetValueIntImmediate(int value) => SetValueImmediate(value);

    /// <summary>Moves on from what is drawn, with an effect on each image that starts to fill or becomes empty.</summary>
    public void ChangeValue(float value, float animSpeed = 1)
    {
        Aim(value);
        if (Node.IsActiveInScene)
            moving = StartRoutine(Move(_currentVisualValue, _currentValue, animSpeed));
        else
            Draw(_currentValue);
    }

    public void UpdateFill()
    {
        for (var i = 0; i < MaxValue; i++)
            _imgFillSequence[i].Fill = Maths.Clamp01(_currentVisualValue - i);
    }

    private void Aim(float value)
    {
        moving?.Stop();
        _currentValue = Maths.Clamp(value, 0, MaxValue);
    }

    private void Draw(float value)
    {
        _currentVisualValue = value;
        UpdateFill();
    }

    private IEnumerator Move(float start, float target, float animSpeed)
    {
        var config = _moveSliderAnimConfig;
        var (shortest, longest) = config.limitTimeMoveSlider;
        var duration = Maths.Clamp(Math.Abs(target - start) / config.sliderSpeed, shortest, longest) / Math.Max(animSpeed, 0.1f);
        var began = GameTime.RealNow;
        var next = start < target ? Maths.FloorToInt(start) : Maths.CeilingToInt(start) - 1;
        while (GameTime.RealNow < began + duration)
        {
            DrawWithEffect(Maths.Lerp(start, target, config.curve.At((GameTime.RealNow - began) / duration)));
            yield return null;
        }
        DrawWithEffect(target);

        void DrawWithEffect(float value)
        {
            Draw(value);
            if (start < target && value > next)
                Play(start <= next && target >= next + 1 ? config.fxGainFull : config.fxGain, next++);
            else if (start > target && value <= next)
                Play(start >= next + 1 ? config.fxLoseFull : config.fxLose, next--);
        }
    }

    private void Play(EffectConfig effect, int image)
    {
        if (effect.vfxObj.OrNull()?.Find<IParticleEffect>() is { } particles)
        {
            var node = particles.Transform;
            node.SetParent(_imgFillSequence[image]);
            node.LocalScale = Vec3.One;
            node.Rect.AnchoredPosition = Vec2.Zero;
            particles.Play();
        }
        _moveSliderAnimConfig.audioSource.PlaySfx(effect.sfx);
        Haptics.Play(effect.haptic);
    }

    public sealed class MoveSliderAnimConfig
    {
        public SoundSource? audioSource;

        /// <summary>Units a second.</summary>
        public float sliderSpeed = 5;

        /// <summary>The least and the most seconds that a move takes.</summary>
        public Vec2 limitTimeMoveSlider = (0.1f, 1);

        public Curve curve = Curve.Smooth((0, 0), (1, 1));
        public EffectConfig fxGain = new();

        /// <summary>For an image that goes from empty to full.</summary>
        public EffectConfig fxGainFull = new();

        public EffectConfig fxLose = new();

        /// <summary>For an image that goes from full to empty.</summary>
        public EffectConfig fxLoseFull = new();
    }

    public sealed class EffectConfig
    {
        /// <summary>A node with an <see cref="IParticleEffect"/>, which is moved onto the image.</summary>
        public Node? vfxObj;

        public Sound? sfx;
        public HapticPattern haptic;
    }
}
