namespace Brimwell.Levels;

/// <summary>
/// At the hob: the washed roots go into the pot of water and the hob is lit; the water comes to the boil and the roots
/// cook in it. The act ends once they are done and the heat is off again.
/// </summary>
public sealed class LevelCookActBoilRoots : LevelCookActAtStation
{
    public required CookModuleBoilInPot _moduleBoil;

    /// <summary>The recipe's steps before the last, the heat put out: every root in the pot, the roots boiled.</summary>
    public int _stepIdInPot = 1, _stepIdBoiled = 2;

    public override Task SetUpOnInitLevelAsync() => _moduleBoil.SetUp();

    protected override void OnArrive() => AsyncExtension.RunWithLogException(_moduleBoil.StartModule(_ => Finish()));

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (_moduleBoil.IsAllIn)
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdInPot);
        if (_moduleBoil.IsAllDone)
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdBoiled);
    }
}
