/*
 * Scrolls a container along an axis and jumps it back by one part's length when it has gone too
 * far from a chosen part. OnCreated works out the step between parts, OnFirstFrame lays them out
 * with it, and OnFrame moves the container, so ResetAll is of use only after OnCreated. Nothing
 * moves until SetScrollMultiplier gives a value other than zero.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A strip of repeated parts that scrolls without end: when it has gone one part too far it jumps back by one.</summary>
public sealed class InfiniteScrollableObject : Component
{
    public sealed record Part(Node Transform, SpriteRenderer Renderer);

    public required Node _containerTF;
    public required Part[] _parts;
    /// <summary>
    /// Index of the part whose local position is the fixed mark for measuring how far the container
    /// has gone; it must lie within _parts.
    /// </summary>
    public required int _partIndexToCheck;
    public required Vec3 _startLocalPosition;
    public required float _distanceBetweenParts;
    public required float _maxDistanceToReposition;
    /// <summary>
    /// Only the direction counts, as the length is normalised away; a negative speed scrolls the
    /// other way.
    /// </summary>
    public required Vec3 _scrollAxis;
    public required float _scrollSpeed;

    private Vec3 _normalizedScrollAxis;
    private float _scrollMultiplier;

    public Callbacks OnReposition { get; } = [];
    public Callbacks OnScrolling { get; } = [];
    public Vec3 DeltaVector { get; private set; }
    public float AppliedScrollSpeed => _scrollSpeed * _scrollMultiplier;
    public float ScrollMultiplier => _scrollMultiplier;

    public void SetScrollMultiplier(float value) => _scrollMultiplier = value;

    public void ResetAll()
    {
        _containerTF.LocalPosition = Vec3.Zero;
        // Parts trail backwards from the start, against the scroll axis, one step apart.
        for (var j = 0; j < _parts.Length; j++)
            _parts[j].Transform.LocalPosition = _startLocalPosition - j * DeltaVector;
    }

    protected override void OnCreated()
    {
        _normalizedScrollAxis = _scrollAxis.Normalized;
        DeltaVector = _normalizedScrollAxis * _distanceBetweenParts;
    }

    protected override void OnFirstFrame() => ResetAll();

    protected override void OnFrame()
    {
        // The threshold is so tiny that in practice only a multiplier of zero stops the strip, and
        // then no callbacks come either.
        if (MathF.Abs(_scrollMultiplier) < 8 * float.Epsilon)
            return;
        _containerTF.LocalPosition += _normalizedScrollAxis * AppliedScrollSpeed * GameTime.Delta;
        OnScrolling.Invoke();
        // Say parts lie 2 apart from 0, part 1 is checked and the limit is 3. Its mark is -2, so
        // at 1.1 the distance is 3.1 and the container jumps to -0.9.
        if (Vec3.Distance(_containerTF.LocalPosition, _parts[_partIndexToCheck].Transform.LocalPosition) <= _maxDistanceToReposition)
            return;
        // Subtracting a whole step, not resetting, keeps the overshoot, so the motion stays even.
        // Scrolling backwards adds the step instead.
        _containerTF.LocalPosition -= AppliedScrollSpeed < 0 ? -DeltaVector : DeltaVector;
        OnReposition.Invoke();
    }
}
