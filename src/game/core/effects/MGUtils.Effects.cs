namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>The active scene's host, made on first use. What runs on it ends with the scene.</summary>
    public static Host instance
    {
        get
        {
            var slot = World.Get<InstanceSlot<Host>>();
            return slot.Value = slot.Value.OrNull() ?? new Node("[MGUtils]").Add<Host>();
        }
    }

    /// <summary>Plays one effect at several places, one a frame, after any places still waiting for it.</summary>
    public static void PlayMultiFx(ParticleEmitter? effect, params MGPair_Vector3_AudioClip[] places)
    {
        if (effect.IsAlive())
            instance.Enqueue(effect, places);
    }

    public sealed class Host : Component
    {
        private readonly Dictionary<ParticleEmitter, Queue<MGPair_Vector3_AudioClip>> _multiFxDic = [];

        internal void Enqueue(ParticleEmitter effect, MGPair_Vector3_AudioClip[] places)
        {
            if (_multiFxDic.TryGetValue(effect, out var waiting))
                Array.ForEach(places, waiting.Enqueue);
            else
                StartRoutine(PlayAll(effect, _multiFxDic[effect] = new(places)));
        }

        private IEnumerator PlayAll(ParticleEmitter effect, Queue<MGPair_Vector3_AudioClip> waiting)
        {
            while (effect.IsAlive() && waiting.TryDequeue(out var place))
            {
                effect.PlayIfExisted(place.position);
                if (place.audio is not null)
                    AudioManager.PlaySFX(place.audio);
                if (waiting.Count > 0)
                    yield return null;
            }
            _multiFxDic.Remove(effect);
        }
    }
}
