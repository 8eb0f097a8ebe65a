using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>An onion: cut as a tomato is, and when it is done its rings settle into place.</summary>
public sealed class Onion : Tomato
{
    public Node[] pieces = [];
    public Node[] targetPieces = [];

    public override void OnDone()
    {
        base.OnDone();
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i].LocalMoveTo(targetPieces[i].LocalPosition, 0.2f);
            pieces[i].LocalRotateTo(targetPieces[i].LocalRotation, 0.2f);
        }
    }

    public override void CutSound() => Play(Fx.Slash);
}
