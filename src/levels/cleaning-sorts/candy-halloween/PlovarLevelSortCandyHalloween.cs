/*
 * Runs the level as a chain of callbacks. The lid parts report their turns; once all count as
 * upright, the hand takes the lid and the pumpkin slides in and is unblocked. When the pumpkin is
 * empty, the loose candies are switched on, and their picks and drops keep the trays' lists
 * current. Drops and boxed candies both lead to CheckEndGame, which ends the level once everything
 * is in place.
 */
namespace Alvenor;

/// <summary>
/// Halloween sweets: turn the lid's parts upright so a ghostly hand can lift it, tap the pumpkin until it has thrown out
/// every candy, box the thrown ones, and sort the loose ones into trays of one kind each.
/// </summary>
public sealed class PlovarLevelSortCandyHalloween : LevelBase
{
    public required HalloweenCandyTrayController[] trays;
    public required HalloweenCandyController[] candies;
    public required HalloweenSnapCandyController[] snapCandies;
    public required HalloweenPumpkinController pumpkin;
    public required HalloweenLidPartController[] lidParts;
    public required Node lid;
    public required Node ghostHand;
    public float endPosY1, endPosY2;
    public float endPosXPumpkin;
    public ParticleEmitter? starEffect;
    public Sprite[] hints = [];

    private bool isLidGone;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpLidPart();
        SetUpCandy();
        SetUpPumpkin();
        if (hints.Length > 0)
            _hint = hints[0];
    }

    public void SetUpLidPart()
    {
        foreach (var part in lidParts)
        {
            part.OnCheckComplete.Add(OnCheckComplete);
            part.OnFinishRotate.Add(OnFinishRotate);
        }
    }

    public void SetUpCandy()
    {
        foreach (var candy in candies)
        {
            // Off until the pumpkin is empty; OnEndThrowing switches them on.
            candy.coll2d.Enabled = false;
            candy.OnPickCandy.Add(OnPickCandy);
            candy.OnPlaceCandy.Add(OnPlaceCandy);
        }
        // A thrown candy put away last may be what finishes the level.
        foreach (var candy in snapCandies)
            candy.OnPlaced.Add(CheckEndGame);
    }

    public void SetUpPumpkin()
    {
        pumpkin.IsBlocked = true;
        pumpkin.OnEndDropCandy.Add(OnEndThrowing);
    }

    public void OnCheckComplete()
    {
        // A part's angle counts as turned from the moment of the tap, so this blocks further taps
        // while the last turn is still playing.
        if (!lidParts.All(part => part.IsCorrect))
            return;
        foreach (var part in lidParts)
            part.IsBlock = true;
    }

    public async void OnFinishRotate()
    {
        // isLidGone lets the lid leave just once, even if several parts finish turning after all
        // count as upright.
        if (isLidGone || !lidParts.All(part => part.IsCorrect))
            return;
        isLidGone = true;
        foreach (var part in lidParts)
        {
            part.IsBlock = true;
            part.MoveToPlace();
        }
        _ = ghostHand.MoveYTo(endPosY1, 1).OnComplete(() =>
        {
            lid.SetParent(ghostHand);
            ghostHand.MoveYTo(endPosY2, 1);
        });
        // As long as the hand's first move, so the pumpkin starts about when the lid is taken hold
        // of.
        await this.RealDelay(1);
        _ = pumpkin.Node.MoveXTo(endPosXPumpkin, 1.5f).OnComplete(() => pumpkin.IsBlocked = false);
    }

    private void OnEndThrowing()
    {
        foreach (var candy in candies)
            candy.coll2d.Enabled = true;
        if (hints.Length > 1)
            _hint = hints[1];
    }

    public void OnPickCandy(HalloweenCandyController candy)
    {
        // Leaving its tray clears IsDone, so a candy in the hand holds the level open until it is
        // dropped in a tray again.
        foreach (var tray in trays)
            tray.RemoveCandyFromTray(candy);
        candy.DeactiveOutLine();
        CheckDeactiveOutLine();
    }

    public void OnPlaceCandy(HalloweenCandyController candy)
    {
        foreach (var tray in trays.Where(tray => tray.CanContainCandy(candy)))
            tray.AddCandyToTray(candy);
        CheckDeactiveOutLine();
        // An overlapping candy stays in its tray's list, but it glows and the end check is put
        // off.
        if (candy.IsCollideWithOther())
        {
            candy.ActiveOutLine();
            return;
        }
        candy.DeactiveOutLine();
        CheckEndGame();
    }

    public void CheckDeactiveOutLine()
    {
        // Moving one candy can free another that it was touching, so the whole set is looked at.
        foreach (var candy in candies.Where(candy => !candy.IsCollideWithOther()))
            candy.DeactiveOutLine();
    }

    public void CheckEndGame()
    {
        // A tray left empty holds the level open, even with all the candies sorted into the
        // others.
        if (isEndingGame || !trays.All(tray => tray.IsAllCandyInTrayCorrect()) || !candies.All(candy => candy.IsDone)
            || !snapCandies.All(candy => candy.IsCorrect) || candies.Any(candy => candy.IsCollideWithOther()))
            return;
        foreach (var candy in candies)
            candy.DeactiveOutLine();
        starEffect?.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var candy in candies)
            candy.IsBlocked = true;
        base.EndGame();
    }
}
