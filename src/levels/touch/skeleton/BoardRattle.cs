using System.Collections;
using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

/// <summary>
/// The calm before the quake tells of it: the bones rattle on the board from the first frame, ever harder, until the
/// quake throws them down.
/// </summary>
public sealed class BoardRattle : Component
{
    /// <summary>When each rattle comes, how far it swings and jolts the bones, and how loud it is.</summary>
    private static readonly (float At, float Degrees, float Jolt, float Volume)[] Rattles =
        [(0, 5, 0.03f, 0.4f), (0.8f, 8, 0.05f, 0.55f), (1.6f, 11, 0.07f, 0.7f), (2.3f, 14, 0.09f, 0.8f)];

    public required Node[] bones;

    public required Sound rattle;

    protected override void OnFirstFrame() => StartRoutine(Rattle());

    private IEnumerator Rattle()
    {
        var elapsed = 0f;
        foreach (var (at, degrees, jolt, volume) in Rattles)
        {
            yield return Wait.Seconds(at - elapsed);
            elapsed = at;
            Shake(degrees, jolt, seconds: 0.45f, volume);
        }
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
