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
        public PetHome.Mode PetMode { get; set; }
        public bool IsPetRoomBannerShown { get; set; }
        public DataHomeAnimOnStartShow HomeAnimations { get; } = new();
    }
}
