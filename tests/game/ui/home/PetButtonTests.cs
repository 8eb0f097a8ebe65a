/*
 * Checks the floating button on the home that opens the pet mode: when it shows, what counts as a
 * press, and where it settles after a drag. Hidden here means a scale of zero, so tests read the
 * node's scale after half a second, time enough for it to appear. Input goes through InputQueue at
 * places on the screen, and the world must step for a press, move or release to be noticed.
 * Unlocking the pet room needs the managers, so it comes after Boot or after they are created by
 * hand.
 */
using Alvenor;
using Quorrel.Home;

namespace Quorrel.Game.Tests;

public class PetButtonTests
{
    [Fact]
    public void WithNoPetManagerTheButtonWaitsHiddenAndShowsOnceThereIsOneWithTheRoomOpen()
    {
        using var world = new TestWorld();
        GameBoot.RegisterScenesAndAssets();
        var button = AddButton();
        world.Run(0.5f);
        Assert.Equal(0, button.Node.LocalScale.X);

        // The managers arrive after the button was built, so it passes only if the button goes on
        // looking for them.
        GameBoot.CreateManagers();
        PetSysManager.Instance.UnlockPetRoom();
        world.Run(0.5f);
        Assert.Equal(0.6f, button.Node.LocalScale.X, 3);
    }

    [Fact]
    public void ALockedRoomKeepsTheButtonHidden()
    {
        using var world = new TestWorld();
        Boot();
        var button = AddButton();
        world.Run(0.5f);
        Assert.Equal(0, button.Node.LocalScale.X);
    }

    /// <summary>
    /// A press held for 0.1 seconds opens the mode; one held for 0.6 does not and leaves the heart
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.6f, false)]
    public void OnlyAShortPressOpensThePetModeAndSendsTheHeartAwayForTheRun(float held, bool opens)
    {
        using var world = new TestWorld();
        Boot();
        PetSysManager.Instance.UnlockPetRoom();
        var button = AddButton();
        var opened = 0;
        button.OnClickPetMode.Add(() => opened++);
        world.Run(0.5f);
        Assert.True(button.objectHeart.Active);

        var at = button.rectTf.ScreenArea.Center;
        InputQueue.Press(at);
        world.Run(held);
        InputQueue.Release(at);
        world.Step(2);

        Assert.Equal(opens ? 1 : 0, opened);
        Assert.Equal(!opens, button.objectHeart.Active);
        // The flag is static and so outlives this button, which is what keeps the heart away for
        // the rest of the run.
        Assert.Equal(!opens, UIAccessibilityPetButton.isShowEmojiHeart);
    }

    /// <summary>
    /// The two targets lie on either side of the screen's middle, so the button should settle right
    /// for 700 and left for 100.
    /// </summary>
    [Theory]
    [InlineData(700, 1)]
    [InlineData(100, -1)]
    public void ALetGoButtonGlidesToTheNearerSideAndKeepsItsHeight(float toX, int side)
    {
        using var world = new TestWorld();
        Boot();
        PetSysManager.Instance.UnlockPetRoom();
        var button = AddButton();
        world.Run(0.5f);

        var from = button.rectTf.ScreenArea.Center;
        Vec2 to = (toX, from.Y + 300);
        InputQueue.Press(from);
        world.Step();
        // The finger moves in ten parts with a frame for each, so the button sees a drag and not a
        // single jump.
        for (var i = 1; i <= 10; i++)
        {
            InputQueue.Move(Vec2.Lerp(from, to, i / 10f));
            world.Step();
        }
        InputQueue.Release(to);
        world.Run(0.5f);

        var canvas = button.canvas.Rect.Area;
        // The resting place is offSetDistance inside the canvas edge on the side it was let go.
        var edge = side < 0 ? canvas.Min.X + button.offSetDistance : canvas.Max.X - button.offSetDistance;
        Assert.Equal(edge, button.rectTf.AnchoredX, 1);
        Assert.Equal(to.Y, button.rectTf.ScreenArea.Center.Y, 1);
    }

    private static void Boot()
    {
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
    }

    private static UIAccessibilityPetButton AddButton()
    {
        var canvas = UiCanvas.Overlay();
        return PetButtonLayout.AddTo(canvas.AddRect("Layer", Place.Fill()), canvas);
    }
}
