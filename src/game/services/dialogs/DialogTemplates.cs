/*
 * Ties asset keys to the methods that build the dialogs' node trees, and to the data some of them
 * use. Register has to run before a host opens one of these keys; DialogHost then loads the
 * template and places copies of it. A builder whose key is opened with plain arguments must put a
 * DialogBase in its tree, since Open looks for one.
 */
using Dellamy.Game;
using Dellamy.Game.Level3;
using Dellamy.Game.Spin;

namespace Quorrel.Game;

/// <summary>Makes the service dialogs, and the data and pictures that they load, known by key.</summary>
public static class DialogTemplates
{
    public static void Register()
    {
        Assets.RegisterTemplate(DialogKeys.CircleLoading, BuildCircle);
        Assets.RegisterTemplate(DialogKeys.WarningNetwork, PopUpOpenWifi.Build);
        Assets.RegisterTemplate(DialogKeys.Language, DialogLanguage.Build);
        Assets.RegisterTemplate(DialogKeys.ExtraIcons, ExtraIconsLayout.BuildDialog);
        Assets.RegisterTemplate(DialogKeys.LevelRace, RaceLayout.Build);
        Assets.RegisterTemplate(DialogKeys.Profile, ProfileLayout.BuildProfile);
        Assets.RegisterTemplate(DialogKeys.EditProfile, ProfileLayout.BuildEditor);
        Assets.RegisterTemplate(DialogKeys.Spin, SpinLayout.Build);
        Assets.RegisterTemplate(DialogKeys.Quest, QuestLayout.Build);
        Assets.RegisterTemplate(DialogKeys.UnlockPage, UnlockPageLayout.Build);
        Assets.RegisterTemplate(DialogKeys.NewVersion, DialogUpdateNewVersion.Build);
        Assets.RegisterTemplate(DialogKeys.WinGame, ResultLayout.BuildWin);
        Assets.RegisterTemplate(DialogKeys.LoseGame, ResultLayout.BuildLose);
        Assets.RegisterTemplate(DialogKeys.SkipLevel, ResultLayout.BuildSkip);

        Assets.Register(QuestSO.AssetKey, QuestSO.Shipped);
        // Being inside the lambda, the picture is fetched only when the factory is called.
        Assets.Register(NewVersionSO.AssetKey, () => new NewVersionSO("NewVersionMessage", Art.Get("dialogs/new-version")));
        ProfilePictures.Register();
    }

    /// <summary>
    /// Adds no DialogBase: the host takes the bare node and destroys it itself in
    /// CloseDialogLoading.
    /// </summary>
    private static void BuildCircle(Node root)
    {
        root.Rect.Place = Place.Fill();
        root.Rect.AddBox(Palette.Dim, Place.Fill());
        Spinner.AddTo(root.Rect);
    }
}
