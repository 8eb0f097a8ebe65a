/*
 * Holds one entry of the board's layout, as Level34New reads it from JSON: a bone's name, its
 * position and its rotation.
 */
namespace Dellamy.Game.Level34New;

public sealed class SVector3
{
    public float x { get; set; }
    public float y { get; set; }
    public float z { get; set; }

    public static implicit operator Vec3(SVector3 v) => (v.x, v.y, v.z);
}

/// <summary>Where a bone belongs on the board.</summary>
public sealed class Bone
{
    public string name { get; set; } = "";
    public SVector3 position { get; set; } = new();
    public SVector3 rotate { get; set; } = new();
}
