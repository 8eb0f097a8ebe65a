/*
 * Runs a puzzle of paired taps: the first frame ties each keycap and switch to its index, a tap on
 * a keycap picks it, and a tap on the switch of the same index places it. The state lives in each
 * Keycap's IsPicked and IsCorrect, with at most one picked at a time. CheckWinLevel follows each
 * placement, and a win sets isBlock to shut out further taps.
 */
namespace Alvenor;

/// <summary>Keycaps have come off the keyboard: tap one to pick it, then tap its bare switch to press it back on.</summary>
public sealed class Level40 : LevelBase
{
    private const float MoveTime = 0.5f;

    public required Keycap[] keycaps;
    public required ObjectSwitch[] switches;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required Sound pickSound;
    public required Sound placedSound;
    public bool isBlock;

    public void SetUpKeycap()
    {
        foreach (var (i, keycap) in keycaps.Index())
            keycap.onClick.Add(() => OnClickKeycap(i));
    }

    public void SetUpSwitch()
    {
        foreach (var (i, slot) in switches.Index())
            slot.onClick.Add(() => OnClickSwitch(i));
    }

    public void OnClickKeycap(int index)
    {
        if (isBlock)
            return;
        Haptics.Play(HapticPattern.Selection);
        AudioManager.PlaySFX(pickSound);
        // Walking the whole list lets a new pick drop the previous one; other keycaps already on
        // their switches are left alone.
        foreach (var (i, keycap) in keycaps.Index())
        {
            if (i == index)
            {
                keycap.IsPicked = true;
                Shake(keycap);
                keycap.Node.ScaleTo(sizeIncrease, MoveTime);
            }
            else if (!keycap.IsCorrect)
            {
                keycap.IsPicked = false;
                keycap.Node.ScaleTo(sizeInit, MoveTime);
                keycap.Node.RotateTo(0, MoveTime);
            }
        }
    }

    public void OnClickSwitch(int index)
    {
        if (isBlock)
            return;
        Haptics.Play(HapticPattern.Selection);
        var keycap = keycaps[index];
        if (!keycap.IsPicked)
        {
            // A wrong switch makes the picked keycap refuse but leaves it picked, so another
            // switch can be tried without picking it again.
            if (keycaps.FirstOrDefault(other => other.IsPicked) is { } picked)
            {
                Shake(picked);
                Refusal.Play(picked.Node, isGoingBack: true);
            }
            return;
        }
        keycap.IsCorrect = true;
        keycap.IsPicked = false;
        // The shake from the pick lasts half a second and may still be running; it would compete
        // with the turn back to 0.
        keycap.Node.KillTweens();
        keycap.Node.MoveTo(switches[index].Node.Position, MoveTime);
        keycap.Node.ScaleTo(sizeInit, MoveTime);
        keycap.Node.RotateTo(0, MoveTime);
        AudioManager.PlaySFX(placedSound);
        keycap.Node.Get<Collider2D>().Enabled = false;
        switches[index].Node.Get<Collider2D>().Enabled = false;
        // The check reads the flags, not positions, so the last keycap may still be gliding when
        // the level ends.
        CheckWinLevel();
    }

    public void CheckWinLevel()
    {
        if (!keycaps.All(keycap => keycap.IsCorrect))
            return;
        isBlock = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpKeycap();
        SetUpSwitch();
    }

    private static void Shake(Keycap keycap) => keycap.Node.ShakeRotation(25, MoveTime, vibrato: 25, randomness: 90, fadeOut: true);
}
