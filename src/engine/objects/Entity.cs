using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Engine;

/// <summary>What nodes and components share: an identity and a life that ends.</summary>
public abstract class Entity
{
    private static int lastId;

    /// <summary>Positive and unique.</summary>
    public int InstanceId { get; private set; } = ++lastId;

    /// <summary>True once destruction has been carried out, not merely asked for.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this after the frame's updates, or after a further delay in game time.</summary>
    public void Destroy(float delay = 0) => World.Get<Lifecycle>().DestroyLater(this, delay);

    public abstract void DestroyNow();

    /// <summary>A field-for-field twin with an identity of its own.</summary>
    internal Entity Twin()
    {
        var twin = (Entity)MemberwiseClone();
        twin.InstanceId = ++lastId;
        return twin;
    }
}

public static class EntityExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity if it is alive, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
