/*
 * Tries follow one another in a cycle: SetUp holds the knife briefly and frees it, OnFrame sweeps
 * it until a tap, and Slice cuts, then starts two Count routines and a Check that waits for both.
 * Check ends the game or calls Retry, whose paws and new melon lead back to SetUp. The knife and
 * input flags stay set from the tap until SetUp's delay is over, so tries don't overlap. slideInfo
 * hands the cut halves from Slice to Carry and BringMelon, and must stay filled until the paws
 * have taken them.
 */
namespace Alvenor;

/// <summary>
/// A knife sweeps to and fro over a melon; a tap stops it and cuts straight down. Halves close enough to equal win;
/// otherwise two paws take them away, a new melon comes and the player tries again.
/// </summary>
public sealed class LvSlideWaterMelon : LevelBase
{
    private const float StartDelay = 0.3f, TurnReach = 0.1f, CutY = -3, CutDelay = 0.2f, StrokeTime = 0.5f, PartAfter = 0.1f,
        PartTime = 0.2f, PartX = 0.1f, CountStep = 0.01f, WinDelay = 0.1f, PawTime = 1, PawReach = 3.5f, PawAway = 9,
        ClearAfter = 2, CarrierTime = 1, CarrierUpY = 0.5f, CarrierDownY = -9.3f;

    public required Node leftBound;
    public required Node rightBound;
    public required Node knife;
    public required TextRenderer text0;
    public required TextRenderer text1;
    public required Sound cutSfx;
    public required Sound tinkSfx;
    public required Sound meowSfx;
    public required ParticleEmitter star;
    public required Node cathand0;
    public required Node cathand1;
    public required WaterMelon waterMelonTemplate;
    public required Node waterMelonParent;

    /// <summary>World units a second.</summary>
    public required float speedMoveKnife;

    /// <summary>The most that the two shares may differ by, in percentage points.</summary>
    public required int targetPercent;

    private readonly List<SpriteSlice> slideInfo = [];
    private float distance0, distance1;
    private bool isMoveRight, isStopMoveKnife, isBlockInput, isDonePart1, isDonePart2;
    private Vec2 startSlidePos, endSlidePos;

    /// <summary>The melon made for the latest try, if any.</summary>
    public WaterMelon? waterMelon;

    public float TotalDistance => Vec3.Distance(leftBound.Position, rightBound.Position);

    /// <summary>Whether a tap now would cut.</summary>
    public bool IsWaitingForTap => !isBlockInput && !isStopMoveKnife;

    public override void EndGame()
    {
        isStopMoveKnife = isBlockInput = true;
        base.EndGame();
    }

    /// <summary>A share of the sweep as a whole percentage, halves to even.</summary>
    public static int Percent(float part, float whole) => (int)MathF.Round(part / whole * 100, MidpointRounding.ToEven);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isStopMoveKnife)
            MoveKnife();
        if (isBlockInput || !IsAllowInteract || !Input.PointerPressed || Input.IsPointerOverUi || GameTime.Scale <= 0)
            return;
        isStopMoveKnife = isBlockInput = true;
        (startSlidePos, endSlidePos) = (knife.XY, (knife.X, CutY));
        // Measured at the tap, while the knife stands where it will cut. With bounds at -2 and 2
        // and the knife level with them at 0.5, distance0 is 1.5 and distance1 is 2.5.
        distance0 = Vec3.Distance(knife.Position, rightBound.Position);
        distance1 = TotalDistance - distance0;
        StartRoutine(Slice());
    }

    private void SetUp()
    {
        // Also reached after each new melon, when the knife goes on from where it last stopped, in
        // a freshly drawn direction.
        isStopMoveKnife = isBlockInput = true;
        isDonePart1 = isDonePart2 = false;
        text0.Text = text1.Text = "";
        this.WaitToDo(() =>
        {
            isStopMoveKnife = isBlockInput = false;
            isMoveRight = Rng.Chance(0.5f);
        }, StartDelay);
    }

    private void MoveKnife()
    {
        var bound = isMoveRight ? rightBound : leftBound;
        knife.X = Maths.MoveTowards(knife.X, bound.X, speedMoveKnife * GameTime.Delta);
        // Turning just short of the bound is enough; the next frame measures to the far bound, so
        // the knife doesn't flip back at once.
        if (MathF.Abs(knife.X - bound.X) < TurnReach)
            isMoveRight = !isMoveRight;
    }

    private IEnumerator Slice()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        yield return Wait.Seconds(CutDelay);
        AudioManager.PlaySFX(cutSfx);
        var restY = knife.Y;
        knife.MoveYTo(CutY, StrokeTime).OnComplete(() =>
        {
            knife.MoveYTo(restY, StrokeTime);
            StartRoutine(Count(distance0, text0, () => isDonePart1 = true));
            StartRoutine(Count(distance1, text1, () => isDonePart2 = true));
            StartRoutine(Check());
        });
        // The sprites are cut as the stroke begins, not when it lands, so the halves start to part
        // after 0.1 s with the knife still falling.
        SpriteSlicer.Slice(startSlidePos, endSlidePos, slideInfo);
        yield return Wait.Seconds(PartAfter);
        foreach (var cut in slideInfo)
        {
            cut.Piece0.MoveXTo(PartX, PartTime);
            cut.Piece1.MoveXTo(-PartX, PartTime);
        }
    }

    private IEnumerator Count(float distance, TextRenderer text, Action done)
    {
        var share = Percent(distance, TotalDistance);
        // Counting from 0 up to and including the share means that even a share of 0 shows once
        // and still reaches done, without which Check would wait forever.
        for (var shown = 0; shown <= share; shown++)
        {
            text.Text = $"{shown}%";
            yield return Wait.Seconds(CountStep);
        }
        done();
        AudioManager.PlaySFX(tinkSfx);
    }

    private IEnumerator Check()
    {
        yield return Wait.Until(() => isDonePart1 && isDonePart2);
        // The gap is rounded from the distances, not taken from the two shown numbers: 1.5 and 2.5
        // of 4 show as 38% and 62%, 24 apart, but count here as 25. A gap equal to the limit still
        // wins.
        if (Percent(MathF.Abs(distance0 - distance1), TotalDistance) <= targetPercent)
        {
            isStopTime = true;
            yield return Wait.Seconds(WinDelay);
            star.Play();
            EndGame();
            yield break;
        }
        Retry();
    }

    private void Retry()
    {
        Carry(cathand0, PawReach, PawAway, cut => cut.Piece0, meow: true);
        Carry(cathand1, -PawReach, -PawAway, cut => cut.Piece1, meow: false);
        // The wait equals the paws' second in and second out, so the halves are destroyed only
        // once carried off. Change PawTime and ClearAfter together.
        this.WaitToDo(BringMelon, ClearAfter);
    }

    private void Carry(Node paw, float reach, float away, Func<SpriteSlice, Node> piece, bool meow) =>
        paw.LocalMoveXTo(reach, PawTime).OnComplete(() =>
        {
            if (meow)
                AudioManager.PlaySFX(meowSfx);
            foreach (var cut in slideInfo)
                piece(cut).SetParent(paw);
            paw.LocalMoveXTo(away, PawTime);
        });

    private void BringMelon()
    {
        foreach (var cut in slideInfo)
        {
            cut.Piece0.Destroy();
            cut.Piece1.Destroy();
        }
        slideInfo.Clear();
        // A copy is placed on the carrier, so the template stays uncut for later tries.
        waterMelon = waterMelonTemplate.Copy(waterMelonParent);
        waterMelon.Node.LocalPosition = (0, -1, 0);
        waterMelonParent.MoveYTo(CarrierUpY, CarrierTime).OnComplete(() =>
        {
            AudioManager.PlaySFX(meowSfx);
            // Taken off the carrier before it sinks, or the melon would go down with it.
            waterMelon.Node.SetParent(Node);
            waterMelonParent.MoveYTo(CarrierDownY, CarrierTime).OnComplete(SetUp);
        });
    }
}
