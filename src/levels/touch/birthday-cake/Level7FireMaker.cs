/*
 * Takes the matchbox from None through Appear to Open. The CandleFire announcement makes it grow
 * and accept taps, and a tap then opens it and brings out the match and the striking surface.
 * Level7 has it carried off once the big candle burns.
 */
using System.Collections;

namespace Dellamy.Game.Level7;

/// <summary>The matchbox, which opens at a tap and lets its match out.</summary>
public sealed class Level7FireMaker : Level7Object
{
    public required Level7FireStick fireStick;
    public required BoxShape fireBoxColliderTap;

    /// <summary>The striking surface, named "FireMakeArea".</summary>
    public required Node fireMakerArea;
    public required Node trHandL;
    public required Node trHandR;
    public required Sound? sfxMeo;

    /// <summary>With the clip "bao_diem_mo", which opens it.</summary>
    public required Skeleton skeletonAnimationBox;

    public FireMakerBoxState fireMakerBoxState { get; private set; }

    /// <summary>
    /// The match is set to Appear together with the box, because Level7FireStick.TapEvent ignores a
    /// tap in any other status.
    /// </summary>
    public void ActiveBox()
    {
        (fireMakerBoxState, fireStick.fireStickStatus) = (FireMakerBoxState.None, FireStickStatus.None);
        (fireMakerBoxState, fireStick.fireStickStatus) = (FireMakerBoxState.Appear, FireStickStatus.Appear);
        fireBoxColliderTap.Enabled = true;
        Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    public void MoveOut() => CarriedOff.Run(this, trHandL, trHandR, sfxMeo, inLocalX: false);

    public override void TapEvent() => StartRoutine(Open());

    protected override void OnFirstFrame() => Level7.stateChange += OnStateChange;

    protected override void OnDestroyed() => Level7.stateChange -= OnStateChange;

    private void OnStateChange(LevelState state)
    {
        if (state == LevelState.CandleFire)
            ActiveBox();
    }

    private IEnumerator Open()
    {
        // The state leaves Appear before the 0.8 second wait, so a second tap during the opening
        // ends here and the match is brought out once.
        if (fireMakerBoxState != FireMakerBoxState.Appear)
            yield break;

        fireMakerBoxState = FireMakerBoxState.Open;
        skeletonAnimationBox.Play("bao_diem_mo", loop: false);
        yield return Wait.Seconds(0.8f);
        fireStick.Active();
        fireMakerArea.Active = true;
        fireBoxColliderTap.Enabled = false;
    }
}
