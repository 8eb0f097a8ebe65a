namespace Alvenor;

/// <summary>Loose flowers go into the vase, each to its own place in the bouquet.</summary>
public sealed class LvArrangeFlower : LevelBase
{
    public required FlowerController[] flowers;

    public void SetUp()
    {
        foreach (var flower in flowers)
            flower.OnCheckWin = CheckWin;
    }

    public void CheckWin()
    {
        if (flowers.All(flower => flower.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var flower in flowers)
            flower.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
