namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The stove, on or off by its knob.</summary>
public sealed class Stove : PellinUnit
{
    public required StoveButton stoveButton;

    public bool IsOn => stoveButton.IsOn;
}
