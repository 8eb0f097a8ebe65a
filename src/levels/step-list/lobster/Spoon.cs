using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The spoon: each frame its tip moves far enough inside the pan counts as a step of stirring.</summary>
public sealed class Spoon : KitchenThing
{
    private const float StepLength = 0.1f;

    public required PanSpice panSpice;
    public required Node pourPoint;
    public Vec3 checkPoint;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var tip = pourPoint.Position;
        var gap = tip.XY - checkPoint.XY;
        if (tip != checkPoint && (MathF.Abs(gap.X) > StepLength || MathF.Abs(gap.Y) > StepLength)
            && Level.IsHaveObject<PanSpice>(tip) is { } pan)
        {
            checkPoint = tip;
            pan.SetSpice();
            if (!IsPlaying(Fx.Mix))
                Play(Fx.Mix);
        }
        else
            Stop(Fx.Mix);
    }

    public Spoon() => isBackWhenDrop = true;
}
