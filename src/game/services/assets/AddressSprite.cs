namespace Quorrel.Game;

/// <summary>Fills the image on its node with a sprite fetched by key, or with none if the load fails.</summary>
public sealed class AddressSprite : Component
{
    public required string spriteKey;

    protected override void OnFirstFrame()
    {
        var image = Node.Get<UiImage>();
        Assets.Load<Sprite>(spriteKey).Then(sprite => image.Sprite = sprite);
    }
}
