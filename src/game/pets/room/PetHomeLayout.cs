/*
 * Registers two templates, the pet's home and a root that holds only the music band's component.
 * Build puts the rooms under a plain node and the views and the transition on an overlay canvas,
 * then hands these parts to one PetHome. The shop, the game and the band go in as asset keys, not
 * as built nodes. AddTransition makes the screen-wide sweep picture, its two edges and its
 * bubbles.
 */
namespace Quorrel.Game;

internal static class PetHomeLayout
{
    public const string Key = "PetHome";
    private const string BandViewKey = "UIMusicBandPet";

    // Under the home's own canvas, which holds the top bar and the popups.
    private const int CanvasOrder = 8;
    /// <summary>
    /// Used both to place the sweep's edges and, as a share of the screen's width, for PetHome's
    /// fade ratio, so the two change together.
    /// </summary>
    private const float EdgeWidth = 200;

    public static void Register()
    {
        Assets.RegisterTemplate(Key, Build);
        Assets.RegisterTemplate(BandViewKey, root => root.Add(new UIMusicBandPet { petMusicBandScene = BandScene.Name }));
    }

    private static void Build(Node root)
    {
        var rooms = root.AddChild("Rooms");
        var canvas = UiCanvas.Overlay("Pet screens", CanvasOrder, root);
        // The initialisers run in the order written: "Views" joins the canvas before "Transition",
        // and moving the lines would swap the two siblings.
        root.Add(new PetHome
        {
            _petContainer = root.AddChild("Pet holder"),
            _petBackgroundControl = rooms.Add(new PetBackgroundControl { _bgrContainer = rooms, _defaultRoom = rooms.AddRoom() }),
            _uiContainer = canvas.AddRect("Views", Place.Fill()),
            _uiTransition = AddTransition(canvas),
            _assetUIShopPet = PetShopLayout.Key,
            _assetUIGamePet = UIGamePet.AssetKey,
            _assetUIMusicBand = BandViewKey,
            _transitionFadeWidthRatio = EdgeWidth / Screen.Width,
            _delayAfterPlayVfx = 0.1f,
            _durationFade = 0.15f,
            _durationMove = 0.9f,
        });
    }

    private static UIPetModeTransition AddTransition(UiCanvas canvas)
    {
        var holder = canvas.AddRect("Transition", Place.Fill());
        var panel = holder.AddBox("#C4EEE8", Place.Center(0, 0, Screen.Width, Screen.Height));
        // With an edge of 200 this is -98 on the left and 98 on the right, so each edge is 2
        // further in than half its width.
        var left = panel.AddTrim(Art.Get("pet-props/sweep-edge"), Place.Left(2 - EdgeWidth / 2));
        var right = panel.AddTrim(Art.Get("pet-props/sweep-edge"), Place.Right(EdgeWidth / 2 - 2));
        right.Node.LocalAngle = 180;
        for (var step = 0; step < 8; step++)
        {
            // Odd steps shift 150 to the right, which gives left and right feet. The trail climbs
            // from (-420, -770) at step 0 through (-170, -550) at step 1 to (430, 770) at step 7.
            var print = Place.Center(step % 2 * 150 - 420 + step * 100, step * 220 - 770, 150, 150);
            panel.AddIcon(Art.Get("effects/paw-print"), print).Node.LocalAngle = -24;
        }
        return holder.Node.Add(new UIPetModeTransition
        {
            transitionImg = panel,
            transitionFadeImgs = [left, right],
            vfxTransition = holder.AddStage(Place.Center()).Add(new ParticleEmitter
            {
                Sprites = [Art.Get("effects/bubble")],
                Loop = true,
                Rate = 50,
                Area = (5.4f, 9),
                Direction = (70, 110),
                Size = (0.25f, 0.7f),
                UsesRealTime = true,
                ColorOverLifetime = Gradient.FadeInOut,
            }),
        });
    }
}
