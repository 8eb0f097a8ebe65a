/*
 * Starts and ends the life of the home. The first frame sets up the tabs and then opens the one
 * named in GameStaticState, after the title has faded if it is still fading. The normal tab, when
 * opened this way, goes on to the banners. Destruction undoes the deep link subscription and
 * releases the loaded templates.
 */
using Dellamy.Game;

namespace Quorrel.Home;

/// <summary>The shell of the home: it opens the tabs, and the banners and popups over them. Each visit makes a new one.</summary>
public sealed partial class UIHomeQuorrel : SceneSingleton<UIHomeQuorrel>
{
    public const string PREF_KEY_SKIN_USING_MAIN = "MainSkin";

    public required UITabControlNormal _tabNormal;
    public UITabControlAbstract? _tabPet;
    public required SkinReferences _skinReferences;
    public required UiRect _eventTabContainer;

    public UITabControlNormal TabNormal => _tabNormal;
    public SkinReferences References => _skinReferences;
    public UiRect EventTabContainer => _eventTabContainer;

    private static QuorrelEventManager Events => QuorrelEventManager.Instance;
    private static QuorrelDataManager Store => QuorrelDataManager.Instance;

    /// <summary>Unlocks the pet room once enough levels are won.</summary>
    public static void CheckUnlockPetRoom()
    {
        var pets = PetSysManager.Instance;
        var required = RemoteConfigManager.instance.GetValue(TypeRemoteConfig.unlock_pet_room_after_lv);
        // The index counts from 0, hence the + 1: with 10 required, a highest won index of 8 gives
        // 9 and the room stays locked, while 9 gives 10 and unlocks it.
        if (pets.IsPetRoomUnlocked() || LevelManager.Instance.MaxLevelIndexWinned + 1 < required)
            return;
        pets.UnlockPetRoom();
        pets.DataManager.SaveData();
    }

    protected override void OnFirstFrame()
    {
        // The boot shows the first home's banner itself.
        if (RemoteConfigManager.instance.isNextSession)
            AdsManager.ShowBanner(BannerPos.Home);
        RemoteConfigManager.instance.isNextSession = true;

        var skinKey = Prefs.GetString(PREF_KEY_SKIN_USING_MAIN);
        // A saved key that names no asset, or none of this type, leads to the set-up without a
        // skin of its own.
        if (Assets.Exists(skinKey) && Assets.Find<SkinUIProfileWithListLevelSO>(skinKey) is { } skin)
            _tabNormal.SetUp(skin, _skinReferences);
        else
            _tabNormal.SetUp(_skinReferences);
        _tabPet?.SetUp(_skinReferences);
        // The tabs are set up by now, so either path may show one. With no title present, the
        // first tab opens at once.
        if (InitManagerQuorrel.instance is { isDoneFade: false } title)
            title.onDoneFade.Add(OpenFirstTab);
        else
            OpenFirstTab();
    }

    protected override void OnDestroyed()
    {
        // The event manager outlives a visit, so a handler left on it would call into a destroyed
        // home. OrNull covers the case where the manager has gone first.
        Events.OrNull()?.onOpenEventFromDeepLink.Remove(OpenEventBannerFromDeepLink);
        _addressableHandlerControl.ReleaseAll();
        base.OnDestroyed();
    }

    private void OpenFirstTab()
    {
        CheckUnlockPetRoom();
        switch (GameStaticState.TabTypeShowOnHome)
        {
            // Without a stored event the default one is used; with neither, the guard fails and
            // the normal tab opens. A stored pet room without a pet tab ends there too.
            case HomeTabType.EVENT when (GameStaticState.EventSOShowOnHome ?? DefaultEvent) is { } eventSO:
                OpenEventTab(eventSO).RunWithLogException();
                break;
            case HomeTabType.PET_ROOM when _tabPet is not null:
                ShowPetTab(_tabPet);
                break;
            default:
                ShowNormalTab(then: StartBanners);
                break;
        }
        // A link that was already waiting is not raised again for this handler; StartBanners picks
        // it up once the normal tab has shown.
        Events.onOpenEventFromDeepLink.Add(OpenEventBannerFromDeepLink);
    }

    /// <summary>The full-screen layers in which the tabs put their parts.</summary>
    public sealed class SkinReferences : IShared
    {
        /// <summary>
        /// One instance goes to the SetUp of the normal, pet and event tabs, so they put their
        /// parts in the same layers.
        /// </summary>
        public required UiRect backgroundContainer;
        public required UiRect listLevelContainer;
        public required UiRect foregroundContainer;
        public required UiRect topBarContainer;
        public required UiRect settingContainer;
        public required UiRect popupContainer;
    }
}
