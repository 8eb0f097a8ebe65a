namespace Quorrel.Engine;

/// <summary>
/// One bone of a <see cref="Skeleton"/>. Its node is an ordinary one: read it, hang things under it, or move it. Clips write only
/// what they key; to overrule them set <see cref="IsOverridden"/>, or write in <see cref="Skeleton.Posed"/>.
/// </summary>
public sealed class Bone : Component, ITinted, IPictured
{
    /// <summary>What it shows while no clip says otherwise. Setting a skin resets it.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Its place in the skeleton's drawing order.</summary>
    public int Order { get; set; }

    /// <summary>Clips leave its position, turn and scale to code.</summary>
    public bool IsOverridden { get; set; }

    /// <summary>The picture that it shows now, if any.</summary>
    public Sprite? Shown => Keyed.IsSet ? Keyed.Sprite : Sprite;

    internal (bool IsSet, Sprite? Sprite) Keyed { get; set; }

    internal (Vec3 Position, Vec3 Euler, Vec3 Scale) RestingPose { get; private set; }

    internal int Index { get; private set; }

    internal void Fit(Rig.Joint joint, int index)
    {
        (Index, Order, Keyed, Color, Node.Active) = (index, joint.Order, default, Color.White, true);
        RestingPose = (joint.At, (0, 0, joint.Angle), joint.Scale.WithZ(1));
        (Node.LocalPosition, Node.LocalEuler, Node.LocalScale) = RestingPose;
    }
}
