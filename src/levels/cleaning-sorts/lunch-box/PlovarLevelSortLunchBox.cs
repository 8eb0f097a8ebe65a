namespace Alvenor;

/// <summary>
/// Fill the lunch box, top the food from the tray that slides in, then put the lid on and the chopsticks on the lid.
/// </summary>
public sealed class PlovarLevelSortLunchBox : LevelBase
{
    public required LunchBoxLidController lid;
    public required ChopStickController chopStick;
    public required FoodItemLunchBox[] foodItems;
    public required Node state2;
    public required Vec2 endPos, initPos;
    public required OnionController[] foodsState2;
    public required HotSaucesController hotSaucesController;
    public required ParticleEmitter starParticle;

    protected override void OnFirstFrame()
    {
        SetUpStage1();
        SetUpStage2();
        base.OnFirstFrame();
    }

    public void SetUpStage1()
    {
        foreach (var food in foodItems)
            food.OnCheckFinish.Add(OnCheckFinishStage1);
        chopStick.OnCheckWin.Add(OnCheckWin);
    }

    public void SetUpStage2()
    {
        foreach (var onion in foodsState2)
            onion.OnCheckFinish.Add(OnCheckFinishStage2);
        hotSaucesController.OnCheckFinish.Add(OnCheckFinishStage2);
    }

    public void OnCheckFinishStage1()
    {
        // Judged from where the foods are, so one lifted out again keeps no credit from its last drop.
        if (!foodItems.All(food => food.IsInPlace))
            return;
        foreach (var food in foodItems)
            food.IsBlocked = true;
        state2.MoveTo(endPos.WithZ(0), 1);
    }

    public async void OnCheckFinishStage2()
    {
        if (!foodsState2.All(onion => onion.IsCorrect) || !hotSaucesController.IsCorrect)
            return;
        await this.RealDelay(0.5f);
        _ = state2.MoveTo(initPos.WithZ(0), 1);
        await this.RealDelay(0.5f);
        chopStick.MoveToBeginPos();
        lid.MoveToBeginPos();
    }

    public void OnCheckWin()
    {
        starParticle.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var food in foodItems)
            food.IsBlocked = true;
        foreach (var onion in foodsState2)
            onion.IsBlocked = true;
        lid.IsBlocked = true;
        chopStick.IsBlocked = true;
        base.EndGame();
    }
}
