/*
 * Checks the controller that covers the screen with overlays between steps. Overlays registers
 * three templates, builds a canvas and a controller that uses them, and returns a lookup for the
 * overlay made from a given template. Tests request overlays, run the world and read callbacks and
 * opacity.
 */
using Brimwell.Levels;
using static Brimwell.Levels.TransitionInCookLvController;

namespace Quorrel.Levels.Cooking;

public sealed class TransitionTests
{
    [Fact]
    public void Showing_another_overlay_first_fades_out_the_current_one_even_while_paused()
    {
        using var world = new TestWorld();
        var (controller, overlays) = Overlays(world);
        List<string> events = [];
        // With the game time scale at 0, the fades can only advance if they ignore the pause.
        GameTime.Scale = 0;
        controller.ShowTransition(TransitionType.FadeOverlay, () => events.Add("fade shown"));
        world.Run(0.4f);
        controller.ShowTransition(TransitionType.Slide, () => events.Add("slide shown"));
        world.Run(0.15f);
        // The slide was requested 0.15 s ago and has not reported yet, because the fade overlay
        // has to go out first.
        Assert.Equal(["fade shown"], events);
        world.Run(0.5f);
        Assert.Equal(["fade shown", "slide shown"], events);
        Assert.Equal((0f, 1f), (overlays("overlay-fade").Alpha, overlays("overlay-slide").Alpha));
        // The scale is static and would otherwise stay at 0 for whatever runs next.
        GameTime.Scale = 1;
    }

    [Fact]
    public void A_type_beyond_the_templates_uses_the_last_and_hiding_nothing_calls_nothing()
    {
        using var world = new TestWorld();
        var (controller, overlays) = Overlays(world);
        var hidden = false;
        controller.HideTransition(() => hidden = true);
        // Type 7 has no entry among the three keys, so the last, overlay-slide, appears.
        controller.ShowTransition((TransitionType)7, null);
        world.Run(0.5f);
        Assert.Equal((false, 1f), (hidden, overlays("overlay-slide").Alpha));
    }

    private static (TransitionInCookLvController, Func<string, UiGroup>) Overlays(TestWorld world)
    {
        Camera.Create();
        string[] keys = ["overlay-none", "overlay-fade", "overlay-slide"];
        foreach (var key in keys)
        {
            Assets.RegisterTemplate(key, template =>
            {
                template.Add(new UiRect());
                template.Add(new TransitionInCookLv { _canvasGroup = template.Add(new UiGroup { Alpha = 0 }) });
            });
        }
        var canvas = UiCanvas.OnCamera("transitions", camera: Camera.Main);
        var container = canvas.AddRect("container", Place.Fill());
        var controller = canvas.Node.Add(new TransitionInCookLvController { _transitionPrefabs = keys, _transitionContainer = container });
        world.Step();
        // The lookup searches only when called, so the overlay must have been shown by then.
        // Single throws if none or several match the prefix.
        return (controller, name => container.Node.Children.Single(child => child.Name.StartsWith(name)).Get<UiGroup>());
    }
}
