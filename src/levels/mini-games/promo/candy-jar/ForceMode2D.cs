namespace Alvenor;

/// <summary>How a push is given: spread over one physics step, or all at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
