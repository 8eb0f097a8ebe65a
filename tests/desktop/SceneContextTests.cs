/*
 * Compares the handles of the GPU context a window draws with as scenes are loaded: the same scene
 * loaded again must keep its context, and a different scene must get another. The test ends
 * without a verdict where no window opens or the window does not renew its context for each scene.
 */
namespace Quorrel.Desktop.Tests;

/// <summary>Which scenes a software driver's window starts on a new GPU context.</summary>
public sealed class SceneContextTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose()
    {
        SDL_Quit();
        world.Dispose();
    }

    [Fact]
    public void AnotherSceneGetsANewContextAndOneLoadedAgainInItsPlaceKeepsItsOwn()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        using var window = GlWindow.TryOpen();
        // Only a driver that draws on the CPU renews its context.
        if (window is not { RenewsEachScene: true })
            return;
        Scenes.Register("round", () => { });
        Scenes.Register("home", () => { });

        var first = ShownAfterLoading("round");
        Assert.Equal(first, ShownAfterLoading("round"));
        Assert.NotEqual(first, ShownAfterLoading("home"));

        nint ShownAfterLoading(string scene)
        {
            Scenes.Load(scene);
            world.Step(3);
            var context = window.BeginFrame().Context!.Handle;
            window.Present([], isWhole: true);
            world.Step();
            // A later frame of the same scene must still draw with that context, so a renewal
            // cannot fall between the two.
            Assert.Equal(context, window.BeginFrame().Context!.Handle);
            window.Present([], isWhole: true);
            return context;
        }
    }
}
