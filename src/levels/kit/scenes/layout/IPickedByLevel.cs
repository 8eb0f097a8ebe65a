namespace Quorrel.Kit;

/// <summary>
/// A thing that its level takes from under the pointer itself, through no listener of its own, so that a check of the
/// layout knows it for something to touch. A place that it is put in carries a <see cref="PlaceMark"/>.
/// </summary>
public interface IPickedByLevel
{
    /// <summary>Whether a press may take it now; one kept back for a later step is judged once its step comes.</summary>
    bool IsPickable { get; }
}
