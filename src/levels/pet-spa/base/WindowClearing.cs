namespace Quorrel.Levels.PetSpa;

/// <summary>What the wiping levels share: the share left as a label, and the last of a layer cleared for the player.</summary>
public static class WindowClearing
{
    /// <summary>The share as whole percent, halves to the even one.</summary>
    public static string Percent(float share) => $"{MathF.Round(share * 100, MidpointRounding.ToEven):0}%";

    /// <summary>Fills the layer a little every frame for the duration, then wholly; nothing when it is not of the group.</summary>
    public static IEnumerator Clear(PaintableTexture? layer, int group, PaintBlend blend, Color color, float duration)
    {
        if (layer is null || layer.Group != group)
            yield break;
        for (var start = GameTime.Now; GameTime.Now - start < duration;)
        {
            layer.Fill(blend, color, GameTime.Delta / duration);
            yield return null;
        }
        layer.Fill(blend, color);
    }
}
