/*
 * Coroutines that DrawTarget starts to finish a layer over several frames: Fill paints it in,
 * while Erase only lowers its material's alpha; both call back last.
 */
namespace Fennick;

public enum CompletePaintTextureState { Fill, Erase }

/// <summary>The routines that finish a layer for the player.</summary>
internal static class PaintFinish
{
    public static IEnumerator Fill(PaintableTexture layer, float duration, Action? callback)
    {
        for (var end = GameTime.Now + duration; GameTime.Now < end;)
        {
            // The amounts add up to about 3 over the duration: 0.06 for a 0.02 s frame of 1 s.
            layer.Fill(PaintBlend.Reveal, Color.White, 3 * GameTime.Delta / duration);
            yield return null;
        }
        // The loop has not run then, so one fill does it all.
        if (duration <= 0)
            layer.Fill(PaintBlend.Reveal, Color.White);
        callback?.Invoke();
    }

    public static IEnumerator Erase(PaintableTexture layer, float duration, Action? callback)
    {
        var material = layer.Material;
        while (material.Color.A > 0)
        {
            // A layer at alpha 0.5 is gone in half the duration; without a duration, one pass
            // clears it.
            var fall = duration > 0 ? GameTime.Delta / duration : 1;
            material.Color = material.Color.WithAlpha(Math.Max(0, material.Color.A - fall));
            yield return null;
        }
        callback?.Invoke();
    }
}
