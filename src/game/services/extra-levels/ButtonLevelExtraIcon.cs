using Dellamy.Game;
using Vantosh.SpecialLevels;

namespace Quorrel.Game;

/// <summary>One level in a row of an extra pack's levels. It stays unseen and inert until its picture has loaded.</summary>
public sealed class ButtonLevelExtraIcon : Component
{
    /// <summary>In place of the index of the level being played, when there is none.</summary>
    public const int NonePlaying = -1;

    /// <summary>Marks the level being played.</summary>
    public required Node gobBorder;

    public required Button button;
    public required UiImage thumbnail;
    public required Node gobAdsIcon;
    public required Label txtLevel;
    public required UiGroup cvgButton;
    public LevelExtra levelExtra;
    public int LevelIndex;

    public void Show(LevelExtra levelExtra, int index, LevelExtraConfig levelExtraConfig, int levelIndexPlayCurr)
    {
        (this.levelExtra, LevelIndex) = (levelExtra, index);
        Node.Name = $"Lv.{index + 1}";
        txtLevel.Bind("DatedLevel", index + 1);
        gobBorder.Active = index == levelIndexPlayCurr;
        var picture = Assets.Load<Sprite>(levelExtraConfig.thumbName);
        AddressableUtil.AddAOH(picture);
        picture.Then(sprite =>
        {
            if (sprite is not null && !IsDestroyed)
                Appear(sprite, levelExtraConfig, levelIndexPlayCurr);
        });
    }

    /// <summary>Adds a copy of this template beside it, and shows a level of the pack on that.</summary>
    internal void ShowCopy(LevelExtraSO pack, int index, int levelIndexPlayCurr)
    {
        var icon = this.Copy(Node.Parent);
        icon.Node.Active = true;
        icon.Show(pack.levelID, index, pack.levelLists[index], levelIndexPlayCurr);
    }

    private void Appear(Sprite picture, LevelExtraConfig config, int levelIndexPlayCurr)
    {
        var isPlaying = LevelIndex == levelIndexPlayCurr;
        thumbnail.Sprite = picture;
        button.Clicked.Add(() => OnTapped(config.sceneName, canOpen: !isPlaying && config.tickerRequired < 1));
        thumbnail.FadeTo(1, 0.2f);
        Node.PunchScale(Vec3.All(0.15f), 0.2f, vibrato: 3).OnComplete(() => Node.ScaleTo(1, 0.05f));
        // Over a level the icons all come at once, and one click does for them.
        if (isPlaying || levelIndexPlayCurr == NonePlaying)
            AudioManager.PlaySFX(Sounds.Click, 0.3f);
        gobAdsIcon.Active = config.tickerRequired >= 1 && !LevelExtraData.Load().UnlockLevel(levelExtra, LevelIndex);
        cvgButton.FadeTo(1, 0.15f);
    }

    private void OnTapped(string sceneName, bool canOpen)
    {
        Node.PunchScale(Vec3.All(0.1f), 0.2f, vibrato: 2);
        if (canOpen && !TransitionManager.IsRunning)
            AdsManager.ShowInterAsync(AdsPos.UnlockLevelExtra, () => OpenLevel(sceneName)).RunWithLogException();
    }

    private void OpenLevel(string sceneName)
    {
        var record = LevelExtraData.Load();
        var exists = Scenes.Exists(sceneName);
        record.AddLevel(levelExtra, LevelIndex, LevelExtraData.Opened);
        record.AddLevel(levelExtra, LevelExtraData.LastOpened, exists ? LevelIndex : 0);
        if (exists)
            GoTo(LevelIndex, sceneName);
        else if (Assets.Find<LevelExtraSO>(LevelExtraSO.KeyOf(levelExtra))?.levelLists is [var first, ..])
            GoTo(0, first.sceneName);
    }

    private void GoTo(int index, string sceneName)
    {
        // A running pack has to know of the change, or its win, retry and next would go by the level just left.
        var packs = SpecialLevelPlayManager.Instance.OrNull();
        if (packs?.LevelPackPlaying is { levelType: LevelType.ExtraFreeSelectScene } pack
            && pack.levelExtraReference == levelExtra)
            packs.PlayLevel(index);
        else
            TransitionManager.Instance().Transition(sceneName);
    }
}
