/*
 * Registers two builders: one for the scene that lies over a pet game, one for the template of its
 * pause popup. The scene builder makes an overlay canvas and the in-level dialog canvas, then
 * hands its widgets to a single UIInGamePetMinigame, which drives them from there. The popup
 * reaches that component only as PauseKey, so the template has to be registered before the pause
 * button asks for it.
 */
namespace Quorrel.PetGame;

/// <summary>
/// Lays out the scene that every pet game loads over itself. In play, all of it stays within the top 200 pixels.
/// </summary>
internal static class PetHudScene
{
    private const string PauseKey = "PopupPauseInPetGame";
    private const float RowY = -106;

    public static void Register()
    {
        Scenes.Register(GameConsts.LevelPetAdditiveSceneName, Build);
        Assets.RegisterTemplate(PauseKey, BuildPause);
    }

    private static void Build()
    {
        var canvas = UiCanvas.Overlay("HUD", HudScene.ButtonsOrder);
        DialogCanvasInLevel.Create();

        // Centred 100 below the top edge and 180 high, the zone spans 10 to 190 and so keeps
        // within the 200 pixels.
        var zone = canvas.AddRect("Scores", Place.Top(0, RowY + 6, 380, 180));
        var score = zone.AddNumber("0", Place.Top(0, -56, 380, 124), size: 92);
        var best = zone.AddPill(Icons.Trophy, "0", Place.Bottom(0, 32, 230, 60));
        var stickers = canvas.AddPill(Icons.Sticker, "0", Place.TopRight(-150, RowY, 230, 84));
        // AddPill hands back the label, so the icon is reached as the first child of the label's
        // parent. Changing the order in which a pill adds its children would break this.
        var stickerIcon = stickers.Node.Parent!.Children[0].Get<UiImage>();
        var flyer = Node.Template("Sticker");
        flyer.Rect.Place = Place.Sized(110, 110);

        canvas.Node.Add(new UIInGamePetMinigame
        {
            _buttonPause = canvas.AddHudButton("Pause", Icons.Pause, Place.TopLeft(106, RowY, 140), answersBack: true),
            // As the game opens, not a second later: the opening frame would show a game with no way to pause it.
            _delayShowPause = 0,
            _zoneScores = zone.Node.Add(new UIButtonInGame { mainFrameTransform = zone }),
            _textScore = score,
            _textBestScore = best,
            _vfxBestScoreChanged = zone.AddStage(Place.Bottom(0, 32), 0.6f).Add(ParticlePresets.Sparkle()),
            _goldSO = Currencies.Sticker,
            _sectionGold = stickers.Node.Parent!,
            _imgGold = stickerIcon,
            _textGold = stickers,
            _poolGolds = new()
            {
                prefab = flyer.Add(new UiImage { BlocksPointer = false }),
                container = canvas.AddRect("Flying stickers", Place.Fill()),
            },
            _goldFlyEndPoint = stickerIcon,
            _durationGoldFly = 0.6f,
            _easeGoldFly = Curve.Smooth((0, 0), (1, 1)),
            _easeGoldFlyPerpendicular = Curve.Smooth((0, 0), (0.4f, 0.4f), (1, 0)),
            _easeGoldScaleFly = Curve.Smooth((0, 1), (0.3f, 1.3f), (1, 0.9f)),
            _assetPopupPause = PauseKey,
            _assetPopupWin = PetEndLayout.Win,
            _assetPopupLose = PetEndLayout.Lose,
            _assetPopupEndNeutral = PetEndLayout.Neutral,
            _assetPopupEndEndless = PetEndLayout.Endless,
        });
    }

    private static void BuildPause(Node root)
    {
        var parts = new PauseLayout(root);
        var pause = root.Add(new UIPopupPauseInPetGame
        {
            surrenderButton = parts.Popup.Panel.AddTextButton(
                "Give up", "GiveUp", Place.Bottom(0, -110, 440, 130), hue: Hue.Red, icon: Icons.Flag),
        });
        // Wired last, because the popup component has to exist, with its surrender button, before
        // the shared layout can fill in the rest.
        parts.Wire(pause);
    }
}
