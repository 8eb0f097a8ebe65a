namespace Dellamy.Game.Level5;

/// <summary>Pull the paper off a roll, by dragging or flicking it down, until the roll is empty.</summary>
public sealed class Level5 : PommerLevelBase
{
    public const string PaperName = "PaperLine";

    /// <summary>Below this height the paper has come off the roll.</summary>
    public const float EmptyHeight = -744;

    private const float FallenHeight = -800, ScalePerDistance = 1400, FlingTimeFactor = 25;

    public required Node gobPaperLine;
    public required Node gpbRoll;
    public required SpriteRenderer sprRollRenderer;

    /// <summary>Moves the other way from the paper, as the roll turns.</summary>
    public required Node gobShitLine;

    /// <summary>The first is the empty roll; the second, if given, the full one, whose last paper fades from the empty one.</summary>
    public required Sprite[] sprRolls;
    public required SpriteRenderer gobShadowRoll;
    public required Sound sfxRollEmpty, sfxRollPaperClick, sfxRollPaper;

    public float distanceMove = 85.4f;
    public float rollScale = 1;
    public float targetMovePaperLine;
    public float shadowPosition = 6.11f;

    private float timeMove;
    private bool isPlaySFX;

    public bool isTapPaper { get; private set; }
    public bool isGameActive { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isGameActive = true;
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (gobTouchSelected?.Name != PaperName)
            return;

        AudioManager.PlaySFX(sfxRollPaperClick);
        isTapPaper = true;
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        if (isGameActive && isTapPaper && TakeMove().Y is var dy and < 0)
            MovePaperShitLine(dy, dy / ScalePerDistance, dy, 0.1f);
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        var (now, lastMove) = (GameTime.Now, currentTimeMove);
        base.UpEvent(screenPos);
        if (!isGameActive || !isTapPaper)
            return;

        // A lift comes on a frame after the last move; an empty interval would make no fling at all.
        var dy = cam.ScreenToPlane(screenPos).Y - lastMovePost.Y;
        var interval = now - lastMove;
        if (dy < 0 && interval > 0)
        {
            var speed = dy / interval;
            MovePaperShitLine(speed, speed / ScalePerDistance, speed, interval * FlingTimeFactor);
        }

        isTapPaper = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isGameActive || gobPaperLine.Y >= EmptyHeight)
            return;

        AudioManager.StopSFX();
        isGameActive = false;
        gobPaperLine.KillTweens();
        gobPaperLine.MoveYTo(FallenHeight, 0.6f);
        var thin = gpbRoll.LocalScale.Y;
        sprRollRenderer.Sprite = sprRolls[0];
        gpbRoll.KillTweens();
        gpbRoll.LocalScale = (1, 1, 0);
        LeaveLastPaper(thin);
        gobShitLine.Active = false;
        StartRoutine(RollEmpty());
    }

    /// <summary>How long the last of the paper takes to fade from the tube.</summary>
    public const float EmptyLook = 0.25f;

    // The thin roll fades away over the tube that it leaves, as thin as it was, rather than being swapped for it in one frame.
    private void LeaveLastPaper(float thin)
    {
        if (sprRolls.ElementAtOrDefault(1) is not { } full)
            return;
        var roll = sprRollRenderer.Node;
        var last = new Node("last paper", gpbRoll)
        {
            LocalPosition = roll.LocalPosition - (0, 0, 0.001f),
            LocalScale = roll.LocalScale with { Y = roll.LocalScale.Y * thin },
        }.Add(new SpriteRenderer { Sprite = full, SortingLayer = sprRollRenderer.SortingLayer, SortingOrder = sprRollRenderer.SortingOrder });
        last.FadeTo(0, EmptyLook).Ease(Ease.InQuad).OnComplete(() => last.Node.Destroy());
    }

    private void MovePaperShitLine(float distance, float scale, float targetMove, float time)
    {
        timeMove = time;
        distanceMove += distance;
        gobPaperLine.KillTweens();
        gobPaperLine.MoveYTo(distanceMove, timeMove).Ease(Ease.OutQuart);

        rollScale += scale;
        gpbRoll.KillTweens();
        gpbRoll.ScaleYTo(rollScale, timeMove).Ease(Ease.OutQuart);

        targetMovePaperLine -= targetMove;
        gobShitLine.KillTweens();
        gobShitLine.MoveYTo(targetMovePaperLine, timeMove).Ease(Ease.OutQuart).OnUpdate(RollSound);

        shadowPosition += scale;
        gobShadowRoll.Node.KillTweens();
        gobShadowRoll.Node.MoveYTo(shadowPosition, timeMove);
    }

    private void RollSound()
    {
        if (isPlaySFX || gobPaperLine.Y <= EmptyHeight)
            return;

        isPlaySFX = true;
        AudioManager.PlaySFX(sfxRollPaper);
        Tween.After(this, 0.5f, () => isPlaySFX = false, realTime: false);
    }

    private IEnumerator RollEmpty()
    {
        var y0 = gpbRoll.Y;
        AudioManager.PlaySFX(sfxRollEmpty);
        gobShadowRoll.FadeTo(0, 0.1f);
        for (var i = 0; i < 5; i++)
        {
            var s = i % 2 == 0 ? 0.5f : -0.5f;
            gpbRoll.MoveYTo(y0 - (s - 0.1f * i), 0.1f);
            yield return Wait.Seconds(0.1f);
            gpbRoll.KillTweens();
        }

        AudioManager.StopSFX();
        yield return Wait.Seconds(0.1f);
        gpbRoll.MoveYTo(y0, 0.1f);
        yield return Wait.Seconds(0.1f);
        EndGame();
    }
}
