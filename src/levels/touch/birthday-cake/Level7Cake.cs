/*
 * Follows the level's state announcements, each of which comes half a second after its state
 * begins. InstallCake slides the cake to x 0 and switches on its candle places, while Ending
 * lights the halo and lowers the cake.
 */
using System.Collections;

namespace Dellamy.Game.Level7;

/// <summary>The cake, which comes in with its candle places and is lowered into a glow at the end.</summary>
public sealed class Level7Cake : Component
{
    public required Node[] slotsCandle;
    public required Sound? audioMove;
    public required Sound? audioMoveDone;
    public required SpriteRenderer sprHalo;

    protected override void OnFirstFrame() => Level7.stateChange += OnStateChange;

    protected override void OnDestroyed() => Level7.stateChange -= OnStateChange;

    private void OnStateChange(LevelState state)
    {
        switch (state)
        {
            case LevelState.InstallCake:
                StartRoutine(ComeIn());
                break;
            case LevelState.Ending:
                sprHalo.FadeTo(0.8f, 0.3f);
                Node.MoveYTo(-3, 0.5f);
                break;
        }
    }

    private IEnumerator ComeIn()
    {
        Node.MoveXTo(0, 0.8f);
        AudioManager.PlaySfx(audioMove, 1.3f);
        AudioManager.PlaySfx(audioMoveDone);
        foreach (var slot in slotsCandle)
            slot.Active = true;
        // The 0.8 second slide is not waited for, so the second move sound starts while the cake
        // is still travelling.
        yield return Wait.Seconds(0.3f);
        AudioManager.PlaySfx(audioMove, 1.3f);
    }
}
