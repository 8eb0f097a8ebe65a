/*
 * Shows the player's profile, read afresh from PommerDataManager and the preferences at each Show,
 * and leads on to the editor.
 */
using Dellamy.Game;
using ZorvClientExample.Manager;

namespace Quorrel.Game;

/// <summary>The player's avatar, name, stickers and country.</summary>
public sealed class DialogProfiler : DialogBase
{
    public required UiImage imgAva;
    public required UiImage imgFlag;
    public required Label txtName;
    public required Label txtSticker;

    public override void Show(params object?[] args)
    {
        var player = PommerDataManager.instance;
        imgAva.Sprite = ProfilePictures.Avatar(player.ava);
        // A missing or unknown country code ends up as the globe.
        imgFlag.Sprite = ProfilePictures.Flag(Prefs.GetString(NetworkManager.CountryKey));
        // An empty name shows a text from the string table instead.
        if (player.displayName is "")
            txtName.Bind("ProfileUnnamed");
        else
            txtName.Text = player.displayName;
        txtSticker.Text = $"{player.ticket}";
        base.Show(args);
    }

    public void EditProfilerButton()
    {
        // Without a home canvas no editor opens, but this dialog still closes.
        DialogCanvasInHome.instance?.ShowDialogEditProfile();
        Close();
    }
}
