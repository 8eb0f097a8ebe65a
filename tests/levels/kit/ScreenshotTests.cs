/*
 * Checks the photo form from both ends: what ends up in the saved file, and how the preview is
 * laid out on the screen. The first test uses a bare form from Form, the second the one that
 * StepWidgets builds.
 */
using Fennick;

namespace Quorrel.Kit.Tests;

public class ScreenshotTests
{
    [Fact]
    public void The_saved_photo_is_upright_and_leaves_the_form_out()
    {
        using var bench = new ToolBench();
        ToolBench.Disc((0, 2.5f)).Get<SpriteRenderer>().Color = Color.Red;
        var (form, heard) = (Form(), new List<string>());
        form.Open(() => heard.Add("closed"), () => heard.Add("shot"));

        form.TakeScreenShot();
        // The capture is given a step to happen before saving.
        bench.Step();
        form.SaveScreenshot();
        // Saving twice must still leave a single file, which Assert.Single checks below.
        form.SaveScreenshot();
        form.Hide();

        var file = Assert.Single(Directory.GetFiles(Path.Combine(Storage.Current.Path, "Screenshots"), "sc_*.png"));
        var photo = Texture.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((1080, 1920), (photo.Width, photo.Height));
        // The disc is above the middle, so it is found at 0.75 of the height only in an upright
        // photo. The form's cover is blue and fills the screen, so red also proves that the form
        // was left out.
        Assert.Equal((Texel)Color.Red, photo.Sample((0.5f, 0.75f)));
        Assert.Equal(2, Prefs.GetInt(UITakeScreenshot.PREF_ID_SCREENSHOT));
        // Hiding the form after a shot reports "shot" and not "closed".
        Assert.Equal(["shot"], heard);
    }

    [Fact]
    public void The_preview_has_the_screens_shape_and_lies_inside_its_panel_over_the_buttons()
    {
        using var bench = new ToolBench();
        var form = StepWidgets.Camera(null);
        bench.Step();

        var photo = form.rawImagePreview.Node.Get<UiRect>().ScreenArea;
        var panel = form.rawImagePreview.Node.Parent!.Parent!.Get<UiRect>().ScreenArea;
        var done = form.Node.Tree().First(node => node.Name == "Done").Get<UiRect>().ScreenArea;
        Assert.Equal(Screen.Aspect, photo.Width / photo.Height, 2);
        Assert.True(panel.Contains(photo.Min) && panel.Contains(photo.Max), $"{photo} outside {panel}");
        // Heights grow upwards, so the photo's lower edge must be above the button's upper one.
        Assert.True(photo.Bottom > done.Top, $"{photo} over {done}");
    }

    /// <summary>
    /// Fills in by hand the parts the form needs, with one-second clips under the two animation
    /// names it plays.
    /// </summary>
    private static UITakeScreenshot Form()
    {
        var canvas = UiCanvas.Overlay("Photo", 0, null);
        var cover = canvas.AddBox(Color.Blue, Place.Fill());
        Clip[] clips = [new(UIFakeScreenShot.ANIM_SHOW, 1), new(UITakeScreenshot.ANIM_FLASH_THEN_PREVIEW_PHOTO, 1)];
        return canvas.Add(new UITakeScreenshot
        {
            animator = canvas.Add(new Animator { Graph = new(clips) }),
            canvasGroup = canvas.Node.Add<UiGroup>(),
            audioSource = canvas.Node.Add<SoundSource>(),
            screenTextureCapturer = canvas.Node.Add<ScreenTextureCapturer>(),
            rawImagePreview = cover.Node.AddChild().Add<UiTexture>(),
            textSaveStatus = canvas.AddLabel("", Place.Fill(), TextStyles.Body),
        });
    }
}
