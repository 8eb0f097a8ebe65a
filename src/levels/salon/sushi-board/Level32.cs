/*
 * Runs the sushi level as a chain of stages, each started by the end of the one before. A settled
 * rice piece calls CheckFinishDragRice, which brings up the toppings once all the rice is placed;
 * a settled topping calls ChecFinishDragShushi, which starts the closing animation. Pieces reach
 * the level through Instance and ignore the finger while IsBlocked is true.
 */
namespace Alvenor;

/// <summary>
/// Make sushi on the board: first the rice from its bowl onto the board, then each topping onto its rice; a roll and a
/// garnish come in, and the chopsticks take a piece away to eat.
/// </summary>
public sealed class Level32 : LevelBase
{
    public required Shushi[] shushis;
    public required Rice[] rices;
    public required Node bowlRice;
    public required Node bowlShushi;
    public required Node riceroll, decoration;

    /// <summary>Where the roll and the garnish come to rest beside the board.</summary>
    public required Vec3 rollPlace, decorationPlace;

    public required Node chopStick;
    public required Node pickedRice, pickedShushi;
    public required Sound placeSfx, pickSfx;
    public required Sound eatSfx;

    public static Level32 Instance => (Level32)instance;

    public bool IsBlocked { get; private set; }

    public void PlayPlaceSfx() => AudioManager.PlaySFX(placeSfx);

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    /// <summary>
    /// Keeps the toppings from being grabbed until CheckFinishDragRice turns their colliders back
    /// on.
    /// </summary>
    public void TurnOffShushiColliders()
    {
        foreach (var shushi in shushis)
            shushi.Node.Get<Collider2D>().Enabled = false;
    }

    public void CheckFinishDragRice()
    {
        if (!rices.All(rice => rice.IsCorrect))
            return;
        bowlRice.MoveXTo(-15, 1);
        bowlShushi.Active = true;
        bowlShushi.MoveYTo(-2, 1).OnComplete(() =>
        {
            foreach (var shushi in shushis)
            {
                // A topping dropped off its place slides back to this stored position, so it is
                // taken once the plate has stopped; an earlier one would send the topping back
                // below the risen plate.
                shushi.Node.Get<ShushiController>().SetUpInitPos(shushi.Node.X, shushi.Node.Y);
                shushi.Node.Get<Collider2D>().Enabled = true;
            }
        });
    }

    public void ChecFinishDragShushi()
    {
        if (shushis.All(shushi => shushi.IsCorrect))
            MoveObject();
    }

    public void MoveObject()
    {
        isStopTime = true;
        decoration.MoveTo(decorationPlace, 1).Ease(Ease.Linear);
        // The roll takes 2 seconds against the garnish's 1, so the chopsticks wait on the later
        // arrival.
        riceroll.MoveTo(rollPlace, 2).Ease(Ease.Linear).OnComplete(() =>
        {
            chopStick.Active = true;
            chopStick.MoveXTo(-2, 1).Ease(Ease.Linear).OnComplete(() =>
            {
                // Parented only once the chopsticks have arrived, so that the pieces ride with
                // them to -6.
                pickedShushi.SetParent(chopStick);
                pickedRice.SetParent(chopStick);
                chopStick.MoveXTo(-6, 1).Ease(Ease.Linear).OnComplete(() => StartRoutine(Eat()));
            });
        });
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        chopStick.Active = false;
        TurnOffShushiColliders();
    }

    private IEnumerator Eat()
    {
        IsBlocked = true;
        AudioManager.PlaySFX(eatSfx);
        yield return Wait.Seconds(eatSfx.Length);
        EndGame();
    }
}
