namespace Marrowin.PumkinPie;

/// <summary>Starts the blender; it lights while it is pressed, and ignores taps while lit.</summary>
public sealed class BlenderButton : ItemIdleBase
{
    /// <summary>Set once the blender, which holds this button, is made.</summary>
    public Blender? blender;
    public required Node buttonOn;

    public bool activeSelf => buttonOn.Active;

    public void SetActive(bool active) => buttonOn.Active = active;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (!activeSelf)
            blender?.TurnOn();
    }
}
