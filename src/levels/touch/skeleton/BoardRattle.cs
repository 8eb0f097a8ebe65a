using System.Collections;

namespace Quorrel.Levels.TouchGames;

/// <summary>The bones rattle on the board in the calm before the quake, a little and then harder, so that it is watched for.</summary>
public sealed class BoardRattle : Component
{
    public required Node[] bones;
    public required Sound rattle;

    protected override void OnFirstFrame() => StartRoutine(Rattle());

    private IEnumerator Rattle()
    {
        yield return Wait.Seconds(1);
        Shake(degrees: 5, jolt: 0.03f, seconds: 0.4f, volume: 0.4f);
        yield return Wait.Seconds(1);
        Shake(degrees: 12, jolt: 0.08f, seconds: 0.55f, volume: 0.8f);
    }

    private void Shake(float degrees, float jolt, float seconds, float volume)
    {
        // Neighbours swing opposite ways, so the board chatters rather than sways.
        foreach (var (i, bone) in bones.Index())
        {
            bone.PunchRotation(i % 2 == 0 ? degrees : -degrees, seconds, vibrato: 8);
            bone.PunchPosition((0, i % 2 == 0 ? jolt : -jolt, 0), seconds, vibrato: 8);
        }
        AudioManager.PlaySFX(rattle, volume);
    }
}
