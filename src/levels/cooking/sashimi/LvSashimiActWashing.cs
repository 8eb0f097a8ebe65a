namespace Brimwell.Levels;

/// <summary>Washing the catch: an act that ends only when something else ends it, so the dish does not list it yet.</summary>
public sealed class LvSashimiActWashing : LevelCookActAbstract
{
    public override Task SetUpOnInitLevelAsync() => Task.CompletedTask;

    public override Task PreloadAsync() => Task.CompletedTask;

    public override void Unload() { }

    public override void OnStartAct() { }
}
