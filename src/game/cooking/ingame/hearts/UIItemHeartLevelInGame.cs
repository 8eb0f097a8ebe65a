namespace Quorrel.Cooking;

/// <summary>One heart of the level's heart bar, which stands for two heart levels.</summary>
public sealed class UIItemHeartLevelInGame : Component
{
    public required UiImage _imgFill;

    public UiImage ImgFill => _imgFill;
}
