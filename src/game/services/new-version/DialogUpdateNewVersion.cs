namespace Quorrel.Game;

/// <summary>Tells the player of a newer version, and offers the game's store page if one is configured.</summary>
public sealed class DialogUpdateNewVersion : DialogBase
{
    public required Label txtMessage;
    public required UiImage imgBanner;

    /// <summary>Whether the configuration names a later version than this one, and there is somewhere to get it.</summary>
    public static bool IsDue =>
        StorePage is not null
        && Version.TryParse(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.lastest_version), out var latest)
        && latest > Version.Parse(Device.Version);

    private static Uri? StorePage => OutsideServices.Current.Settings.StorePage;

    public override void Show(params object?[] args)
    {
        var handle = Assets.Load<NewVersionSO>(NewVersionSO.AssetKey);
        if (handle.WaitForResult() is not { } notice)
        {
            // Left as placed, it would be an invisible wall.
            Node.Destroy();
            return;
        }
        AddressableUtil.AddAOH(handle);
        txtMessage.Bind(notice.updateMessage);
        imgBanner.Sprite = notice.sprBanner;
        base.Show(args);
    }

    public void UpgradeClick()
    {
        if (StorePage is { } page)
            Device.OpenUrl($"{page}?id={Device.AppId}");
        Close();
    }

    public void Later() => Close();

    internal static void Build(Node root)
    {
        var frame = new DialogFrame(root, "NewVersionTitle", 940, Hue.Green);
        var dialog = frame.Add(new DialogUpdateNewVersion
        {
            trPanel = frame.Panel,
            imgBanner = frame.Panel.AddIcon(Icons.Gift, Place.Top(0, -320, 760, 380)),
            txtMessage = frame.Panel.AddBody("", Place.Top(0, -610, 760, 160)),
        });
        var buttons = frame.Panel.AddRow(Place.Bottom(0, 140, 780, 140), 30);
        buttons.AddTextButton("Later", "NewVersionLater", Place.Sized(370, 140), dialog.Later, Hue.Teal);
        buttons.AddTextButton("Upgrade", "NewVersionGet", Place.Sized(370, 140), dialog.UpgradeClick).Node.Active =
            StorePage is not null;
    }
}
