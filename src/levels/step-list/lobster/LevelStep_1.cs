namespace Marrowin.Cooking.Lobster;

/// <summary>Getting ready: the lobster scrubbed and on its tray, the steaming ingredients cut and back in their bowls.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public required Tray tray;
    public Bowl[] bowls = [];

    /// <summary>The lobster dish's sounds, by their place in the scene's clip list.</summary>
    public enum Fx
    {
        Click, Take, MultiTake, ElectricTurn, StreamLid, BeerCrack, CleanLobster, Pour, Mix, Move, Fry, Slash, PowerSlash,
        KnifeCut, BottleCap, Blink,
    }

    public override bool IsDone()
    {
        if (bowls.Any(bowl => !bowl.IsDone))
            return false;
        LevelControl.Ins!.SetHintTextDone(2, 2);
        return tray.IsDone;
    }
}
