namespace Alvenor;

/// <summary>What a step shows and hides as it begins: applying it shows first, then hides.</summary>
public class ConfigObject
{
    public Node[] objToEnable = [];
    public Node[] objToDisable = [];

    public void Enable()
    {
        foreach (var node in objToEnable)
            node.Active = true;
    }

    public void Disable()
    {
        foreach (var node in objToDisable)
            node.Active = false;
    }

    /// <summary>Moves the scene to this step.</summary>
    public void Apply()
    {
        Enable();
        Disable();
    }
}
