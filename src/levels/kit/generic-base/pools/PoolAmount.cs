namespace Orvick;

/// <summary>One pool that a scene fills before its first frame.</summary>
public sealed record PoolAmount(Node root, PoolUnit prefab, int amount, bool collect);
