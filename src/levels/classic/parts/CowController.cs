/*
 * Turns a spout's index into one burst of pooled drops, with a set of spent indexes as the guard.
 * PourMilk marks the index and starts the routine; ResetPourMilk clears the mark.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A row of spouts. Each gives one short burst of drops, and then nothing until it is reset.</summary>
public sealed class CowController : Component
{
    public required Node milkParticles;
    public required Node[] milkSpawnPoints;
    public required SoundSource audioSource;
    public int countParticleEachTime = 5;

    private readonly HashSet<int> spent = [];

    public void PourMilk(int index)
    {
        // The index is added last, so a call refused by either earlier check does not spend the
        // spout.
        if (!LevelBase.instance.isEndingGame && IsSpout(index) && spent.Add(index))
            StartRoutine(Pour(milkSpawnPoints[index]));
    }

    public void ResetPourMilk(int index)
    {
        if (IsSpout(index))
            spent.Remove(index);
    }

    private bool IsSpout(int index)
    {
        var exists = index >= 0 && index < milkSpawnPoints.Length;
        if (!exists)
            Log.Error($"Invalid index: {index}");
        return exists;
    }

    private IEnumerator Pour(Node spout)
    {
        // Five drops with 0.1 s after each make a burst of about half a second.
        for (var i = 0; i < countParticleEachTime; i++)
        {
            audioSource.Play();
            ObjectPoolDictArray.Instance.GetGameObject(milkParticles, spout.Position, Rotation.None);
            yield return Wait.Seconds(0.1f);
        }
    }
}
