/*
 * Kinds compared within a compartment by CheckFinishCondition, where None means no kind met yet.
 */
namespace Quorrel.Levels.DragSlot;

public enum SweetType
{
    None = 0,
    Candy = 1,
    Chocolate = 2,
    Donut = 3,
    Cookie = 4,
}
