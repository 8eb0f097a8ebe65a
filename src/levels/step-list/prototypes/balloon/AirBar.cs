namespace Marrowin.Pet.Balloon;

/// <summary>The air gauge: its bar slides from empty to full.</summary>
public sealed class AirBar : Component
{
    public required Node bar;
    public Vec3 start;
    public Vec3 finish;
    public ParticleEmitter? airVFX;

    public void OnInit() => Set(0);

    public void Set(float rate) => bar.LocalPosition = Vec3.Lerp(start, finish, Maths.Clamp01(rate));

    public void Done() => airVFX?.Play();
}
