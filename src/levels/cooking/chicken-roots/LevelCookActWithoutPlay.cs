namespace Brimwell.Levels;

/// <summary>A step of a dish that has no play yet: each of its operations fails, so no dish may list it among its acts.</summary>
public abstract class LevelCookActWithoutPlay : LevelCookActAbstract
{
    public override Task SetUpOnInitLevelAsync() => throw new NotImplementedException();

    public override Task PreloadAsync() => throw new NotImplementedException();

    public override void Unload() => throw new NotImplementedException();

    public override void OnStartAct() => throw new NotImplementedException();
}
