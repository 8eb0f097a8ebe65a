namespace Marrowin.PumkinPie;

/// <summary>The crust's dough: the dry ingredients blended, the dough rolled out, the jars closed again.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public required Roller rollder;
    public required Blender blender;
    public required Jar sugar;
    public required Jar salt;
    public required FlourBase flourBase;
    public Holders holders = new();

    /// <summary>The level's sounds, by their place in the scene's clip list.</summary>
    public enum FX { Hold, Take, Drop, Pour, Blender, EggCrack, Mix, Roll, Grill, Cream }

    public override void OnStart()
    {
        Node.Active = true;
        flourBase.Node.SetParent(blender.animation.Node);
        holders.SlideIn(detach: true);
    }

    public override bool IsDone() =>
        sugar.IsDone && salt.IsDone && flourBase.IsState(FlourBase.State.Rolled) && blender.IsDone;

    public override void OnFinish(Action? continuation)
    {
        blender.ChangeState(Blender.State.Done);
        rollder.ChangeState(Roller.State.Done);
        flourBase.Node.SetParent(Node.Parent);
        PieSound.Level.SetHintTextDone(1, 4);
        Tween.After(this, 1, () =>
        {
            holders.Ride();
            holders.SlideOut(down: false);
            Holders.Leave(blender.Station).MoveYTo(10, 0.5f);
            base.OnFinish(continuation);
        });
    }
}
