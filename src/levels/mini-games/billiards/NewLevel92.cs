/*
 * Waits for the balls to be racked, then plays a fixed chain in which one animation's completion
 * starts the next. CheckWin locks the balls and draws the camera back, DoCatHandAnimation moves
 * the two paws, and DoAnimStick strikes the cue ball. EnableColliders then makes the racked balls
 * solid and EndAfterBreak closes the level.
 */
namespace Alvenor;

/// <summary>
/// Rack the balls; then the cats take over: one paw sets the cue ball down, another lifts the triangle away, and the
/// cue breaks the rack. The level is won a little after the break, however the balls fall.
/// </summary>
public sealed class NewLevel92 : LevelBase
{
    private static readonly Vec3 CueBallDrop = (2.51f, 1.91f, 0), TriangleLift = (-2.23f, -4.66f, 0);

    public required BiaBall[] biaBalls;
    public required BiaBallController[] biaBallControllers;
    public required Node catHand1;
    public required Node catHand2;
    public required SpriteRenderer ballHolder;
    public required Node mainBall;
    public required SpriteRenderer stick;
    public required Sound meowSfx;
    public required Sound placeSfx;
    public required Camera cam;

    public void CheckWin()
    {
        if (!biaBalls.All(ball => ball.IsCorrect))
            return;
        isStopTime = true;
        Block();
        cam.SizeTo(cam.Size + 2, 1).OnComplete(DoCatHandAnimation);
    }

    public void DoCatHandAnimation()
    {
        // Kept before either paw moves, so both can withdraw to where they began.
        var (from1, from2) = (catHand1.XY, catHand2.XY);
        AudioManager.PlaySFX(meowSfx);
        catHand1.MoveTo(CueBallDrop, 1.3f).Ease(Ease.Linear).OnComplete(() =>
        {
            mainBall.Active = true;
            AudioManager.PlaySFX(placeSfx);
            ballHolder.SortingOrder = 100;
            catHand1.MoveTo(from1.WithZ(0), 1.3f).Ease(Ease.Linear);
            // Sets off together with the first paw's retreat, which takes 1.3 seconds against 1.5
            // here, so the first is away before the triangle is lifted.
            catHand2.MoveTo(TriangleLift, 1.5f).Ease(Ease.Linear).OnComplete(() =>
            {
                AudioManager.PlaySFX(meowSfx);
                // As the paw's child, the triangle travels off with it, taking along the spots
                // that BilliardsScene parents to it.
                ballHolder.Node.SetParent(catHand2);
                catHand2.MoveTo(from2.WithZ(0), 1.5f).Ease(Ease.Linear);
                stick.FadeTo(1, 1).OnComplete(DoAnimStick);
            });
        });
    }

    /// <summary>
    /// Six yoyo legs of 0.3 seconds make three practice strokes in 1.8 seconds; the even count ends
    /// back at the starting height, ready for the quick thrust.
    /// </summary>
    public void DoAnimStick() =>
        stick.Node.MoveYTo(6.5f, 0.3f).Ease(Ease.Linear).Loops(6, LoopMode.Yoyo).OnComplete(() =>
        {
            mainBall.Get<Body2D>().AddImpulse((0, -30));
            stick.Node.MoveYTo(3.8f, 0.05f).Ease(Ease.Linear).OnComplete(() =>
            {
                stick.FadeTo(0, 0.1f);
                EnableColliders();
                StartRoutine(EndAfterBreak());
            });
        });

    public void EnableColliders()
    {
        // Each drop switched its ball's collider off, and as triggers the balls would pass through
        // one another instead of colliding.
        foreach (var controller in biaBallControllers)
            (controller.coll2D.Enabled, controller.coll2D.IsTrigger) = (true, false);
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var controller in biaBallControllers)
            controller.OnCheckWin.Add(CheckWin);
    }

    private void Block()
    {
        foreach (var controller in biaBallControllers)
            controller.IsBlocked = true;
    }

    private IEnumerator EndAfterBreak()
    {
        yield return Wait.Seconds(3);
        EndGame();
    }
}
