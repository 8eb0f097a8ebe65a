/*
 * SetUp fills the row from one collection, and a tap passes the row itself to onClicked, whose
 * listener in the list reads CollectionSO from it, so SetUp has to run first.
 */
namespace Quorrel.Cooking;

/// <summary>One collection in the list: its name, what it gathers, and how many of its recipes are cooked.</summary>
public sealed class UIItemCollection : Component
{
    public required Label _txtName;
    public required Label _txtDescription;
    public required Label _txtProgress;
    public required UiImage _imgThumb;
    public required Button _button;

    public CookCollectionSO? CollectionSO { get; private set; }
    public Callbacks<UIItemCollection> onClicked { get; } = [];

    public Task SetUp(CookCollectionSO collectionSO)
    {
        CollectionSO = collectionSO;
        _txtName.Text = collectionSO.GetLocalizedName();
        _txtDescription.Text = collectionSO.GetLocalizedDescription();
        // Counted once here, so a dish won later shows only after another SetUp.
        var cooked = collectionSO.RecipeIds.Count(UIItemRecipeInCollection.IsCooked);
        _txtProgress.Text = string.Format(CookingGameConstants.GetLocalize("CollectionsCooked"), cooked, collectionSO.RecipeIds.Count);
        // The first recipe lends its picture; with no recipes the id passed is 0.
        UIItemRecipeInCollection.ShowThumb(_imgThumb, collectionSO.RecipeIds.FirstOrDefault());
        return Task.CompletedTask;
    }

    protected override void OnCreated() => _button.Clicked.Bind(() => onClicked.Invoke(this));
}
