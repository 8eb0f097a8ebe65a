/*
 * Reparents its node to the flap that is about to turn, which calls it for folding and unfolding
 * alike.
 */
namespace Brantle;

/// <summary>A loose piece of paper that rides along with whichever listed flap folds over it.</summary>
public sealed class CornerPaper : Component
{
    public bool _lockedByFoldPaper;
    public FoldPaper[] _targetFoldPapers = [];

    private bool _isLocked;
    private FoldPaper? _lockedFoldPaper;

    public void SetCurrentFoldPaper(FoldPaper foldPaper)
    {
        if (!_lockedByFoldPaper)
        {
            Node.SetParent(foldPaper.Node);
            return;
        }

        // A locked piece ignores other flaps. The next call from the flap that locked it, its
        // unfolding, releases it but leaves it a child, so it rides back.
        if (_isLocked)
        {
            if (_lockedFoldPaper == foldPaper)
                (_isLocked, _lockedFoldPaper) = (false, null);
            return;
        }

        if (_targetFoldPapers.Contains(foldPaper))
            (_isLocked, _lockedFoldPaper) = (true, foldPaper);
        Node.SetParent(foldPaper.Node);
    }
}
