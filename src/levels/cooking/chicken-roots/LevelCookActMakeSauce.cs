namespace Brimwell.Levels;

/// <summary>
/// At the hob the sauce is made in the small pan: the cream is poured in, the butter and the herbs dropped in, and the
/// whole stirred until it is smooth. The act ends a moment after it is.
/// </summary>
public sealed class LevelCookActMakeSauce : LevelCookActAtStation
{
    public required CookModuleStirSauce _moduleSauce;

    public override Task SetUpOnInitLevelAsync() => _moduleSauce.SetUp();

    protected override void OnArrive() => AsyncExtension.RunWithLogException(_moduleSauce.StartModule(_ => Finish()));
}
