/*
 * Names the vegetable a belt stage cuts; SkinAt picks skin colouring by it.
 */
namespace Quorrel.Levels.DragSlot;

public enum VegetableType
{
    None = 0,
    Carrot = 1,
    Cucumber = 2,
    Potato = 3,
}
