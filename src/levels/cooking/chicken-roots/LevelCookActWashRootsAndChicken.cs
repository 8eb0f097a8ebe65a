namespace Brimwell.Levels;

/// <summary>A step of the dish that has no play yet; it is kept out of the dish's acts until it has.</summary>
public sealed class LevelCookActWashRootsAndChicken : LevelCookActAbstract
{
    public override Task SetUpOnInitLevelAsync() => throw new NotImplementedException();

    public override Task PreloadAsync() => throw new NotImplementedException();

    public override void Unload() => throw new NotImplementedException();

    public override void OnStartAct() => throw new NotImplementedException();
}
