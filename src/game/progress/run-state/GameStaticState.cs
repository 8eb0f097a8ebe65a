namespace Quorrel.Game;

public enum HomeTabType
{
    NORMAL = 0,
    EVENT = 1,
    PET_ROOM = 2,
}

/// <summary>What the home must remember across scene changes. None of it is saved.</summary>
public static class GameStaticState
{
    private static State Run => World.Get<State>();

    public static HomeTabType TabTypeShowOnHome
    {
        get => Run.Tab;
        set => Run.Tab = value;
    }

    /// <summary>The event whose tab the home opens on, when it opens on an event.</summary>
    public static QuorrelEventSO? EventSOShowOnHome
    {
        get => Run.Event;
        set => Run.Event = value;
    }

    /// <summary>The events whose banner was shown in this run.</summary>
    public static Dictionary<QuorrelEventSO, bool> dictIsShowPopupBannerEvent => Run.EventBannersShown;

    public static PetHome.Mode PetModeShowOnHome
    {
        get => Run.PetMode;
        set => Run.PetMode = value;
    }

    /// <summary>Whether the pet room's banner was shown in this run.</summary>
    public static bool isShowPopupBannerPetRoom
    {
        get => Run.IsPetRoomBannerShown;
        set => Run.IsPetRoomBannerShown = value;
    }

    public static DataHomeAnimOnStartShow dataHomeAnimOnStartShow => Run.HomeAnimations;

    private sealed class State
    {
        public HomeTabType Tab { get; set; }
        public QuorrelEventSO? Event { get; set; }
        public Dictionary<QuorrelEventSO, bool> EventBannersShown { get; } = [];
        public PetHome.Mode PetMode { get; set; }
        public bool IsPetRoomBannerShown { get; set; }
        public DataHomeAnimOnStartShow HomeAnimations { get; } = new();
    }
}
