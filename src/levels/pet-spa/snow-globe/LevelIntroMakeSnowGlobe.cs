/*
 * Plays the opening as one chain of tweens over a cover sprite and the camera. SetUp puts the
 * cover up before StartIntro is called, and Intro then moves the camera to its starting pose. The
 * cover changes colour and fades, the camera returns to the pose it had in the scene, and the
 * handler given to StartIntro is called last.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The opening: the sky clears from a cover while the camera comes down and in onto the workbench.</summary>
public sealed class LevelIntroMakeSnowGlobe : Component
{
    public required Camera _camera;
    public ParticleEmitter? _fxSnowfall;
    public required SpriteRenderer _spriteBlockCamera;
    public Color colorStart = Color.Clear;
    public Vec3 cameraPosStart = (0, 1, 0);
    public float cameraZoomMulStart = 2;
    public float delayFadeToSkyColor;
    public float durationFadeToSkyColor = 1;
    public Color colorSky = Color.Clear;
    public float delayFadeOutSpriteBlock;
    public float durationFadeOutSpriteBlock;
    public float delayMoveCamera;
    public float durationMoveCamera = 1;
    public Ease easeMoveCamera = Ease.InOutSine;
    public float delayZoomInCamera;
    public float durationZoomInCamera = 1;
    public Ease easeZoomInCamera = Ease.InOutSine;
    public float delayEnd;

    private Vec3 _cameraOriginPos;
    private float _cameraOriginZoom;
    private Tween? _tweenAnim;
    private Action? _onEnd;

    public void SetUp()
    {
        _spriteBlockCamera.Node.Active = true;
        _spriteBlockCamera.Color = colorStart;
    }

    public void StartIntro(Action onEnd)
    {
        _onEnd = onEnd;
        StartRoutine(Intro());
    }

    private IEnumerator Intro()
    {
        // The camera's pose is read after one frame and before the lines below overwrite it,
        // because it is the goal of both camera tweens.
        yield return null;
        (_cameraOriginPos, _cameraOriginZoom) = (_camera.Node.Position, _camera.Size);
        _camera.Node.Position = cameraPosStart;
        // A size of 5 with a multiplier of 2 starts at 10 and comes back to 5.
        _camera.Size = _cameraOriginZoom * cameraZoomMulStart;
        _fxSnowfall?.Play();
        var cover = _spriteBlockCamera;
        // The parts follow one another, so each delay is a gap after the previous part, not a time
        // from the start. With the default values the end comes after 1 + 0 + 1 + 1 = 3 seconds.
        _tweenAnim = Tween.Sequence(this)
            .Wait(delayFadeToSkyColor)
            .Append(Tween.To(cover, () => cover.Color, c => cover.Color = c, colorSky, durationFadeToSkyColor).Ease(Ease.OutSine))
            .Wait(delayFadeOutSpriteBlock)
            .Append(Tween.To(cover, () => cover.Color.A, a => cover.Color = cover.Color.WithAlpha(a), 0f, durationFadeOutSpriteBlock)
                .Ease(Ease.OutSine))
            .Wait(delayMoveCamera)
            .Append(_camera.Node.MoveTo(_cameraOriginPos, durationMoveCamera).Ease(easeMoveCamera))
            .Wait(delayZoomInCamera)
            .Append(Tween.To(_camera, () => _camera.Size, s => _camera.Size = s, _cameraOriginZoom, durationZoomInCamera)
                .Ease(easeZoomInCamera))
            .Wait(delayEnd)
            .Append(() =>
            {
                // Cleared before the call, so the handler may start another intro without its new
                // handler being wiped afterwards.
                var end = _onEnd;
                _onEnd = null;
                end?.Invoke();
            });
    }
}
