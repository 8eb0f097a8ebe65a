using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>A scene pool that hands out copies of a template; the effect forms are in <see cref="TemplatePoolForms"/>.</summary>
public interface ITemplatePool
{
    /// <summary>A free copy as it was left, activated; or else a new one, which is active only if the template is.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    Node? GetGameObject(Node? prefab, bool forceInstantiate = false);

    /// <summary>As the other form, with the copy placed.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    Node? GetGameObject(Node? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false);

    /// <summary>As the plain form, for the template's node; gives the copy's component of that type.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    T? GetGameObject<T>(T? prefab, bool forceInstantiate = false) where T : Component;

    /// <summary>As the placed form, for the template's node; gives the copy's component of that type.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    T? GetGameObject<T>(T? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) where T : Component;
}
