namespace Quorrel.PetGame;

/// <summary>A game of one scene that is played for a score. A loss is its normal end.</summary>
public sealed class PetGameSOEndless : PetGameSO
{
    public required string _sceneName;

    public override SceneLayoutType LayoutType => SceneLayoutType.Endless;
    public override int NumLevels => 1;

    public override string GetSceneName(int levelIndex) => _sceneName;
}
