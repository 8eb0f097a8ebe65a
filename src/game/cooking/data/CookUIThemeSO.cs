namespace Quorrel.Cooking;

/// <summary>A look of the cooking home: its top bar, grounds and music, by asset key.</summary>
public sealed class CookUIThemeSO
{
    public enum TopBarPosition
    {
        BehindBook = 0,
        InFrontOfBook = 1,
    }

    public string _id = "themeId";
    public TopBarPosition topBarPosition = TopBarPosition.InFrontOfBook;
    public string assetTopBar = "";
    public string assetBackground = "";
    public string assetForeground = "";
    public string assetHomeBgMusic = "";
    public string assetHomeAmbient = "";

    public string Id => _id;
}
