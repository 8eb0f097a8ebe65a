namespace Quorrel.Cooking;

/// <summary>A restaurant of the cooking mode: its id, and the key of its gameplay controller's template.</summary>
public sealed class RestaurantSO
{
    public required string _id;

    /// <summary>The key under which the assets hold the controller's template.</summary>
    public string _assetController = "";

    public string Id => _id;
    public string AssetGameplayController => _assetController;
    public string NameLocalizeKey => "ResTitle_" + _id;
    public string DescriptionLocalizeKey => "ResDesc_" + _id;

    /// <summary>The mode its analytics events are reported under.</summary>
    public string ModeTracking => _id;

    public string GetLocalizeName() => CookingGameConstants.GetLocalize(NameLocalizeKey);

    public string GetLocalizeDescription() => CookingGameConstants.GetLocalize(DescriptionLocalizeKey);
}
