namespace Marrowin.Turkey;

/// <summary>Preparation: plates set out, the chicken unwrapped, washed, dried and plated, the fruits washed, cut and plated.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public required Plate[] plates;
    public required WaterSink waterSink;
    public Sprite? sinkHint;
    public List<IItemMoving> trashes = [];

    /// <summary>The level's sounds, by their place in the scene's clip list.</summary>
    public enum FX { Hold, Put, Bubble, Sharper, Scrap, Cut, Clean, Water, Toggle, Fry, Spoon, Clock, Ting, Tissue, Oven }

    public override bool IsDone()
    {
        if (plates.Any(plate => !plate.IsDone))
            return false;
        var level = TurkeySound.Level;
        level.SetHint(sinkHint);
        level.SetHintTextDone(1, 4);
        return waterSink.IsDone && trashes.Count == 0;
    }

    public override void AddTrash(IItemMoving item) => trashes.Add(item);

    public override void RemoveTrash(IItemMoving item) => trashes.Remove(item);

    public override void OnFinish(Action? continuation)
    {
        foreach (var plate in plates)
            plate.ChangeState(Plate.State.Heart);
        Tween.After(this, 0.75f, () =>
        {
            base.OnFinish(continuation);
            var level = TurkeySound.Level;
            level.BlockControl(0.5f);
            Node.MoveTo(new Vec3(-7, 0, 0), 1).OnComplete(() => Node.Active = false);
            level.SetHintTextDone(1, 5);
        });
    }
}
