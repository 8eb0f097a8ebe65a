using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.Lv2;

/// <summary>Wipe the frost off a window with a finger; once it is all but gone and the finger lifts, day breaks and two cats come.</summary>
public sealed class Level0002 : WindowMorningLevel
{
    public required ChannelCounter[] cleanCounters;
    public float thresholdEndGame = 0.001f;
    public float initDelay = 3;
    public Label? textProgress;
    public PaintableTexture? windowFrostPaintModel;
    public int clearGroup;
    public Color clearColor = Color.White;
    public PaintBlend clearBlendMode = PaintBlend.Erase;
    public float durationClear = 0.1f;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;

    private readonly WipeWatch _watch = new();

    /// <summary>The frost still on the window, from 1 down to 0.</summary>
    public float Progress => _watch.Progress;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _watch.Start(initDelay);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_watch.IsDone(cleanCounters, thresholdEndGame, textProgress))
            return;
        StartRoutine(WindowClearing.Clear(windowFrostPaintModel, clearGroup, clearBlendMode, clearColor, durationClear));
        EndSequence();
    }

    private void EndSequence()
    {
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = false;
        if (textProgress is not null)
            textProgress.Text = "0%";
        BreakDay();
    }
}
