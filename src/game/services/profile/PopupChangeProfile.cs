using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Lets the player type a name and pick an avatar. Nothing changes until they apply it.</summary>
public sealed class PopupChangeProfile : DialogBase
{
    public required InputField inputName;

    /// <summary>The cell template: an inactive child of the grid.</summary>
    public required PopupChangeProfileUIAvatar gobAvatarExp;

    /// <summary>Raised with the number of the avatar that is tapped.</summary>
    public Callbacks<int> actChooseAvar { get; } = [];

    public int avaID { get; private set; }

    public override void Show(params object?[] args)
    {
        inputName.Text = PommerDataManager.instance.displayName;
        for (var number = 0; number < ProfilePictures.AvatarCount; number++)
            gobAvatarExp.Copy(gobAvatarExp.Node.Parent).Show(number, actChooseAvar);
        actChooseAvar.Add(number => avaID = number);
        actChooseAvar.Invoke(PommerDataManager.instance.ava);
        base.Show(args);
    }

    public void ApplyChange()
    {
        var player = PommerDataManager.instance;
        var name = inputName.Text.Trim();
        if (name != player.displayName || avaID != player.ava)
        {
            (player.displayName, player.ava) = (name, avaID);
            Prefs.Save();
            AudioManager.PlaySFX(CommonSound.Success);
            if (NetworkManager.IsExistInstance)
                NetworkManager.actChangeAvaAndName.Invoke();
        }
        Close();
    }
}
