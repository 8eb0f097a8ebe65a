/*
 * Turns the force spent by a hammer that touches the screw into depth, and ends the game when a
 * sinking move finishes below HomeBelow. The start of a contact can bring that about; a lasting
 * one stops short.
 */
namespace Dellamy.Game.Level3;

/// <summary>The screw, which sinks under hard blows.</summary>
public sealed class Level3Screw : Component
{
    private const float HomeBelow = -7;
    private const float LeastBlow = 4000;
    private const float DepthPerForce = 0.000006f;

    public required Sound[] sfxHammerHit1;

    public void MoveComplete()
    {
        if (Node.Y < HomeBelow && !Level3.Instance.isEndingGame)
            Level3.Instance.EndGame();
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Find<Level3HammerControll>() is not { } hammer)
            return;

        var blow = hammer.SpendForce();
        if (blow > LeastBlow)
        {
            // A blow of 14000 sinks it by 14000 * 0.000006 = 0.084, while exactly 4000 doesn't
            // move it.
            SinkTo(Node.Y - blow * DepthPerForce);
            Level3.Instance.FireHit(contact.Point);
        }

        Jolt(blow);
    }

    // A force that comes through a hammer lying on the screw never drives it home.
    protected override void OnContactStayed(Contact2D contact)
    {
        if (contact.OtherNode.Find<Level3HammerControll>() is not { } hammer)
            return;

        // Zero if the start of the contact spent the force and nothing renewed it; another
        // hammer's push onto this one can make it positive again.
        var blow = hammer.SpendForce();
        hammer.DeactiveJoin();
        if (blow <= LeastBlow)
            return;

        var y = Node.Y - blow * DepthPerForce;
        // Resting at -6.9 keeps it above HomeBelow, so MoveComplete doesn't end the game.
        SinkTo(y < HomeBelow ? -6.9f : y);
        Jolt(blow);
    }

    private void SinkTo(float y)
    {
        Node.MoveYTo(y, 0.01f).OnComplete(MoveComplete);
        AudioManager.PlaySFX(sfxHammerHit1);
    }

    private static void Jolt(float blow) => Level3.Instance.Jolt(blow * 0.000005f);
}
