namespace Alvenor;

/// <summary>The fish tank, which comes alive once both its fish and its rockery are in, in either order.</summary>
public sealed class PimActionDoneTank : JuppBehaviour
{
    public required PimRoomItem fish;
    public required PimRoomItem rockery;
    public required Node animatedTank;
    public required Node defaultTank;
    public required Node rockeryItem;

    protected override void OnFirstFrame()
    {
        fish.OnFinish.Add(_ => OnFinishTankItem());
        rockery.OnFinish.Add(_ => OnFinishTankItem());
    }

    public void OnFinishTankItem()
    {
        if (!fish.IsCorrect || !rockery.IsCorrect)
            return;
        animatedTank.Active = true;
        rockeryItem.Active = false;
        defaultTank.Active = false;
    }
}
