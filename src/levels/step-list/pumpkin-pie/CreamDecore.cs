using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>A spot of whipped cream on the pie, which grows while the bag's nozzle is held over it.</summary>
public sealed class CreamDecore : ItemIdleBase
{
    public required FlourBase flourBase;
    public required Node child;
    public ParticleEmitter? sparkVFX;
    public ClipPlayer? animation;
    public float rate;

    public override bool IsDone => rate >= 1;

    public void SetCream()
    {
        if (rate >= 1 || !flourBase.IsState(FlourBase.State.DecorateDone))
            return;
        if (!IsPlaying(LevelStep_1.FX.Cream))
            Play(LevelStep_1.FX.Cream);
        rate += GameTime.Delta;
        child.LocalScale = Vec3.All(Math.Min(rate, 1));
        if (rate >= 1)
            sparkVFX?.Play();
        if (animation is { IsPlaying: false })
            animation.Play();
    }
}
