/*
 * Describes a box by its size, which the hull turns into a placed shape.
 */
using System.Numerics;

namespace Quorrel.Engine;

public sealed class BoxShape3D : Collider3D
{
    public Vec3 Size { get; set => Revise(ref field, value); } = Vec3.One;

    private protected override Hull Shape(Hull into, in Matrix4x4 placement) => into.SetBox(Size, placement);
}
