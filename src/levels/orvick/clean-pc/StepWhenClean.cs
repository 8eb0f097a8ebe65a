using Orvick.Quorrel.CleanPC;

namespace Quorrel.Levels.Orvick;

/// <summary>Calls the level on once the dirt left on some layers is little enough, in the step they belong to.</summary>
public sealed class StepWhenClean : Component
{
    public required List<PaintCounter> counters;
    public required LevelCleanPC level;
    public int atStep;
    public float threshold;
    public required Action then;

    private bool done;

    protected override void OnFrame()
    {
        if (done || level.stepIndex != atStep || level.IsMouseDown || PaintCounter.RatioOf(counters) >= threshold)
            return;
        done = true;
        foreach (var counter in counters)
            counter.Layer?.Fill(PaintBlend.Erase, Color.White);
        level.ShowEmoji(true, Vec3.Zero);
        then();
    }
}
