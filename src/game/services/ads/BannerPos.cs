namespace Quorrel.Game;

/// <summary>The screen that asks for a banner. The numbers appear in remote configuration.</summary>
public enum BannerPos
{
    None = 0,
    Home = 1,
    InGame = 2,
    SaveMe = 3,
    EndGame = 4,
    SettingDialog = 6,
    SkipDialog = 7,
    PauseDialog = 8,
    HintDialog = 9,
    MoreTimeDialog = 10,
    StickerShop = 11,
    LevelDetail = 12,
}
