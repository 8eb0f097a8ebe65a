namespace Quorrel.PetGame;

/// <summary>Makes the scenes and templates around the pet games known by name.</summary>
public static class PetGameScenes
{
    public static void Register()
    {
        PetHudScene.Register();
        PetEndLayout.Register();
        PlaygroundLayout.Register();
        Scenes.Register(GameConsts.ErrorPetGameSceneName, BuildError);
    }

    private static void BuildError()
    {
        new Node("Level").Add<ErrorPetGame>();
        ErrorScreen.Build(() => PetGameManager.Instance.PlayControl.ReturnHome());
    }
}
