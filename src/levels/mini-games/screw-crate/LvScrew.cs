namespace Alvenor;

/// <summary>Boards screwed over a crate: hold each screw until it comes out, and the boards drop away.</summary>
public sealed class LvScrew : LevelBase
{
    public required ScrewController[] screws;

    public void OnFinishScrew()
    {
        if (screws.All(screw => screw.IsFinish))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var screw in screws)
            screw.IsFinish = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var screw in screws)
            screw.OnFinish.Add(OnFinishScrew);
    }
}
