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

    /// <summary>
    /// How long the swap takes: what it shows fades in quickly while what it hides fades out slowly and then goes, so a new
    /// look of her hair comes over the old one with little seen through either. None swaps at once.
    /// </summary>
    public float fadeSeconds;

    /// <summary>Moves the scene to this step.</summary>
    public void Apply()
    {
        Enable();
        if (fadeSeconds <= 0)
        {
            Disable();
            return;
        }
        foreach (var node in objToEnable)
            node.FadeIn(fadeSeconds);
        foreach (var node in objToDisable)
            node.FadeOut(fadeSeconds);
    }
}
