/*
 * Measures height gained or lost since the start of the current window, and restarts from the
 * present height whenever the window runs out.
 */
using Fennick;

namespace Quorrel.Game;

/// <summary>Reports once that its node has moved far enough up or down within a window of time.</summary>
public sealed class YMovementTracker : XarBehaviour
{
    public float requiredYDistance = 1;
    public float timeWindow = 0.5f;
    public MoveDirection direction;
    public Callbacks onMovementDetected = [];

    private float _timer;
    private float _startY;
    private bool _isTracking;

    public enum MoveDirection { Upward, Downward }

    public void ResetTracking() => (_startY, _timer, _isTracking) = (Tf.Y, 0, true);

    protected override void OnEnabled() => ResetTracking();

    protected override void OnFirstFrame() => ResetTracking();

    protected override void OnFrame()
    {
        if (!_isTracking)
            return;
        _timer += GameTime.Delta;
        // Distance is tested before time, so a frame that meets both limits still counts. With the
        // defaults, 0.6 in each of two windows reports nothing.
        if ((direction == MoveDirection.Upward ? Tf.Y - _startY : _startY - Tf.Y) >= requiredYDistance)
        {
            // Cleared before the callbacks run, so that one of them may call ResetTracking to arm
            // it again.
            _isTracking = false;
            onMovementDetected.Invoke();
            Log.Info($"Movement detected: {direction}");
        }
        else if (_timer >= timeWindow)
        {
            ResetTracking();
        }
    }
}
