namespace Quorrel.Cooking.Pizza;

/// <summary>The steps of the guided first pizza that the player has done, saved under "TutorialData".</summary>
public sealed class TutorialCachedData
{
    public bool tutFirstJoin;
    public bool tutFirstDough;
    public bool tutFirstRoller;
    public bool tutFirstSauce;
    public bool tutFirstSpare;
    public bool tutBaker;
    public bool tutPreCut;
    public bool tutCut;
    public bool tutBox;
    public bool tutFirstPizzaComplete;
    public bool tutPeperoni;
}
