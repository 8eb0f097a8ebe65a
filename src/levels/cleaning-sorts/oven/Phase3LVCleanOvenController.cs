/*
 * StartPlase3 sets the guide line moving, locks the food and pans the camera, and the end of the
 * pan unlocks the food. Each piece then reports to OnDoneFood, which ends the phase once every
 * piece is done.
 */
namespace Alvenor;

/// <summary>Skewering: the view pans to the food and the sticks; thread every piece down its stick below the red mark.</summary>
public sealed class Phase3LVCleanOvenController : Component
{
    public required Node line;
    public required float endPosXline;
    public Node[] objectToDisable = [];
    public required ItemFoodController[] itemFoodControllers;
    public required Node cam;
    public required float endPosCamX;
    private Action? OnEndPhase;
    private bool isEnding;

    public void StartPlase3(Action onEndPhase)
    {
        SetUpPhase3();
        OnEndPhase = onEndPhase;
    }

    private void SetUpPhase3()
    {
        SetUpFood();
        cam.MoveXTo(endPosCamX, 1.5f).Ease(Ease.InOutQuart).OnComplete(() =>
        {
            foreach (var each in objectToDisable)
                each.Active = false;
            foreach (var food in itemFoodControllers)
                food.IsBlock = false;
        });
    }

    public void SetUpFood()
    {
        MakeAnimLine();
        foreach (var food in itemFoodControllers)
        {
            // Locked for the 1.5 seconds of the pan, whose completion clears this again; without
            // it a piece could be picked while the view moves.
            food.IsBlock = true;
            food.OnDoneFood.Add(OnDoneFood);
        }
    }

    public void MakeAnimLine() => line.MoveXTo(endPosXline, 3).Ease(Ease.Linear).Forever();

    public void OnDoneFood()
    {
        // A report counts only when it completes the set: with four pieces, the first three return
        // here. isEnding stops a later report from starting the next phase again.
        if (isEnding || !itemFoodControllers.All(food => food.IsDone))
            return;
        isEnding = true;
        DisableFoodControl();
        OnEndPhase?.Invoke();
    }

    public void DisableFoodControl()
    {
        foreach (var food in itemFoodControllers)
            food.BlockControl();
    }
}
