using System.Collections;

namespace Marrowin.NewYear.PartySort;

/// <summary>A pool of fireworks, set off one after another along a path. It grows when every one of them is still burning.</summary>
public sealed class VFX : Component
{
    public required ParticleEmitter prefab;
    public float timeStep = 0.06f;
    public List<ParticleEmitter> particles = [];
    public int index;

    public void Play(Node[] points, Action? then) => StartRoutine(IEPlay(points, then));

    public IEnumerator IEPlay(Node[] points, Action? then)
    {
        CheckIndex();
        foreach (var point in points)
        {
            VfxPlay(point.Position);
            yield return Wait.Seconds(timeStep);
        }
        then?.Invoke();
    }

    /// <summary>Starts from the first firework that has burnt out, if any has.</summary>
    public void CheckIndex()
    {
        var free = particles.FindIndex(particle => !particle.Node.Active);
        if (free >= 0)
            index = free;
    }

    public void VfxPlay(Vec3 position)
    {
        if (index >= particles.Count)
            particles.Add(prefab.Node.Copy(Node).Get<ParticleEmitter>());
        var firework = particles[index];
        firework.Node.Position = position;
        firework.Node.Active = true;
        firework.Play();
        if (index++ % 2 == 1)
            SoundControl.Ins?.PlayFX(FX.FireWork, false);
    }
}
