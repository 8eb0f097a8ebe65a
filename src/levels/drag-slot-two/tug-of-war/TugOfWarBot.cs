/*
 * Fires its tap controller's OnTap whenever a timer reaches the drawn interval, so that event's
 * listeners do the pulling, and after the drawn number of taps draws a new interval and count.
 */
namespace Quorrel.Levels.DragSlotTwo;

public enum BotMode
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}

/// <summary>Taps for the second side in bursts at a steady random pace, while that side's taps count.</summary>
public sealed class TugOfWarBot : Component
{
    public required TapController _tapController;
    public BotMode _botMode = BotMode.Easy;
    public float _minTime = 0.2f, _maxTime = 0.6f;
    public int _minCount = 2, _maxCount = 6;

    private float _time, _timer;
    private int _maxCounter, _counter;

    protected override void OnFirstFrame() => Draw();

    protected override void OnFrame()
    {
        if (!_tapController.Node.IsActiveInScene || _botMode != BotMode.Easy)
            return;
        _timer += GameTime.Delta;
        if (_timer >= _time)
        {
            // Starting again from zero drops the overshoot, so a frame gives at most one tap,
            // however long it lasted.
            _timer = 0;
            _tapController.OnTap.Invoke();
            _counter++;
        }
        if (_counter < _maxCounter)
            return;
        Draw();
        _counter = 0;
    }

    private void Draw() => (_time, _maxCounter) = (RandomUtility.GetRange(_minTime, _maxTime), RandomUtility.GetRange(_minCount, _maxCount));
}
