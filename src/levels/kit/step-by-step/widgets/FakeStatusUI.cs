using System.Globalization;

namespace Fennick;

/// <summary>Poses as a post of the player's work: a snapshot, a caption that types itself, hearts and likes.</summary>
public class FakeStatusUI : UIFormBase
{
    public required UiImage captureImage;

    /// <summary>Whether showing takes a snapshot for <see cref="captureImage"/>.</summary>
    public bool captureCameraMain = true;

    public required Label status;
    public string statusText = "";

    /// <summary>A key of the main string table, whose text replaces <see cref="statusText"/>.</summary>
    public string? localizeStringEvent;

    /// <summary>Seconds of typing, as far as 0.02 to 0.2 for a letter allows.</summary>
    public float statusTime;

    public required Label noHeart, noLike;
    public int targetHeart, targetLike;
    public required ParticleEmitter heartParticle, likeParticle;
    public float heartLikeIncreaseTime = 0.05f;
    public float delayShow = 1;
    public AudioData typeSound;

    /// <summary>Letters to one sound.</summary>
    public int typoSoundInterval;

    /// <summary>Left out, it is the main camera.</summary>
    public Camera? shotCam;

    public required Rect shotRect;

    public Camera Camera => shotCam ?? Camera.Main;

    public static float EaseInOutQuad(float t) => Ease.InOutQuad.Evaluate(t);

    public override void Show()
    {
        base.Show();
        if (captureCameraMain)
            captureImage.Sprite = GetScreenShoot();
        StopAllRoutines();
        StartRoutine(Post());
    }

    public Sprite GetScreenShoot() => TakeScreenshot().ToSprite();
    public Texture TakeScreenshot() => ScreenshotInRect.Take(Camera, shotRect);

    private IEnumerator Post()
    {
        if (localizeStringEvent is not null && Strings.Get(localizeStringEvent) is { Length: > 0 } translated)
            statusText = translated;
        ShowCounts(0);
        status.Text = "";
        heartParticle.Node.Active = likeParticle.Node.Active = false;
        yield return Wait.Seconds(delayShow);
        yield return TypeCaption();

        heartParticle.Duration = likeParticle.Duration = heartLikeIncreaseTime;
        heartParticle.Node.Active = targetHeart > 0;
        likeParticle.Node.Active = targetLike > 0;
        for (var elapsed = 0f; elapsed < heartLikeIncreaseTime; elapsed += GameTime.Delta)
        {
            ShowCounts(EaseInOutQuad(elapsed / heartLikeIncreaseTime));
            yield return Wait.Frame;
        }
        ShowCounts(1);
    }

    private IEnumerator TypeCaption()
    {
        var letters = new StringInfo(statusText);
        var count = letters.LengthInTextElements;
        var pause = Wait.Seconds(Maths.Clamp(statusTime / Math.Max(count, 1), 0.02f, 0.2f));
        for (var i = 0; i < count; i++)
        {
            if (i % Math.Max(typoSoundInterval, 1) == 0)
                typeSound.Play();
            status.Text = letters.SubstringByTextElements(0, i + 1);
            yield return pause;
        }
    }

    private void ShowCounts(float share)
    {
        noHeart.Text = $"{Maths.RoundToInt(share * targetHeart)}";
        noLike.Text = $"{Maths.RoundToInt(share * targetLike)}";
    }
}
