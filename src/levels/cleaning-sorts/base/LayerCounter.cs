namespace Alvenor;

/// <summary>
/// The running top sorting order that the pieces of one kind share, held by the world so that a retry starts afresh.
/// </summary>
public sealed class LayerCounter<TKind>
{
    public int Value;

    public static LayerCounter<TKind> Current => World.Get<LayerCounter<TKind>>();
}
