namespace Vantosh.SpecialLevels;

/// <summary>Each level is a scene.</summary>
public sealed class SpecialLevelLoaderByEachScene : SpecialLevelLoaderAbstract
{
    public override void LoadLevel(int index) => LoadScene(index);
}
