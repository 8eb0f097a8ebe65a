namespace Quorrel.Levels.Classic;

/// <summary>
/// Clean a Halloween make-up box outside and then, once it opens, inside with its mirror: foam, wash and wipe each.
/// </summary>
public sealed class LevelCleanMUBHalloween : LevelBase
{
    /// <summary>The shut box's height as a share of the open one's, the open one's half height, and the seconds the lid takes to lift.</summary>
    private const float ShutHeight = 0.55f, OpenHalfHeight = 3, LidTime = 0.35f;

    /// <summary>Seconds in which a tool fades in as its step comes, and out as it ends, rather than popping in and out.</summary>
    public const float ToolFade = 0.25f;

    /// <summary>The water left on a spot counts as wiped when no more than this share can still be seen.</summary>
    private const float DryBelow = 0.05f;

    /// <summary>In the order they are cleaned.</summary>
    public required MakeupBoxCleanController[] spots;

    /// <summary>What the wiper leaves of each spot's water, in the order of <see cref="spots"/>.</summary>
    public required ChannelCounter[] waters;
    public required Level127DraggableObject brush;
    public required Node boxShut;
    public required Node boxOpen;
    public required EmojiControl emoji;
    public required ParticleEmitter fxShine;
    public Sound? sfxOpen;

    private readonly Dictionary<Node, Vec3> homes = [];
    private int spotIndex;
    private bool isBrushShown;

    public MakeupBoxCleanController Spot => spots[Math.Min(spotIndex, spots.Length - 1)];
    public bool IsFoaming => spotIndex < spots.Length && Spot.Node.Active && Spot.Current == MakeupBoxCleanController.Step.Foaming;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isBrushShown = brush.Node.Active;
        for (var i = 0; i < spots.Length; i++)
        {
            var index = i;
            waters[i].When((0, DryBelow), () => OnSpotDry(index));
        }
        foreach (var tool in FindObjectsOfTools())
            homes[tool.Node] = tool.Node.Position;
        brush.startDragEvents.Add(() => Spot.brushPainter.Enabled = IsFoaming);
        brush.endDragEvents.Add(() => Spot.brushPainter.Enabled = false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFoaming != isBrushShown)
        {
            isBrushShown = IsFoaming;
            if (isBrushShown)
                brush.Node.FadeIn(ToolFade);
            else
                brush.Node.FadeOut(ToolFade);
        }
        // A tool put away in the middle of its work waits at home for the next spot.
        foreach (var (tool, home) in homes)
            if (!tool.IsActiveInScene && tool.Position != home)
                (tool.Position, tool.LocalScale) = (home, Vec3.One);
    }

    private void OnSpotDry(int index)
    {
        if (index != spotIndex)
            return;

        emoji.ShowPositive();
        // The cloth, which may be in the paw mid-stroke, and the last drops fade away rather than vanish.
        Spot.cleanWater.FadeAwayTree(ToolFade);
        Spot.wiperPainter.Enabled = false;
        if (++spotIndex < spots.Length)
            StartRoutine(OpenBox());
        else
            StartRoutine(Finish());
    }

    private IEnumerator OpenBox()
    {
        yield return Wait.Seconds(0.4f);
        AudioManager.PlaySFX(sfxOpen);
        boxShut.Active = false;
        boxOpen.Active = true;
        // The open box rises from the shut one's height, standing on the same foot, so the lid is seen lifting.
        var restY = boxOpen.Y;
        (boxOpen.LocalScale, boxOpen.Y) = ((1, ShutHeight, 1), restY - (1 - ShutHeight) * OpenHalfHeight);
        boxOpen.ScaleTo(Vec3.One, LidTime).Ease(Ease.OutBack);
        boxOpen.MoveYTo(restY, LidTime).Ease(Ease.OutBack);
        Spot.Node.Active = true;
    }

    private IEnumerator Finish()
    {
        fxShine.Play();
        yield return Wait.Seconds(1);
        EndGame();
    }

    private IEnumerable<Level127DraggableObject> FindObjectsOfTools() =>
        Node.Top.AllBelow<Level127DraggableObject>(includeInactive: true);
}
