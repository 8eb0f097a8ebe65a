/*
 * Adds up frame time until it reaches the current interval, then shows the next sprite, going back
 * to the first after the last. The interval is drawn once per change and kept in _timeInterval,
 * since reading GetTimeInterval on each frame would redraw a random one.
 */
namespace Quorrel.Game;

/// <summary>A flip book. Its first change shows the second picture.</summary>
public sealed class LoopSprite : Component
{
    public required SpriteRenderer spriteRenderer;
    public required List<Sprite> sprites;
    public float timeInterval;
    public bool randomTimeIntervals;
    public Vec2 timeIntervalRange;
    public bool changeSpriteWhenDisable;
    public Sprite? disableSprite;

    private int _currentIndex;
    private float _time;
    private float _timeInterval;

    public SpriteRenderer SpriteRenderer => spriteRenderer;

    /// <summary>Drawn afresh on each read when the intervals are random.</summary>
    public float GetTimeInterval => randomTimeIntervals ? timeIntervalRange.GetRandomWithin() : timeInterval;

    protected override void OnFirstFrame() => _timeInterval = GetTimeInterval;

    protected override void OnFrame()
    {
        // Time past the interval is dropped, so a long frame advances by one picture only.
        _time += GameTime.Delta;
        if (_time < _timeInterval)
            return;
        (_time, _timeInterval) = (0, GetTimeInterval);
        // Three sprites give 1, 2, 0; an empty list throws here.
        _currentIndex = (_currentIndex + 1) % sprites.Count;
        spriteRenderer.Sprite = sprites[_currentIndex];
    }

    protected override void OnDisabled()
    {
        if (changeSpriteWhenDisable)
            spriteRenderer.Sprite = disableSprite;
    }
}
