namespace Quorrel.Cooking;

/// <summary>One recipe of the chosen collection: its picture and title, ticked once it is cooked.</summary>
public sealed class UIItemRecipeInCollection : Component
{
    public required UiImage _imgThumb;
    public required Label _txtTitle;
    public required Node _imgCooked;

    public int RecipeID { get; private set; }

    private static CookingSODatabase Database => CookingSODatabase.Instance;

    /// <summary>A recipe is cooked once its dish is won, in either campaign.</summary>
    public static bool IsCooked(int recipeID) => new[] { Database.MainCampaignSO, Database.SubCampaignSO }.Any(campaign =>
        campaign.GetLevelIndex(recipeID) is >= 0 and var index && CookingLevelsDataManager.Instance.IsLevelWinned(campaign.Id, index));

    /// <summary>The dish's picture, or none for a dish without one.</summary>
    public static void ShowThumb(UiImage image, int recipeID)
    {
        var key = CookingGameConstants.LevelIdToThumbnailName(recipeID);
        image.Sprite = Assets.Exists(key) ? Assets.Find<Sprite>(key) : null;
        image.Alpha = image.Sprite is null ? 0 : 1;
    }

    public async Task SetUp(int recipeID)
    {
        RecipeID = recipeID;
        ShowThumb(_imgThumb, recipeID);
        _imgCooked.Active = IsCooked(recipeID);
        _txtTitle.Text = (await Database.GetLevelSO(recipeID))?.GetLocalizedTitle() ?? "";
    }
}
