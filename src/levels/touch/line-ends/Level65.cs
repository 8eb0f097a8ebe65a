/*
 * Keeps which line ends are joined and routes the pointer to the end being dragged. Sockets report
 * joins through Level65Target.MergingTrue to SetTrueLine, which then checks for the reveal or the
 * win. Ends and the hook call RemoveSelected to leave the hand, as when an end passes its drag
 * box.
 */
namespace Dellamy.Game.Level65;

/// <summary>Join the ends of five coloured lines. Four joined bring in the fifth, whose loose end must be hooked first.</summary>
public sealed class Level65 : PommerLevelBase
{
    public const string TargetName = "target";
    /// <summary>
    /// Ends are counted, not lines: each join marks both partners, so four lines give 8.
    /// </summary>
    private const int EndsToRevealFifth = 8;

    /// <summary>Picking up an end.</summary>
    public required Sound?[] audioClips;

    /// <summary>Shown when four lines are joined.</summary>
    public required Node[] gobVerticle;

    private readonly Dictionary<TargetType, bool> dictTargetType = [];

    public static Level65 Instance => (Level65)instance;

    public float lastTimeMove { get; private set; }

    public int joinedEnds => dictTargetType.Values.Count(joined => joined);

    private Level65Target? Held => gobTouchSelected?.Find<Level65Target>();

    public void SetTrueLine(TargetType type)
    {
        dictTargetType[type] = true;
        CheckWin();
    }

    public void CheckWin()
    {
        var joined = joinedEnds;
        if (joined == EndsToRevealFifth)
        {
            foreach (var shown in gobVerticle)
                shown.Active = true;
        }
        else if (joined == dictTargetType.Count)
        {
            isWinLevel = true;
            EndGame();
        }
    }

    public override void RemoveSelected()
    {
        // Held is found through gobTouchSelected, so the end must be told before the base lets go
        // of it.
        Held?.OnDeselect();
        base.RemoveSelected();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Every type needs its entry before the first join: with an empty dictionary, one joined
        // end would equal the count of one and win.
        foreach (var type in Enum.GetValues<TargetType>())
            dictTargetType[type] = false;
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (gobTouchSelected is null)
            return;

        if (gobTouchSelected.Name == TargetName && Held is { } end)
        {
            AudioManager.PlaySFX(audioClips[0]);
            end.OnSelected();
        }
        else
        {
            // This pick never had OnSelected called, so the base version is used and OnDeselect is
            // skipped.
            base.RemoveSelected();
        }
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        if (Held is not { } end)
            return;

        end.Node.Position += currentMovePost - lastMovePost;
        // Moving the reference point on makes the next event add only the new distance.
        lastMovePost = currentMovePost;
        lastTimeMove = GameTime.Now;
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        if (Held is not { } end)
            return;
        end.OnDeselect();
        base.RemoveSelected();
    }
}
