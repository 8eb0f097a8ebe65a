namespace Marrowin;

/// <summary>Fades a whole item, each sprite from its own full alpha.</summary>
public sealed class ItemAlpha : Component
{
    public SpriteRenderer[] renderers = [];
    public float[] alphas = [];

    /// <summary>The wanted share of each sprite's full alpha.</summary>
    public float alpha = 1;

    private float a = -1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (renderers.Length == 0)
            Setup();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Apply();
    }

    public void SetAlpha(float alpha)
    {
        this.alpha = alpha;
        Apply();
    }

    public void DoAlpha(float alpha, float time, float delay)
    {
        FullAlphas();
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].FadeTo(alphas[i] * alpha, time).Delay(delay);
    }

    public void Setup() => renderers = [.. Node.AllBelow<SpriteRenderer>()];

    private void Apply()
    {
        if (alpha == a)
            return;
        FullAlphas();
        a = alpha;
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].Alpha = alphas[i] * alpha;
    }

    // A sprite laid out invisible counts as fully opaque.
    private void FullAlphas()
    {
        if (alphas.Length != renderers.Length)
            alphas = [.. renderers.Select(sprite => sprite.Alpha <= 0.05f ? 1 : sprite.Alpha)];
    }
}
