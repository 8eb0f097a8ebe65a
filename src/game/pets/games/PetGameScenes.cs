namespace Quorrel.PetGame;

/// <summary>Makes the scenes and templates around the pet games known by name.</summary>
public static class PetGameScenes
{
    public static void Register()
    {
        Scenes.Register(GameConsts.LevelPetAdditiveSceneName, () => DialogCanvasInLevel.Create());
        Scenes.Register(GameConsts.ErrorPetGameSceneName, BuildError);
    }

    private static void BuildError()
    {
        new Node("Level").Add<ErrorPetGame>();
        ErrorScreen.Build(() => PetGameManager.Instance.PlayControl.ReturnHome());
    }
}
