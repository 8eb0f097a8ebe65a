namespace Quorrel.Levels.TouchGames;

/// <summary>
/// A faint leaf where the first leaf will brown, shown while the tree is still bare so that the hand waiting there rests on
/// a leaf to come rather than on a twig; once the crown is out, its own leaf stands there and this one goes.
/// </summary>
public sealed class ForetoldLeaf : Component
{
    public required Node crown, foretold;

    protected override void OnFrame()
    {
        if (crown.IsActiveInScene && foretold.Active)
            foretold.Active = false;
    }
}
