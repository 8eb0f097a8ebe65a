/*
 * Runs the ironing from the paw's first delivery to the win. Lv116_Iron reports press and release
 * through SwitchIron, and OnFrame compares the creases left with the frame before to decide on
 * steam, sound and victory. IsBlocked is the shared lock: it holds while the paw works and after
 * the end, and the iron and the shirt both check it before they answer a press.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Iron the creases out of both sides of a shirt. A cat's paw brings it in, and turns it over at a tap.</summary>
public sealed class Level116 : LevelBase
{
    private const float PawTime = 0.5f;
    private const float PawAway = 8;
    private const float SmoothBelow = 0.005f;

    public required Lv116_Clothing clothing;
    public required Lv116_Iron iron;
    public required Node catHand;

    /// <summary>The iron goes no lower.</summary>
    public required Node minPos;

    /// <summary>What is left of the creases, one counter a side.</summary>
    public required List<PaintCounter> cleanCounters;
    public required Painter hitThrough;
    public required Node blinkEff;
    public required SoundSource ironHitSpx;
    public required Sound putSpx;

    private float progress;
    private bool isTouched;

    public static Level116 Instance => (Level116)instance;

    public bool IsBlocked { get; private set; }
    public bool IsMouseDown { get; private set; }

    public Rect DragArea => Rect.FromCorners((-Camera.Main.HalfWidth, minPos.Y), (Camera.Main.HalfWidth, Camera.Main.Size));

    public void SwitchIron(bool isOn)
    {
        // The brush and the flag change together, so creases are wiped only while the iron is
        // held.
        hitThrough.Enabled = IsMouseDown = isOn;
        if (!isOn)
            ironHitSpx.Pause();
    }

    public void FlipClothing() => StartRoutine(TurnOver());

    public override void EndGame()
    {
        // Set before the base ending runs, so no press or frame check acts on a finished level.
        IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(WaitForStart(delay: 0.5f));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked)
            return;

        isTouched |= IsMouseDown;
        var currentProgress = PaintCounter.RatioOf(cleanCounters);
        // Only a drop counts as ironing: 0.40 to 0.38 steams, while 0.38 to 0.38 does not. As
        // progress starts at 0, the first check cannot count as a drop.
        if (IsMouseDown && currentProgress < progress)
        {
            if (!ironHitSpx.IsPlaying)
                ironHitSpx.Play();
            iron.StartAnimGas();
        }

        // The win waits until the iron is let go, even when the last crease is already gone.
        if (currentProgress < SmoothBelow && isTouched && !IsMouseDown && !IsSaveMe)
            Finish();
        progress = currentProgress;
    }

    private IEnumerator WaitForStart(float delay)
    {
        IsBlocked = true;
        // The paw lays the shirt as the level opens: the cover lifts onto it lying on the board, the paw gone.
        TransitionManager.OpeningSetsIn(delay + 2 * PawTime);
        yield return Wait.Seconds(delay);
        hitThrough.Enabled = false;
        clothing.Show(front: true);
        yield return LayOut();
    }

    private IEnumerator TurnOver()
    {
        IsBlocked = true;
        // The paw must reach the shirt before becoming its parent, and the sides are swapped only
        // once both are away at x = 8.
        yield return MovePaw(clothing.Node.X);
        clothing.Node.SetParent(catHand);
        yield return MovePaw(PawAway);
        clothing.FlipClothing();
        yield return LayOut();
    }

    private IEnumerator LayOut()
    {
        yield return MovePaw(0);
        AudioManager.PlaySFX(putSpx);
        // Let go before the paw leaves, or the shirt would travel off with it.
        clothing.Node.SetParent(null);
        yield return MovePaw(PawAway);
        IsBlocked = false;
    }

    private Tween MovePaw(float x) => catHand.MoveXTo(x, PawTime).Linear();

    private void Finish()
    {
        blinkEff.Active = true;
        cleanCounters.ForEach(counter => counter.Node.Destroy());
        // EndGame then blocks OnFrame, so the emptied list is not measured there again.
        cleanCounters.Clear();
        EndGame();
    }
}
