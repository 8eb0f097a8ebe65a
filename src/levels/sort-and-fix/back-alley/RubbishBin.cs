namespace Fennick.LevelRubbishTidy;

public sealed class RubbishBin : XarBehaviour
{
    /// <summary>Rubbish falls to the height of the first, above the rim, and then drops to the second, inside.</summary>
    public required Node snapPoint, endPoint;
    public required Collider2D snapZone;
    public float snapDistanceSqr = 0.1f;
    public bool canTakeRubbish = true;

    /// <summary>Raised at the throw, with the seconds until the piece is inside.</summary>
    public Callbacks<float> onThrowTrash = [];

    public Node SnapPoint => snapPoint;
    public Node EndPoint => endPoint;
    public float SnapDistanceSqr => snapDistanceSqr;

    public bool IsNearTrash(Trash trash) => canTakeRubbish && snapZone.Contains(trash.Node.XY);

    public void SetTakeRubbish(bool value) => canTakeRubbish = value;

    public void OnThrowTrash(float delay) => onThrowTrash.Invoke(delay);
}
