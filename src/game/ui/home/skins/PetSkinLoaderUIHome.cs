/*
 * Dresses a skeleton in the default pet's equipment, once whenever the component is enabled and
 * again after each equipment change. It listens from creation to destruction, so a change also
 * reaches it while disabled. Without a pet manager the skeleton is left as it is.
 */
namespace Quorrel.Home;

/// <summary>Keeps a picture of the pet dressed in what the pet is wearing.</summary>
public sealed class PetSkinLoaderUIHome : Component
{
    public required Skeleton _skeletonRenderer;
    public string _defaultSkinPath = Capybara.BareSkin;
    public string[] _additionalSkins = [];

    public IReadOnlyList<PetEquipableSkinSO> SkinItems { get; private set; } = [];
    public Callbacks onDoneLoadSkins { get; } = [];

    private static PetSysManager? Pets => PetSysManager.Instance.OrNull();

    protected override void OnCreated() => Pets?.DataManager.onPetEquipableChanged.Add(OnEquipmentChanged);

    protected override void OnEnabled() => UpdateSkin();

    protected override void OnDestroyed() => Pets?.DataManager.onPetEquipableChanged.Remove(OnEquipmentChanged);

    private void OnEquipmentChanged(string petId, GameItemCategory category, string oldItem, string newItem) => UpdateSkin();

    private void UpdateSkin()
    {
        if (Pets is not { } pets)
            return;
        // Asks for one item per category; OfType drops the categories that yield null or another
        // kind of item.
        SkinItems =
        [
            .. Enum.GetValues<GameItemCategory>()
                .Select(category => pets.GetEquipableById(pets.DataManager.GetPetEquipableId(pets.DefaultPetSO.Id, category)))
                .OfType<PetEquipableSkinSO>(),
        ];
        // The default skin is used only when nothing is worn, while the additional skins are added
        // in both cases.
        var worn = SkinItems.Select(item => item.skinNameSkeleton).DefaultIfEmpty(_defaultSkinPath);
        _skeletonRenderer.SetSkin([.. worn, .. _additionalSkins]);
        onDoneLoadSkins.Invoke();
    }
}
