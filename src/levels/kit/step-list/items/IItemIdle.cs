using Quorrel.Kit;

namespace Marrowin;

/// <summary>An item that stays where it is: it can be tapped and can take dropped items.</summary>
public interface IItemIdle : IItemBase, IPickedByLevel
{
    bool IPickedByLevel.IsPickable => true;
}
