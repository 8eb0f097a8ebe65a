namespace Quorrel.PetGame;

/// <summary>A sticker to pick up in a game's world. Its owner pools it and counts it.</summary>
public sealed class ItemGold : Component
{
    public int amount = 1;
    public LoopAnimTransformFloating? animFloating;

    public void Spawn(Vec3 position)
    {
        Node.Position = position;
        animFloating?.ResetFloatingAnchor();
    }

    public void Collect() => Node.Active = false;
}
