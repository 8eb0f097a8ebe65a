namespace Level_16;

/// <summary>Builds the chain of dominoes from its points, anew at every reset.</summary>
public sealed class LevelConfig : Component
{
    /// <summary>For laying out the points only.</summary>
    public bool isShowNodes;
    public required DominoController dominoBasePrefab;

    /// <summary>Looks, of which each domino takes one at random.</summary>
    public required Node[] dominoPrefabs;

    /// <summary>Tints of the first, the last and the other dominoes.</summary>
    public Color materialDominoStart = Color.White, materialDominoEnd = Color.White, materialDominoNormal = Color.White;
    public required Vec3[] notePoints;
    public required Rotation[] noteRotations;
    public required Collider3D checkpoint;

    /// <summary>Shown on the first domino.</summary>
    public Node? guide;

    private (Vec3 At, Rotation Turn)? guidePose;

    public void SaveNotes()
    {
        guide?.SetParent(null);
        foreach (var child in Node.Children.ToList())
            child.DestroyNow();

        for (var i = 0; i < notePoints.Length; i++)
        {
            var domino = dominoBasePrefab.Copy(Node, notePoints[i], noteRotations[i]);
            domino.Node.Name = $"Domino {i}";
            var look = dominoPrefabs[Rng.Range(0, dominoPrefabs.Length)].Copy(domino.Node);
            look.LocalPosition = (0, 0.5f, 0);
            var renderer = look.FindBelow<MeshRenderer>();
            if (i == 0)
            {
                domino.isStart = true;
                renderer?.Color = materialDominoStart;
                Guide(domino.Node);
            }
            else if (i == notePoints.Length - 1)
            {
                (domino.isEnd, domino.colCheckpoint) = (true, checkpoint);
                renderer?.Color = materialDominoEnd;
            }
            else
            {
                renderer?.Color = materialDominoNormal;
            }
        }
    }

    /// <summary>On the first domino where it was first put, however the one before it fell.</summary>
    private void Guide(Node first)
    {
        if (guide is null)
            return;
        guide.SetParent(first);
        guidePose ??= (guide.LocalPosition, guide.LocalRotation);
        (guide.LocalPosition, guide.LocalRotation, guide.Active) = (guidePose.Value.At, guidePose.Value.Turn, true);
    }
}
