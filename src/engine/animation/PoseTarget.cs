/*
 * Gives clips one way to read and write a node's traits, whichever component holds each of them.
 * The components are looked up once, at construction, and a trait whose component is missing reads
 * as a default and ignores writes. Rest comes first, to take the value that keys are relative to;
 * Write then sets numbers and Show sets pictures.
 */
namespace Quorrel.Engine;

/// <summary>A node as clips see it: a set of traits to read and write.</summary>
internal sealed class PoseTarget(Node node)
{
    private readonly Bone? bone = node.Find<Bone>();

    // A panel often has both a picture and a group, and fading it means the group.
    private readonly IFading? fading = node.Find<UiGroup>() ?? node.Find<IFading>();
    private readonly ITinted? tinted = node.Find<ITinted>();
    private readonly IPictured? pictured = node.Find<IPictured>();
    private readonly Renderer? renderer = node.Find<Renderer>();
    /// <summary>
    /// Set by Rest for Trait.Picture and put back by Show once nothing is keyed, so that Rest must
    /// come before Show.
    /// </summary>
    private Sprite? restingPicture;

    public Node Node => node;

    /// <summary>The root for "", else the node at that path, else the first of that name at any depth.</summary>
    public static PoseTarget? Find(Node root, string name)
    {
        // FindChild goes first, so a node at the exact path wins over a deeper one of the same
        // name.
        var node = name == "" ? root : root.FindChild(name) ?? root.Tree().Skip(1).FirstOrDefault(below => below.Name == name);
        return node is null ? null : new PoseTarget(node);
    }

    /// <summary>Notes and returns the value that keys are relative to, and that comes back when they stop.</summary>
    public float Rest(Trait trait)
    {
        // A picture has no number: the sprite is kept here and the switch below returns 0.
        if (trait == Trait.Picture)
            restingPicture = pictured?.Sprite;

        // A bone has a resting pose of its own, but a plain node rests as it stands now, so read
        // it before writing to it.
        var (position, euler, scale) = bone is null ? (node.LocalPosition, node.LocalEuler, node.LocalScale) : bone.RestingPose;
        var color = tinted?.Color ?? Color.White;
        return trait switch
        {
            Trait.X => position.X,
            Trait.Y => position.Y,
            Trait.Z => position.Z,
            Trait.AngleX => euler.X,
            Trait.AngleY => euler.Y,
            Trait.AngleZ => euler.Z,
            Trait.ScaleX => scale.X,
            Trait.ScaleY => scale.Y,
            Trait.Red => color.R,
            Trait.Green => color.G,
            Trait.Blue => color.B,
            Trait.Alpha => fading?.Alpha ?? 1,
            Trait.Active => node.Active ? 1 : 0,
            Trait.Order => bone?.Order ?? renderer?.SortingOrder ?? 0,
            _ => 0,
        };
    }

    public void Write(Trait trait, float value)
    {
        // Compares by the order of Trait's members, so moving them changes which writes an
        // overridden bone ignores.
        if (trait <= Trait.ScaleY && bone is { IsOverridden: true })
            return;

        switch (trait)
        {
            case Trait.X: node.LocalX = value; break;
            case Trait.Y: node.LocalY = value; break;
            case Trait.Z: node.LocalZ = value; break;
            case Trait.AngleX: node.LocalEuler = node.LocalEuler with { X = value }; break;
            case Trait.AngleY: node.LocalEuler = node.LocalEuler with { Y = value }; break;
            case Trait.AngleZ: node.LocalAngle = value; break;
            case Trait.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case Trait.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            case Trait.Red: tinted?.Color = tinted.Color with { R = value }; break;
            case Trait.Green: tinted?.Color = tinted.Color with { G = value }; break;
            case Trait.Blue: tinted?.Color = tinted.Color with { B = value }; break;
            case Trait.Alpha: fading?.Alpha = value; break;
            case Trait.Active: node.Active = value > 0; break;
            // The cast drops the fraction, so 2.9 gives order 2.
            case Trait.Order when bone is not null: bone.Order = (int)value; break;
            case Trait.Order: renderer?.SortingOrder = (int)value; break;
        }
    }

    /// <summary>
    /// Keyed with a null picture shows nothing, whereas not keyed brings back the resting picture.
    /// </summary>
    public void Show(bool keyed, string? picture, Func<string, Sprite?> find)
    {
        var sprite = picture is null ? null : find(picture);
        if (bone is not null)
            bone.Keyed = (keyed, sprite);
        else
            pictured?.Sprite = keyed ? sprite : restingPicture;
    }
}
