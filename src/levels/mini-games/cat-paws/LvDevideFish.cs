/*
 * Listens to the fish and moves the paws in answer. A pick sends the unblocked paws out, a miss
 * sends them back, and a hit leaves the served paw out for another half second. A fish raises
 * OnPlaceFish before OnCheckWin, so the last paw's withdrawal is already timed when the win is.
 */
namespace Alvenor;

/// <summary>Each fish goes to its own cat: dropped on its spot, the cat's paw takes it in and the cat eats.</summary>
public sealed class LvDevideFish : LevelBase
{
    public required CatHandCloneController[] catHands;
    public required FishCloneController[] fishClones;
    public required Sound eatSfx;

    public void SetUp()
    {
        foreach (var fish in fishClones)
        {
            fish.OnPickFish.Add(OnPickFish);
            fish.OnPlaceFish.Add(OnPlaceFish);
            fish.OnCheckWin.Add(OnCheckWin);
        }
    }

    public void OnPickFish()
    {
        foreach (var paw in catHands)
            paw.MoveToEndPos();
    }

    public void OnPlaceFish(CatHandCloneController paw, bool isCorrect, Node fish)
    {
        if (!isCorrect)
        {
            foreach (var each in catHands)
                each.MoveToInitPos(null);
            return;
        }
        foreach (var other in catHands.Where(other => other != paw))
            other.MoveToInitPos(null);
        paw.PlayAnimAction2();
        this.WaitToDo(() =>
        {
            // Blocking comes second because a blocked paw ignores MoveToInitPos; it then stays in
            // its hole, whatever fish is carried, until the win.
            paw.MoveToInitPos(fish);
            paw.IsBlock = true;
            this.WaitToDo(() => AudioManager.PlaySFX(eatSfx), 0.2f);
        }, 0.5f);
    }

    public void OnCheckWin()
    {
        if (!fishClones.All(fish => fish.IsCorrect))
            return;
        isEndingGame = true;
        // The last paw starts back at 0.5 s and takes 0.4 s, so it is in by 0.9 s, before the paws
        // come out at 1 s.
        this.WaitToDo(() =>
        {
            foreach (var paw in catHands)
            {
                // A served paw is still blocked and would ignore MoveToEndPos.
                paw.IsBlock = false;
                paw.MoveToEndPos();
            }
            EndGame();
        }, 1);
    }

    public override void EndGame()
    {
        foreach (var fish in fishClones)
            fish.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
