namespace Quorrel.Engine;

/// <summary>Tweens of a material's values. A material outlives scenes, so each tween names the owner that it ends with.</summary>
public static class MaterialTweens
{
    public static ValueTween<float> FloatTo(this Material material, Entity owner, string name, float to, float duration) =>
        Tween.To(owner, () => material[name], v => material[name] = v, to, duration);

    public static ValueTween<Color> ColorTo(this Material material, Entity owner, string name, Color to, float duration) =>
        Tween.To(owner, () => material.GetColor(name), v => material.Set(name, v), to, duration);

    public static ValueTween<Color> ColorTo(this Material material, Entity owner, Color to, float duration) =>
        Tween.To(owner, () => material.Color, v => material.Color = v, to, duration);

    public static ValueTween<float> FadeTo(this Material material, Entity owner, float alpha, float duration) =>
        Tween.To(owner, () => material.Alpha, v => material.Alpha = v, alpha, duration);
}
