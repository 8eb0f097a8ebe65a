namespace Quorrel.Home;

/// <summary>The look of a tab, as the templates of its parts. Make them with <see cref="Node.Template{T}"/>.</summary>
public class SkinUIProfileSO : IShared
{
    public required string skinName;
    public UIHomeTopBarAbstract? prefabTopBar;
    public UIHomeBackgroundAbstract? prefabBackground;
    public UIHomeBackgroundAbstract? prefabForeground;
    public UIHomeSettingQuorrel? prefabSetting;
}

/// <summary>The look of a tab that lists levels.</summary>
public sealed class SkinUIProfileWithListLevelSO : SkinUIProfileSO
{
    public UILevelDetailsQuorrel? prefabLevelDetails;
    public required UIItemListLevelNormalQuorrel.GeneralConfig listNormalLevelConfig;
}
