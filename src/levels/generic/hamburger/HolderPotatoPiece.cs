namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A place for one potato piece, on its plate or in the fries dish.</summary>
public sealed class HolderPotatoPiece : PellinUnit
{
    public PotatoPiece? ItemIn { get; set; }
}
