namespace Quorrel.PetGame;

/// <summary>Dresses a game's capybara in what the pet wears at home.</summary>
public sealed class PetSkinLoader : Component
{
    /// <summary>The one on this node when left out.</summary>
    public Skeleton? _skeletonRenderer;

    /// <summary>Worn when nothing else is.</summary>
    public string _defaultSkinPath = Capybara.BareSkin;

    /// <summary>Always worn on top.</summary>
    public List<string> _additionalSkins = [];

    public Callbacks onDoneLoadSkins { get; } = [];
    public IReadOnlyList<PetEquipableSkinSO> SkinItems { get; private set; } = [];

    public void ReloadSkin()
    {
        if (PetSysManager.Instance.OrNull() is not { } pets)
            return;
        var skeleton = _skeletonRenderer ??= Node.Get<Skeleton>();
        SkinItems = [.. pets.GetWornItems(pets.DefaultPetSO).OfType<PetEquipableSkinSO>()];

        List<string> skins = [.. SkinItems.Select(item => item.skinNameSkeleton).Where(IsKnown)];
        if (skins.Count == 0 && skeleton.Rig.HasSkin(_defaultSkinPath))
            skins.Add(_defaultSkinPath);
        skeleton.SetSkin([.. skins, .. _additionalSkins.Where(IsKnown)]);
        skeleton.Refresh();
        onDoneLoadSkins.Invoke();

        bool IsKnown(string skin)
        {
            var isKnown = skeleton.Rig.HasSkin(skin);
            if (!isKnown)
                Log.Error($"Skin not found: {skin}");
            return isKnown;
        }
    }

    protected override void OnEnabled() => ReloadSkin();
}
