namespace Brimwell.Levels;

/// <summary>The pattern of an act that runs one module and ends with it.</summary>
public sealed class LevelCookActExample : LevelCookActAbstract
{
    public required CookModuleCategorizeIngredient _modulePickIngredient;

    public override Task SetUpOnInitLevelAsync() => _modulePickIngredient.SetUp();

    public override Task PreloadAsync() => Task.CompletedTask;

    public override void Unload() { }

    public override void OnStartAct() => AsyncExtension.RunWithLogException(_modulePickIngredient.StartModule(OnEndModulePickIngredient));

    public void OnEndModulePickIngredient(ICookModule module)
    {
        Log.Info("End module pick ingredient");
        EndAct();
    }
}
