namespace Alvenor;

/// <summary>One wire of the bomb, in two halves; the upper half springs up when it is cut.</summary>
public sealed class BombLine : Component
{
    /// <summary>The wire that defuses the bomb.</summary>
    public bool isCorrect;
    public required Collider2D coll2D;
    public required Node upper;
    public required Node lower;

    /// <summary>Where the wire's cut is drawn: scene data that the rules do not read.</summary>
    public float cutPosX, cutPosY;

    public void DisableCollider() => coll2D.Enabled = false;
}
