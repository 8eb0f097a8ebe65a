using Quorrel.Kit;

namespace Marrowin;

/// <summary>An item that can be picked up and dragged.</summary>
public interface IItemMoving : IItemBase, IPickedByLevel
{
    bool IPickedByLevel.IsPickable => IsCanMove && IsEnable;

    Node TF { get; }

    bool IsCanMove { get; }

    bool IsEnable { get; }

    /// <summary>The order to take at the next settling, once.</summary>
    void SetOrder(int order);

    void OnBack();

    /// <summary>Another item took this one.</summary>
    void OnClickTake();

    /// <summary>Let go over nothing that takes it.</summary>
    void OnDrop();

    void OnSavePoint();

    void OnSave(float delayTime);

    void OnMove(Vec3 position, Rotation rotation, float time);
}
