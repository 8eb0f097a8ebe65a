namespace Vantosh.SpecialLevels;

/// <summary>One scene plays every level, and asks the play manager which.</summary>
public sealed class SpecialLevelLoaderSingleScene : SpecialLevelLoaderAbstract
{
    public override void LoadLevel(int index) => LoadScene(0);
}
