/*
 * Divides the carpet into numDivision cells, marks the ones the bottle passes over while held in
 * its turn, and is complete when the count reaches the number of cells. This takes the place of
 * the layer counter that the painting base would use for IsComplete. OnFrame also turns the bottle
 * towards its working angle while it is in use and back when it is not.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>The cleaner's spray bottle: it is done once it has been carried over every part of the carpet.</summary>
public sealed class ToolCleanCarpetBottle : ToolCleanCarpetPainting
{
    public PlayFxOnTransformMove? fxOnMove;
    public required Node rotateAnchor;
    public Vec3 eulerNormal;
    public Vec3 eulerOnUsing = (90, 0, 90);
    public float eulerLerpSpeed = 0.1f;
    public required Cell numDivision;

    private Rotation _rotatationNormal, _rotatationUsing;
    private bool[,] isVisited = new bool[0, 0];
    private int _numVisited;

    public int NumVisited => _numVisited;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        (isVisited, _numVisited) = (new bool[numDivision.X, numDivision.Y], 0);
        (_rotatationNormal, _rotatationUsing) = (Rotation.FromEuler(eulerNormal), Rotation.FromEuler(eulerOnUsing));
        fxOnMove?.Enabled = false;
    }

    protected override void OnUsableModifierChanged()
    {
        base.OnUsableModifierChanged();
        fxOnMove?.Enabled = IsUsable;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var target = _rotatationNormal;
        if (_dragControl.IsUsing && IsUsable)
        {
            var at = _carpet.GetRelativePositionNormToBoundary(Node.Position);
            // Maps -1 to 1 onto the cells and holds positions beyond the edge to the outer ones:
            // with 4 columns, 0 gives cell 2, and 1 would give 4, which the Min brings back to 3.
            var cx = Math.Min(Maths.FloorToInt(Maths.Clamp01((at.X + 1) / 2) * numDivision.X), numDivision.X - 1);
            var cz = Math.Min(Maths.FloorToInt(Maths.Clamp01((at.Z + 1) / 2) * numDivision.Y), numDivision.Y - 1);
            // A cell is counted the first time only, or going back and forth would reach the total
            // without covering the carpet.
            if (!isVisited[cx, cz])
                (isVisited[cx, cz], _numVisited) = (true, _numVisited + 1);
            target = _rotatationUsing;
        }
        rotateAnchor.LocalRotation = Rotation.Lerp(rotateAnchor.LocalRotation, target, Maths.Clamp01(eulerLerpSpeed * GameTime.Delta * 50));
    }

    protected override bool IsComplete() => _numVisited == numDivision.X * numDivision.Y;

    protected override void OnCompleted()
    {
        base.OnCompleted();
        fxOnMove?.Enabled = false;
    }
}
