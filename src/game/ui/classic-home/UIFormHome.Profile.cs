using Dellamy.Game;

namespace Quorrel.Game;

// The player's name plate, which folds away after a moment and uncovers the count of levels.
public sealed partial class UIFormHome
{
    public required Label passedLevelText;
    public required UiImage imgAvatar;
    public required UiImage imgFlag;
    public required Label ttxName;
    public required UiRect rectImgProfileBG;
    public required UiRect rectImgProfile;
    public required Node gobName;
    public required Node gobFlag;
    public required Node gobLevelCompleted;

    public void ProfileCollapse() => Tween.Sequence(this)
        .Wait(2.5f)
        .Append(rectImgProfileBG.SizeTo((603, 194.6f), 0.3f))
        .Join(rectImgProfile.SizeTo((182, 176), 0.3f))
        .OnComplete(() => gobName.Active = gobFlag.Active = gobLevelCompleted.Active = false);

    protected override void OnDestroyed() => NetworkManager.actChangeAvaAndName.Remove(actChangeAvaAndName);

    private void SetUpProfile()
    {
        NetworkManager.actChangeAvaAndName.Add(actChangeAvaAndName);
        actChangeAvaAndName();
        imgFlag.Sprite = ProfilePictures.Flag(Prefs.GetString(NetworkManager.CountryKey, ProfilePictures.UnknownCountry));

        var passed = Math.Min(SaveManager.saveData.GetTotalPassedLevel(), LevelManager.MAX_LEVEL);
        passedLevelText.Text = $"{passed}/{LevelManager.MAX_LEVEL}";
        gobLevelCompleted.Get<Label>().Bind("RoomLevelsWon", passed);
    }

    private void actChangeAvaAndName()
    {
        var player = PommerDataManager.instance;
        imgAvatar.Sprite = ProfilePictures.Avatar(player.ava);
        // A player who gave no name is called so in their own language; the board still knows the default name.
        if (player.displayName is "")
            ttxName.Bind("ProfileUnnamed");
        else
            ttxName.Text = player.displayName;
    }
}
