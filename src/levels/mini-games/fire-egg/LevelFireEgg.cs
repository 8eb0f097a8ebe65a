namespace Alvenor;

/// <summary>The pieces of an egg go back onto their places; then it steams and is eaten.</summary>
public sealed class LevelFireEgg : FireEggLevelBase
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
