/*
 * Holds a node's local position, rotation and scale, and derives its world matrix and rotation
 * from them when asked. Local setters go through Change, which marks the node and those under it
 * stale; reading a world value calls RefreshPose, which first brings the parents up to date. World
 * setters convert the value into the parent's space and then use the local ones.
 */
using System.Numerics;

namespace Quorrel.Engine;

public sealed partial class Node
{
    private Vec3 localPosition;
    /// <summary>
    /// Kept beside localRotation, since angles worked out from a quaternion may differ from those
    /// that were set.
    /// </summary>
    private Vec3 localEuler;
    private Rotation localRotation = Rotation.None;
    private Vec3 localScale = Vec3.One;
    /// <summary>
    /// This and rotation are caches, valid only while poseStale is false.
    /// </summary>
    private Matrix4x4 matrix;
    private Rotation rotation;
    private int poseVersion;
    private bool poseStale = true;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Rotation LocalRotation
    {
        get => localRotation;
        set
        {
            localEuler = value.Euler;
            Change(ref localRotation, value);
        }
    }

    /// <summary>Degrees. They read back as they were set, wrapped into [0, 360).</summary>
    public Vec3 LocalEuler
    {
        get => localEuler;
        set
        {
            // Wrapped before the rotation is built, so both describe the same turn: -90 is stored
            // as 270.
            localEuler = (Maths.WrapAngle(value.X), Maths.WrapAngle(value.Y), Maths.WrapAngle(value.Z));
            Change(ref localRotation, Rotation.FromEuler(localEuler));
        }
    }

    public Vec3 Position
    {
        get => Parent is null ? localPosition : Vec3.From(Matrix.Translation);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rotation Rotation
    {
        get
        {
            RefreshPose();
            return rotation;
        }
        // A world rotation is the parent's times the local one, so the parent's inverse goes on
        // the left.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    public Vec3 Euler
    {
        // Under an unturned parent world and local angles agree, so the stored ones are used and
        // read back as set.
        get => HasUnturnedParent ? localEuler : Rotation.Euler;
        set
        {
            if (HasUnturnedParent)
                LocalEuler = value;
            else
                Rotation = Rotation.FromEuler(value);
        }
    }

    /// <summary>The product of the scales up the tree, which ignores any skew.</summary>
    public Vec3 Scale
    {
        get => Parent is null ? localScale : Parent.Scale * localScale;
        // No local scale can make up for a parent's 0, so that axis keeps its present value. For a
        // parent at (2, 0, 1), setting (4, 3, 1) gives (2, unchanged, 1).
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.Scale, localScale);
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }

    /// <summary>The world position in the plane; setting it keeps the depth.</summary>
    public Vec2 XY { get => Position.XY; set => Position = value.WithZ(Z); }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }
    public float LocalZ { get => localPosition.Z; set => LocalPosition = localPosition with { Z = value }; }

    /// <summary>The turn about z: degrees counter-clockwise, read back in [0, 360).</summary>
    public float Angle { get => Euler.Z; set => Euler = Euler with { Z = value }; }
    public float LocalAngle { get => localEuler.Z; set => LocalEuler = localEuler with { Z = value }; }

    /// <summary>
    /// The setter replaces the whole rotation; the present one has no part in the result.
    /// </summary>
    public Vec3 Right { get => Rotation * Vec3.Right; set => Rotation = Rotation.Between(Vec3.Right, value); }
    public Vec3 Up { get => Rotation * Vec3.Up; set => Rotation = Rotation.Between(Vec3.Up, value); }
    public Vec3 Forward => Rotation * Vec3.Forward;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        // Returns a reference to the cache, so a caller that needs the pose to stay as it was must
        // copy it.
        get
        {
            RefreshPose();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that what is derived from the pose can be cached.</summary>
    public int PoseVersion
    {
        // Refreshed first so that a pending change counts. Several changes between two reads raise
        // the number by just one.
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    private bool HasUnturnedParent => Parent is null || Parent.Rotation.Quaternion.IsIdentity;

    public Vec3 ToWorld(Vec3 localPoint) => Vec3.From(Vector3.Transform(localPoint.ToNumerics(), Matrix));

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vec3 ToLocal(Vec3 worldPoint) =>
        Unscale(localRotation.Inverse * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale, Vec3.Zero);

    /// <summary>The upright world box around a local one.</summary>
    public Bounds ToWorld(Bounds local)
    {
        var half = local.Extents;
        ref readonly var m = ref Matrix;
        // Adds up how far each local half-axis reaches along the world axes, with Abs because
        // either end may be the outer one. Half sizes (2, 1, 0) turned 90 degrees about z reach
        // (1, 2, 0).
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(ToWorld(local.Center), Vec3.From(reach * 2));
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vec3 euler) => LocalRotation = new(Quaternion.Normalize((localRotation * Rotation.FromEuler(euler)).Quaternion));

    public void RotateAround(Vec3 point, Vec3 axis, float degrees)
    {
        var turn = Rotation.About(axis, degrees);
        // The turn stands on the left, so it acts in world axes, unlike in Rotate. Normalising
        // below keeps rounding from building up over repeated turns.
        Position = point + turn * (Position - point);
        Rotation = new(Quaternion.Normalize((turn * Rotation).Quaternion));
    }

    private static Vec3 Unscale(Vec3 v, Vec3 scale, Vec3 whereZero) => new(
        scale.X == 0 ? whereZero.X : v.X / scale.X,
        scale.Y == 0 ? whereZero.Y : v.Y / scale.Y,
        scale.Z == 0 ? whereZero.Z : v.Z / scale.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Can stop here because a stale node has only stale ones below it: refreshing any of them
        // refreshes its parents too.
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseStale)
            return;

        matrix = Matrix4x4.CreateScale(localScale.ToNumerics()) * Matrix4x4.CreateFromQuaternion(localRotation.Quaternion);
        // Set directly, which equals multiplying by a translation last: scale, then turn, then
        // move.
        matrix.Translation = localPosition.ToNumerics();
        rotation = localRotation;
        if (Parent is not null)
        {
            // Must come before the next line: reading Parent.Matrix refreshes the parent, and with
            // it the rotation field read there.
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }
        poseVersion++;
        poseStale = false;
    }
}
