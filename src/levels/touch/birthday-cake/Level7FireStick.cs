/*
 * Holds the match's status, by which Level7FireStickHead tells a strike from the lighting of a
 * candle. The box sets Appear and calls Active, a tap moves it to FireMaker, and the head calls
 * ActiveFireing when it catches.
 */
using System.Collections;

namespace Dellamy.Game.Level7;

/// <summary>The match, which rises out of its box, and is struck once it has been taken.</summary>
public sealed class Level7FireStick : Level7Object
{
    public required Level7FireStickHead Level7FireStickHead;
    public required BoxShape boxFireStick;
    public required CircleShape boxFireStickHead;

    public FireStickStatus fireStickStatus { get; set; }

    public void Active()
    {
        Node.Active = true;
        StartRoutine(Rise());
    }

    public void ActiveFireing() => fireStickStatus = FireStickStatus.FireActiving;

    public override void TapEvent()
    {
        // Later taps stop here, so a burning match is not put back to FireMaker.
        if (fireStickStatus != FireStickStatus.Appear)
            return;
        fireStickStatus = FireStickStatus.FireMaker;
        boxFireStickHead.Enabled = true;
    }

    private IEnumerator Rise()
    {
        Node.LocalMoveYTo(1, 0.1f);
        yield return Wait.Seconds(0.1f);
        boxFireStick.Enabled = true;
    }
}
