namespace Quorrel.Game;

/// <summary>Moves the main camera to the point that belongs to the animator's state.</summary>
public sealed class AnimatorStateAffectCamera : Component
{
    public required Animator _animator;
    public required CameraConfig _defaultCameraConfig;
    public List<CameraConfig> _cameraConfigs = [];

    /// <summary>World units a second.</summary>
    public float speedTweenFollowCamera = 10;

    private Camera? _mainCamera;
    private Tween? move;

    protected override void OnFirstFrame()
    {
        _mainCamera = Camera.MainOrNull;
        _animator.StateEntered.Add(Follow);
        Follow(_animator.State);
    }

    // Whatever is shown in the pet's place expects the camera at its usual height.
    protected override void OnDisabled()
    {
        move?.Kill();
        _mainCamera.OrNull()?.Node.Y = _defaultCameraConfig.followPoint.Y;
    }

    private void Follow(AnimatorState state)
    {
        if (!_mainCamera.IsAlive())
            return;
        var point = (_cameraConfigs.Find(config => config.states.Contains(state.Name)) ?? _defaultCameraConfig).followPoint.XY;
        move?.Kill();
        move = _mainCamera.Node.MoveTo(point, Vec2.Distance(_mainCamera.Node.XY, point) / speedTweenFollowCamera)
            .Ease(Ease.InOutSine);
    }

    public sealed class CameraConfig
    {
        public required Node followPoint;
        public string[] states = [];
    }
}
