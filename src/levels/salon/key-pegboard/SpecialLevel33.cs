namespace Alvenor;

/// <summary>
/// Two rows of hooks and keys of two kinds: each row must hold the five keys of one kind, numbered in order from either
/// end. The rows are read by a ray along each, from its right-hand end.
/// </summary>
public sealed class SpecialLevel33 : KeyChainLevel
{
    private const int RowLength = 5;
    private const float ProbeLength = 15;

    public required Vec2 firstRayCastPosition, secondRayCastPosition;
    public int layerMask;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        layerMask = Layers.Mask("Alvenor");
    }

    public override void CheckWinLevel()
    {
        var rows = new[] { Row(firstRayCastPosition), Row(secondRayCastPosition) };
        if (rows.All(IsWholeRow) && AllHangApart() && rows.All(row => IsInASD(row) || IsInDESC(row)))
        {
            Log.Info("Win");
            Finish();
        }
    }

    public static bool IsInASD(KeyObject[] keyObjs) =>
        keyObjs.Zip(keyObjs.Skip(1)).All(pair => pair.First.keyNumber <= pair.Second.keyNumber);

    public static bool IsInDESC(KeyObject[] keyObjs) =>
        keyObjs.Zip(keyObjs.Skip(1)).All(pair => pair.First.keyNumber >= pair.Second.keyNumber);

    private KeyObject[] Row(Vec2 probe) =>
        [.. Physics.AllOnRay(probe, (-1, 0), ProbeLength, layerMask).Select(hit => hit.Collider.Node.Find<KeyObject>()).OfType<KeyObject>()];

    private static bool IsWholeRow(KeyObject[] row) =>
        row.Length == RowLength
        && row.Zip(row.Skip(1)).All(pair => pair.First.keyNumber != pair.Second.keyNumber && pair.First.keyType == pair.Second.keyType);
}
