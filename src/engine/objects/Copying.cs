namespace Quorrel.Engine;

/// <summary>
/// Copies of templates and live objects. References and bound callbacks that point inside the original point inside
/// the copy; lists and plain classes are duplicated, except what is <see cref="IShared"/>.
/// A component that was never created is copied whole. Of a live one only the settings are: public fields, automatic
/// properties with a public setter, and fields marked <see cref="CopiedAttribute"/>.
/// </summary>
public static class Copying
{
    /// <summary>The copy has the original's local pose, unless a world position or rotation is given.</summary>
    public static Node Copy(this Node original, Node? parent = null, Vec3? at = null, Rotation? rotation = null)
    {
        using var building = World.Building();
        var copy = Copier.Copy(original, parent);
        if (at is { } position)
            copy.Position = position;
        if (rotation is { } turn)
            copy.Rotation = turn;
        return copy;
    }

    /// <summary>Copies the component's whole node and returns the component's counterpart.</summary>
    public static T Copy<T>(this T original, Node? parent = null, Vec3? at = null, Rotation? rotation = null) where T : Component
    {
        var components = original.Node.Components;
        var place = 0;
        while (components[place] != original)
            place++;
        using var building = World.Building();
        return (T)original.Node.Copy(parent, at, rotation).Components[place];
    }
}

/// <summary>An asset or service: copies refer to the same one.</summary>
public interface IShared;

/// <summary>A handle to something in progress, such as a routine or a tween: copies get null.</summary>
public interface ITransient;

/// <summary>A private field that is a setting, and so is copied from a live component too.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
