namespace Orvick.Plovar.HandClean;

/// <summary>
/// The nail clipper, and in another step the tweezers: held with its tip on a nail, or a hangnail, for long enough, it
/// takes it off.
/// </summary>
public sealed class NailClipper : HandTool
{
    /// <summary>How near the tip must be to work on a piece.</summary>
    private const float Reach = 0.25f;

    public LevelStep levelStep = LevelStep.NailClipper, nextLevelStep = LevelStep.Basin;
    public required Node posCheck;

    /// <summary>Seconds of contact that each piece needs.</summary>
    public float timeCdValue = 0.4f;

    public List<Nail> nails = [];
    public required Node clipperUp, clipperDown;
    public List<float> timeCds = [];
    public TweenSequence? sequence;

    public bool IsTweezer => levelStep == LevelStep.Tweezer;

    public void OnInit()
    {
        Remember();
        ShowOpen(true);
        timeCds = [.. nails.Select(_ => timeCdValue)];
    }

    private void ShowOpen(bool open) => (clipperUp.Active, clipperDown.Active) = (open, !open);

    public override void MouseDown(PointerEvent eventData) => PickUp(eventData);

    // Contact counts in every frame that it is held there, moving or not.
    protected override void OnFrame()
    {
        if (!IsHeld || Level.IsBlocked || !Level.IsStep(levelStep))
            return;
        for (var i = 0; i < nails.Count; i++)
        {
            if (timeCds[i] <= 0 || !nails[i].IsAlive() || Vec2.Distance(nails[i].Node.XY, posCheck.XY) >= Reach)
                continue;
            timeCds[i] -= GameTime.Delta;
            if (timeCds[i] <= 0)
                OnCutNail(nails[i]);
        }
    }

    private void OnCutNail(Nail nail)
    {
        sequence?.Kill();
        ShowOpen(true);
        sequence = Tween.Sequence(this)
            .Wait(0.25f)
            .Append(() =>
            {
                ShowOpen(false);
                nail.Node.SetParent(null);
                nail.Node.MoveYTo(-Camera.Main.Size, 1).Ease(Ease.InQuad).OnComplete(() => nail.Node.Destroy());
                if (IsTweezer)
                {
                    AudioManager.PlaySFX(Level.tweezerSfx);
                    AudioManager.PlaySFX(Level.ahhSfx);
                }
                else
                {
                    AudioManager.PlaySFX(Level.nailClipperSfx);
                }
            })
            .Wait(0.25f)
            .Append(() => ShowOpen(true));
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!LetGo())
            return;
        GoHome();
        if (Level.IsStep(levelStep))
            CheckNails();
        else
            FrownIfNearHand();
    }

    private void CheckNails()
    {
        if (timeCds.Any(time => time > 0))
            return;
        Level.ShowEmoji(true, 0);
        // Pulled before the creams are mixed, the level waits for the dish.
        Level.ChangeStep(IsTweezer && !Level.CanUseMixCream ? LevelStep.None : nextLevelStep);
    }
}
