namespace Quorrel.PetGame;

/// <summary>A game whose one scene builds each level from <see cref="LevelPetBase.LevelIndex"/>.</summary>
public sealed class PetGameSOSingleSceneMultipleLevels : PetGameSO
{
    public required string _sceneName;
    public required int _numLevels;

    public override SceneLayoutType LayoutType => SceneLayoutType.SingleSceneMultipleLevel;
    public override int NumLevels => _numLevels;

    public override string GetSceneName(int levelIndex) => _sceneName;
}
