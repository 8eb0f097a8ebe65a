using Quorrel.Kit;

namespace Orvick;

/// <summary>A thing that its level picks for itself from under the pointer, rather than through the thing's own collider.</summary>
public interface IPolledItem : IPickedByLevel
{
    bool IPickedByLevel.IsPickable => true;

    /// <summary>The thing drawn over the others is the one taken.</summary>
    int SortingOrder { get; }

    void MouseDown(Vec3 position);
    void SetPos(Vec3 position);
    void MouseUp();
}
