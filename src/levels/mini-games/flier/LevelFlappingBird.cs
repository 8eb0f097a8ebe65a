namespace Alvenor;

/// <summary>
/// A one-touch flight through gaps in pipes. The normal run has a set number of pipes and ends on a nest; a crash only
/// starts it over. The endless run goes on until the bird crashes, and then it ends, keeping the best score.
/// </summary>
public sealed class LevelFlappingBird : LevelBase
{
    public required FlappingBirdController flappingBirdController;
    public required PipeController pipeController;
    public required UILvFlappingBird uiLvFlappingBird;
    public required bool isEndLessMode;

    public bool IsEndLessMode => isEndLessMode;

    public override void EndGame()
    {
        pipeController.IsBlockSpawn = true;
        flappingBirdController.IsBlockControl = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        uiLvFlappingBird.SetMode(isEndLessMode);
        base.OnFirstFrame();
    }
}
