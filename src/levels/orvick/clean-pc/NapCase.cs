namespace Orvick.Quorrel.CleanPC;

/// <summary>The case's lid, which comes off like any part; it knows the button of the PC it closes.</summary>
public sealed class NapCase : Item
{
    public PowerBtn? powerBtn;
}
