using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    private const BindingFlags InstanceMembers = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>A new object of the same type with the same writable properties. Fields are not copied.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? CloneObject<T>(this T? source) where T : class
    {
        if (source is null)
            return null;
        var clone = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;

        // A private setter shows only on the type that declares it.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
            CopyDeclaredProperties(type, source, clone);
        return clone;
    }

    [return: NotNullIfNotNull(nameof(array))]
    public static T?[]? DeepClone<T>(this T?[]? array) where T : class => array?.Select(CloneObject).ToArray();

    /// <summary>Takes over the settings that the other's own type declares; null if the two types differ.</summary>
    public static T? GetCopyOf<T>(this Component component, T other) where T : Component
    {
        var type = component.GetType();
        if (type != other.GetType())
            return null;
        CopyDeclaredProperties(type, other, component);
        foreach (var field in type.GetFields(InstanceMembers | BindingFlags.DeclaredOnly))
            field.SetValue(component, field.GetValue(other));
        return (T)component;
    }

    /// <summary>Adds a component with the settings of another.</summary>
    public static T? AddComponent<T>(this Node node, T toCopy) where T : Component, new() => node.Add(new T()).GetCopyOf(toCopy);

    private static void CopyDeclaredProperties(Type type, object from, object to)
    {
        foreach (var property in type.GetProperties(InstanceMembers | BindingFlags.DeclaredOnly))
        {
            if (!property.CanRead || !property.CanWrite || property.GetIndexParameters().Length > 0)
                continue;
            try
            {
                property.SetValue(to, property.GetValue(from));
            }
            catch (TargetInvocationException)
            {
                // A property that refuses to be copied keeps its own value.
            }
        }
    }
}
