/*
 * Holds the first step's finish condition and the two enums that the scene's items and sounds
 * share. The step only reads the chicken, house and yard; those call CheckStep when they change.
 */
namespace Marrowin.TurkeyHouse;

/// <summary>The first step: the yard tidied, the house mended under its lifted roof, and the crying chicken in its nest.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public required HouseControl house;
    public required YardControl yard;
    public required Chicken chicken;
    public required Node targetPoint;

    /// <summary>
    /// The order must match the scene's Clips list: Hold comes first with Sounds.Pick, HouseDone
    /// last with Sounds.Applause.
    /// </summary>
    public enum FX { Hold, Put, Drop, Cut, HammerFix, Rickshaw, Rope, ShovelDig, Sweep, Seeding, Water, Flower, HouseDone }

    /// <summary>
    /// The scene builds node and anchor names from some of these, such as Wall_1 to "wall-1", so
    /// renaming a member can break a lookup.
    /// </summary>
    public enum ItemType
    {
        Window, Stove, Nest, Chicken, Broom, Shovel, Scissor, Hammer,
        Wall_1 = 10, Wall_2, Wall_3,
        Bar_1 = 20, Bar_2, Bar_3, Bar_4, Bar_5,
        WindowRoof_1 = 30, WindowRoof_2, WindowRoof_3,
        Board_1 = 40, Board_2, Board_3,
        WoodStove_1 = 50, WoodStove_2, WoodStove_3,
        Road_1 = 60, Road_2, Road_3, Road_4, Road_5, Road_6,
        Pumkin_1 = 70, Pumkin_2, Pumkin_3,
        Speaker = 80, Table, FishBowl, Curtain_1, Curtain_2, Curtain_3, Light_1, Light_2, Fruit, Picture, TableCloth,
        Flag_1 = 100, Flag_2, Flag_3,
        Flower_1 = 110, Flower_2, Flower_3,
    }

    public override void OnStart() => targetPoint.Active = true;

    public override bool IsDone() => chicken.IsState(Chicken.State.Idle) && house.IsDone && yard.IsDone;

    public override void OnFinish(Action? continuation)
    {
        targetPoint.Active = false;
        base.OnFinish(continuation);
    }
}
