/*
 * Holds the values that describe a rope, from the sprites of its segments to its joints and its
 * path, with two enums for the choices among them. It has no logic of its own.
 */
namespace Fennick.RopeEditor;

public enum SegmentSelectionMode { RoundRobin, Random }

public enum LineOverflowMode { Round, Shrink, Extend }

/// <summary>The settings of a rope of segments. It builds nothing by itself.</summary>
public class PimRope : Component
{
    public SpriteRenderer[] segmentsPrefabs = [];
    public SegmentSelectionMode segmentsMode;
    public LineOverflowMode overflowMode;
    public bool useBendLimit = true;
    public int bendLimit = 45;
    public bool hangFirstSegment;
    public Vec2 firstSegmentConnectionAnchor;
    public Vec2 lastSegmentConnectionAnchor;
    public bool hangLastSegment;
    public bool breakableJoints;
    public float breakForce = 100;
    public float overlapFactor;
    /// <summary>
    /// Starts as two points, 6 units apart along x.
    /// </summary>
    public List<Vec3> nodes = [(-3, 0, 0), (3, 0, 0)];
    public bool enablePhysics = true;
}
