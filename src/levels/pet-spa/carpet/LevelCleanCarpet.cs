/*
 * Takes the level from the thrown roll to the win: OnFirstFrame sets up the carpet and tools and
 * starts the unrolling, OnDoneUnwrap brings in the first tool of each group, and OnToolDone passes
 * the turn along the tools array until Dry ends the level. A tool's turn is marked by a modifier
 * on its UsableModifier, with this level as the source. The tools array gives the order of work,
 * while repeatToolGroups decides which tools stand on screen, so a tool belongs in both.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>
/// A rolled carpet is thrown down and unrolled, then cleaned with its tools one after another; it dries, the wet marks on
/// the floor fade, and the level is won.
/// </summary>
public sealed class LevelCleanCarpet : LevelBase
{
    public enum CleanState { Wrapped, Unwrapped, UseTool, Done }

    /// <summary>One place on the screen where tools come one at a time.</summary>
    public sealed class RepeatToolGroup
    {
        public ToolCleanCarpetAbstract[] tools = [];
        public int _currentIndex = -1;

        /// <summary>
        /// Null before ShowFirst has run, when the index is -1, and also for an empty group.
        /// </summary>
        public ToolCleanCarpetAbstract? CurrentTool => _currentIndex >= 0 && _currentIndex < tools.Length ? tools[_currentIndex] : null;

        public void ShowFirst(Action<ToolCleanCarpetAbstract> onDone)
        {
            _currentIndex = 0;
            CurrentTool?.Show(onDone);
        }

        public void ShowNext(Action<ToolCleanCarpetAbstract> onDone)
        {
            // The last tool of a group stays on screen after its job; Dry sends it off through
            // ExitCurrent.
            if (CurrentTool is not { } current || _currentIndex + 1 >= tools.Length)
                return;
            // The index moves on only once the old tool has left, so the two don't overlap and
            // CurrentTool still means the leaving one during its flight.
            current.Exit(_ =>
            {
                _currentIndex++;
                CurrentTool?.Show(onDone);
            });
        }

        public void ExitCurrent() => CurrentTool?.Exit(null);
    }

    public required Carpet carpet;
    public required Floor floor;
    public required CarpetWrapControl carpetWrapControl;
    public required ToolCleanCarpetAbstract[] tools;
    public required RepeatToolGroup[] repeatToolGroups;
    public float delayDry = 1;
    public float wetFloorFadeSpeed = 1;
    public System.Numerics.Vector4 wetFloorFadeChannels = System.Numerics.Vector4.One;
    public required Brush paintFill;
    public int numFramesFill = 10;
    public ParticleEmitter? vfxDry;
    public Sound? sfxDry;
    public SoundSource? audioSource;
    public ParticleEmitter? vfxEndGame;
    public Sound? sfxEndGame;
    public float delayEndGame = 1;

    private CleanState _cleanState;
    private int _currentToolIndex;

    public CleanState State => _cleanState;
    public int CurrentToolIndex => _currentToolIndex;
    public ToolCleanCarpetAbstract? CurrentTool => _currentToolIndex < tools.Length ? tools[_currentToolIndex] : null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        carpet.SetUp();
        foreach (var tool in tools)
        {
            // SetUp gives the drag control a fresh IsPreventDrag, so it has to run before a lock
            // is added.
            tool.SetUp(carpet, floor);
            tool.DragControl.onStartUse.Add(OnToolStartUse);
            tool.DragControl.onStopUse.Add(OnToolStopUse);
        }
        _cleanState = CleanState.Wrapped;
        SetStep(0);
        carpetWrapControl.StartPlay(carpet, floor, OnDoneUnwrap);
    }

    private void OnToolStartUse(ToolCarpetCleanDragControl held)
    {
        // Locks the other tools while one is held, so that a second can't be picked up; the level
        // is the source, which keeps this lock apart from those the tools add themselves.
        foreach (var tool in tools.Where(tool => tool.DragControl != held))
            tool.DragControl.IsPreventDrag.AddModifier(this);
    }

    private void OnToolStopUse(ToolCarpetCleanDragControl released)
    {
        foreach (var tool in tools)
            tool.DragControl.IsPreventDrag.RemoveModifier(this);
    }

    private void OnDoneUnwrap()
    {
        _cleanState = CleanState.Unwrapped;
        _currentToolIndex = 0;
        IncreaseStep();
        foreach (var group in repeatToolGroups)
            group.ShowFirst(OnToolDone);
        // The first turn is given here, so the tools array must hold at least one entry.
        tools[0].UsableModifier.AddModifier(this);
    }

    private void OnToolDone(ToolCleanCarpetAbstract tool)
    {
        if (tool != CurrentTool)
            return;
        tool.UsableModifier.RemoveModifier(this);
        _currentToolIndex++;
        IncreaseStep();
        if (CurrentTool is { } next)
            next.UsableModifier.AddModifier(this);
        else
        {
            _cleanState = CleanState.Done;
            isStopTime = true;
            StartRoutine(Dry());
        }
        // The finished tool is replaced within its own group, and the other groups keep theirs.
        // The next tool may therefore get its turn, above, before it has flown in.
        repeatToolGroups.FirstOrDefault(group => group.CurrentTool == tool)?.ShowNext(OnToolDone);
        floor.emojiControl?.ShowPositive();
    }

    private IEnumerator Dry()
    {
        foreach (var group in repeatToolGroups)
            group.ExitCurrent();
        yield return Wait.Seconds(delayDry);
        PlayAt(vfxDry);
        audioSource?.PlayOnce(sfxDry);
        var fade = floor.graduallyFade;
        (fade.Speed, fade.Channels, fade.Enabled) = (wetFloorFadeSpeed, GradualFade.ChannelsOf(wetFloorFadeChannels), true);
        // What a ray down onto the carpet meets is the layer the end fill paints.
        var hit = Physics3D.Ray(new(carpet.paintableModel.Node.Position + (0, 3, 0), Vec3.Down));
        // With no hit, or a hit without a paintable texture, the fill goes to the brush's own
        // target; with neither, the loop just waits out its frames.
        var layer = hit?.Node.Find<PaintableTexture>() ?? paintFill.Target;
        // With the default 10 frames each pass fills by 0.1, which adds up to 1; with 0 frames the
        // loop and its division are skipped.
        for (var i = 0; i < numFramesFill; i++)
        {
            if (layer is not null)
                layer.Fill(paintFill.Blend, paintFill.Color, 1f / numFramesFill);
            yield return null;
        }
        PlayAt(vfxEndGame);
        audioSource?.PlayOnce(sfxEndGame);
        yield return Wait.Seconds(delayEndGame);
        EndGame();
    }

    private void PlayAt(ParticleEmitter? effect)
    {
        if (effect is null)
            return;
        effect.Node.Position = carpet.Node.Position;
        effect.Play();
    }
}
