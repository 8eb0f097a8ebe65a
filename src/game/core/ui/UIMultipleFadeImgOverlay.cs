namespace Utilities;

/// <summary>Shows one of several stacked images, cross-fading on real time. An index outside them shows none.</summary>
public sealed class UIMultipleFadeImgOverlay : Component
{
    public required UiImage[] _imgs;
    public float _durationTransition = 0.25f;

    public int NumImgs => _imgs.Length;

    public void ChangeImage(int index)
    {
        this.KillTweens();
        var fades = Tween.Sequence(this).RealTime();
        for (var i = 0; i < NumImgs; i++)
            fades.Insert(0, _imgs[i].FadeTo(i == index ? 1 : 0, _durationTransition).Ease(Ease.OutSine));
    }

    public void ChangeImageImmediate(int index)
    {
        this.KillTweens();
        for (var i = 0; i < NumImgs; i++)
            _imgs[i].SetA(i == index ? 1 : 0);
    }
}
