/*
 * Checks the animated overlays: popups, the waiting screen and the emoji bubble. The tests start
 * one animation on top of another, or set GameTime.Scale to 0, and then look at which callbacks,
 * clicks, sounds and sizes come out. Callbacks and clicks are gathered in locals, so a repeated or
 * dropped one shows in the final comparison.
 */
namespace Quorrel.Game.Tests;

public class PopupAndEmojiTests
{
    [Fact]
    public void APopupAnimatesWhilePausedIgnoresRepeatsAndReversesMidway()
    {
        using var world = new TestWorld();
        var popup = UiCanvas.Overlay().AddPopup("Popup", "", 600);
        var animation = UIAnimOpenClose.AddTo(popup);
        List<string> done = [];
        // With game time stopped, the animations can finish only if they run on unscaled time.
        GameTime.Scale = 0;
        animation.SetUp(false);
        animation.PlayAnimShow(() => done.Add("shown"));
        animation.PlayAnimShow(() => done.Add("repeated"));
        world.Run(0.6f);
        Assert.Equal(1, popup.Root.Alpha);

        animation.HideInstantly();
        animation.PlayAnimShow(() => done.Add("interrupted"));
        world.Run(0.2f);
        animation.PlayAnimHide(() => done.Add("hidden"));
        // Read before any frame passes: a closing popup must let the pointer through at once, not
        // when its animation ends.
        Assert.False(popup.Root.BlocksPointer);
        world.Run(0.6f);
        // The second show was ignored while the first ran, and the third lost its callback when
        // the hide replaced it.
        Assert.Equal(["shown", "hidden"], done);
        Assert.Equal(0, popup.Panel.Node.LocalScale.X);
    }

    [Fact]
    public void TheWaitOverlayHoldsThePointerOffOnlyWhileShown()
    {
        using var world = new TestWorld();
        var clicks = 0;
        UiCanvas.Overlay().AddButton(Sprite.White, Place.Fill(), () => clicks++);
        var overlay = UIWaitLoading.Create();
        foreach (var change in new Action[] { () => { }, overlay.Show, overlay.Hide })
        {
            change();
            world.Step(2);
            world.Click((100, 100));
        }
        // The button under the overlay is clicked before, during and after it is shown, and only
        // the middle click is held back.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ANewReactionReplacesTheLastAndItsSoundThenShrinksAway()
    {
        using var world = new TestWorld();
        List<Sound> heard = [];
        Audio.Started.Add(heard.Add);
        var emoji = EmojiBubble.Create(null, (0, 0), scale: 2);
        emoji.ShowPositive();
        emoji.ShowNegative();
        world.Run(1);
        // Both reactions were asked for in the same frame, so the first one's sound is replaced
        // before it starts.
        Assert.Equal([emoji.sfxNegative!], heard);
        Assert.Equal(2, emoji.scaleTransform.LocalScale.X, 3);

        world.Run(1.6f);
        Assert.Equal(0, emoji.scaleTransform.LocalScale.X);

        emoji.ShowPositive();
        world.Run(1);
        // Hiding has to work during a pause too, so the shrink may not depend on game time.
        GameTime.Scale = 0;
        emoji.HideEmoji();
        world.Run(0.2f);
        Assert.Equal(0, emoji.scaleTransform.LocalScale.X);
    }
    [Fact]
    public void ABubbleGivenACharactersLooksShowsThemInPlaceOfTheSharedFaces()
    {
        using var world = new TestWorld();
        var sheet = Art.Sheet("emoji");
        var emoji = EmojiBubble.Create(null, (0, 0), faces: new(sheet, "love", "cry", Scale: 0.7f));
        var face = emoji.scaleTransform.FindChild("Face")!;
        Assert.Equal(0.7f, face.LocalScale.X, 3);

        emoji.ShowPositive();
        world.Run(0.3f);
        // The bubble must show the named picture from the sheet it was given, not a shared face.
        Assert.Same(sheet["love"], face.Get<SpriteRenderer>()!.Sprite);
        emoji.ShowNegative();
        world.Run(0.3f);
        Assert.Same(sheet["cry"], face.Get<SpriteRenderer>()!.Sprite);
    }
}
