namespace Brimwell.Levels;

/// <summary>
/// At the hob the washed drumsticks fry: each is laid in the hot pan, turned once its underside is golden and taken out
/// onto the plate once both sides are. The act ends a moment after the last is on the plate.
/// </summary>
public sealed class LevelCookActCookChicken : LevelCookActAtStation
{
    public required CookModuleFryInPan _moduleFry;

    public override Task SetUpOnInitLevelAsync() => _moduleFry.SetUp();

    protected override void OnArrive() => AsyncExtension.RunWithLogException(_moduleFry.StartModule(_ => Finish()));
}
