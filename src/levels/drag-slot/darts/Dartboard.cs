/*
 * Stops a flying dart that touches it, queues it and raises OnDartHit, whose listener can then ask
 * GetPointByContactPosition for the worth of the spot. Points live in _pointList, whose order
 * matches the areas: OnCreated copies the starting points there, SetPointForPartAreas may shuffle
 * them and writes them on the labels, and scoring looks them up by area index. Clean takes darts
 * out of the queue and sends them to their pool once faded.
 */
namespace Brantle;

/// <summary>Catches darts, and says what a place on it is worth. It is seen head-on, so depth plays no part.</summary>
public sealed class Dartboard : Component
{
    public const float LabelRadius = 6.55f, LabelLift = 0.8f;

    public int _maxAttachedDartAmount;
    public required Node _centerPoint;
    public required float _centerRadius;
    public Type _type;
    public int _bullPoint;
    public float _angleOffset;

    /// <summary>The sectors of a standard board, clockwise from the top.</summary>
    public List<PartAreaData> _partAreaDataList = [];

    /// <summary>The multiplying rings of a standard board.</summary>
    public List<RingAreaData> _ringAreaDataList = [];

    /// <summary>The rings of a bullseye board.</summary>
    public List<RingPartAreaData> _ringPartAreaDataList = [];

    private readonly Queue<Dart> _attachedDartQueue = [];
    /// <summary>
    /// Entry i belongs to area i of Areas, so the area lists must keep their order and length after
    /// OnCreated.
    /// </summary>
    private List<int> _pointList = [];

    public enum Type { Standard, Bullseye }

    public Callbacks<Dart, Vec3> OnDartHit { get; } = [];

    private IEnumerable<(int Points, TextRenderer Label)> Areas => _type == Type.Standard
        ? _partAreaDataList.Select(sector => (sector.StartPoint, sector.PointText))
        : _ringPartAreaDataList.Select(ring => (ring.StartPoint, ring.PointText));

    /// <summary>Fades away the oldest darts beyond the board's limit, or all of them.</summary>
    public void Clean(bool everything)
    {
        // With a limit of 4 and 5 darts attached, one goes. It leaves the queue at once, so a
        // second call can't fade it again.
        while (_attachedDartQueue.Count > (everything ? 0 : _maxAttachedDartAmount))
        {
            var dart = _attachedDartQueue.Dequeue();
            dart.Fade(1, 0, 0.25f, Ease.Linear, dart.ReturnToPool);
        }
    }

    public bool IsPositionInCenter(Vec3 position) => Vec2.Distance(position.XY, _centerPoint.XY) <= _centerRadius;

    public int GetPointByContactPosition(Vec3 contactPosition, out int multiplier)
    {
        multiplier = 1;
        if (IsPositionInCenter(contactPosition))
            return _bullPoint;

        var offset = contactPosition.XY - _centerPoint.XY;
        if (_type == Type.Bullseye)
            return GetPointByDistance(offset.Length);

        multiplier = GetPointMultiplierByDistance(offset.Length);
        // Turns an angle counted anticlockwise from the right into one clockwise from the first
        // sector's edge. With an offset of -9, straight up is 90 - 90 + 9 = 9, which falls in the
        // first sector, up to 18.
        var angle = Maths.WrapAngle(90 - offset.Angle - _angleOffset);
        // Takes the first limit that reaches the angle, so the limits must ascend.
        var index = _partAreaDataList.FindIndex(sector => sector.UpperLimitAngle >= angle);
        return index < 0 ? 0 : _pointList[index];
    }

    public int GetPointMultiplierByDistance(float distanceFromCenter) =>
        _ringAreaDataList.Find(ring => distanceFromCenter.IsInRange(ring.InnerRadius, ring.OuterRadius))?.PointMultiplier ?? 1;

    public int GetPointByDistance(float distanceFromCenter)
    {
        // Outside the rings a hit still earns 1 point.
        var index = _ringPartAreaDataList.FindIndex(ring => distanceFromCenter.IsInRange(ring.InnerRadius, ring.OuterRadius));
        return index < 0 ? 1 : _pointList[index];
    }

    /// <summary>Shows what each area is worth, after dealing the points anew if asked to.</summary>
    public void SetPointForPartAreas(bool random, bool withAnim)
    {
        if (random)
            _pointList.Shuffle();
        foreach (var ((_, label), points) in Areas.Zip(_pointList))
        {
            label.Text = $"{points}";
            if (withAnim)
                Punch(label);
        }
    }

    internal static void Punch(Node number) => number.PunchScale(Vec3.All(0.75f), 0.2f, vibrato: 2, elasticity: 0);

    protected override void OnCreated()
    {
        _pointList = [.. Areas.Select(area => area.Points)];
        var lowerLimit = 0f;
        foreach (var (upperLimit, _, label) in _partAreaDataList)
        {
            // The sector's middle, negated as angles grow anticlockwise: limits 18 and 36 with an
            // offset of -9 give -18, one sector right of the top.
            label.Node.Angle = -((lowerLimit + upperLimit) / 2 + _angleOffset);
            label.Node.Position = _centerPoint.Position + label.Node.Up * LabelRadius + Vec3.Back * LabelLift;
            lowerLimit = upperLimit;
        }
    }

    protected override void OnContactBegan(Contact3D contact)
    {
        // One that falls from the wall onto the rim has missed.
        if (contact.OtherNode.Find<Dart>() is not { IsFlying: true } dart)
            return;

        // Ends the flight first, so that a further contact of the same dart is ignored and it
        // can't be queued twice.
        dart.Hold();
        // Shifts the whole dart so that its head, not its centre, sits at the contact, at the
        // board's own depth.
        dart.Node.Position += (contact.Point with { Z = Node.Z }) - dart._headTransform.Position;
        dart.Node.SetParent(Node);
        _attachedDartQueue.Enqueue(dart);
        OnDartHit.Invoke(dart, contact.Point);
    }

    public sealed record PartAreaData(float UpperLimitAngle, int StartPoint, TextRenderer PointText);

    public sealed record RingAreaData(float InnerRadius, float OuterRadius, int PointMultiplier);

    public sealed record RingPartAreaData(float InnerRadius, float OuterRadius, int StartPoint, TextRenderer PointText);
}
