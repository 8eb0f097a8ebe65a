namespace Fennick;

/// <summary>Strips one kind of component from its node and all under it.</summary>
public class RemoveComponentsInChild : Component
{
    public required Type _componentType;

    public void RemoveComponents()
    {
        foreach (var component in Node.AllBelow<Component>(includeInactive: true).Where(_componentType.IsInstanceOfType).ToList())
            component.DestroyNow();
    }
}
