/*
 * Holds one slicing request, which DataConvensation.GetRandomCut draws for unscripted orders.
 */
namespace Quorrel.Cooking.Pizza;

public sealed class CutTextConfig
{
    /// <summary>Slices asked for.</summary>
    public int cutting;

    public string txtFull = "";
    public string txtConvensation = "";
}
