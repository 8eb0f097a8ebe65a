/*
 * Cover builds an overlay canvas that survives scene loads and plays the first half on it at once.
 * Hold may then animate the panel already showing, and Uncover plays the second half and destroys
 * the canvas node after a wait. Both halves go through Play, which lets the settings' piece fill a
 * fresh panel.
 */
namespace Quorrel.Game;

/// <summary>The cover of one transition: it plays the two halves, outlives the scene change, and then removes itself.</summary>
public sealed class Transition : Component
{
    /// <summary>Over every screen, popup and toast.</summary>
    public const int CanvasOrder = 20000;

    private readonly TransitionSettings transitionSettings;
    private UiRect? panel;

    private Transition(TransitionSettings settings) => transitionSettings = settings;

    internal static Transition Cover(TransitionSettings settings)
    {
        var canvas = UiCanvas.Overlay(nameof(Transition), CanvasOrder);
        canvas.Node.KeepAcrossLoads();
        canvas.ReceivesInput = settings.blockRaycasts;
        canvas.AddBox(Color.Clear, Place.Fill());

        var cover = canvas.Node.Add(new Transition(settings));
        cover.Play(settings.transitionIn, settings.transitionTime);
        return cover;
    }

    internal void Uncover()
    {
        Play(transitionSettings.transitionOut, transitionSettings.destroyTime);
        this.WaitToDoUnscaled(() => Node.Destroy(), transitionSettings.Adjusted(transitionSettings.destroyTime));
    }

    /// <summary>The screen stays covered that many seconds longer.</summary>
    internal void Hold(float seconds)
    {
        if (transitionSettings.whileHeld is { } piece && panel is { } covering)
            Guarded.Run(() => piece(covering, seconds));
    }

    private void Play(TransitionPiece piece, float seconds)
    {
        var settings = transitionSettings;
        // The first half's images go with its panel, so the second piece must draw the covered
        // screen again before clearing it.
        panel?.Node.Destroy();
        panel = this.AddRect("Panel", Place.Fill());
        // A scale of -1 mirrors whatever the piece draws: with flipY, an upward sweep runs
        // downward.
        panel.Node.LocalScale = (settings.flipX ? -1 : 1, settings.flipY ? -1 : 1, 1);
        Guarded.Run(() => piece(panel, settings.AtSpeed(seconds)));
        if (settings.isCutoutTransition)
            return;

        // Runs after the piece, because only images that exist by now get the tint.
        foreach (var image in panel.Node.AllBelow<UiImage>())
        {
            // When adding, the tint's alpha counts as 0, so each image keeps its own opacity.
            image.Color = settings.colorTintMode == ColorTintMode.Multiply
                ? image.Color * settings.colorTint
                : image.Color + settings.colorTint.WithAlpha(0);
        }
    }
}
