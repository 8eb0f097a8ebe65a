namespace Utilities;

/// <summary>Lays out the effect samples under it in a grid, and names them in the <see cref="GizmoOverlay"/>.</summary>
public sealed class DemoParticleGroup : Component, IGizmoSource
{
    /// <summary>Uses <see cref="_numColsCustom"/> columns instead of a square grid.</summary>
    public bool _isUseCustomLayout;

    /// <summary>Below 1, the samples form one row.</summary>
    public int _numColsCustom = -1;
    public Vec2 _spacing = Vec2.One;

    /// <summary>Lays out each time the group is enabled.</summary>
    public bool _isAutoUpdateLayoutOnValidate;
    public Vec3 _nameOffset;

    public List<DemoParticleOnStartEditor> demoParticles => [.. Node.AllBelow<DemoParticleOnStartEditor>()];

    public static void ShowName() => World.Get<Names>()._isShowName = true;
    public static void HideName() => World.Get<Names>()._isShowName = false;

    public void UpdateLayout()
    {
        var samples = demoParticles;
        var columns = !_isUseCustomLayout ? Maths.RoundToInt(MathF.Sqrt(samples.Count))
            : _numColsCustom < 1 ? samples.Count
            : _numColsCustom;
        var corner = Node.Position;
        for (var i = 0; i < samples.Count; i++)
            samples[i].Node.Position = corner + (Vec3)(_spacing * new Vec2(i % columns, i / columns));
    }

    public void DrawGizmos()
    {
        if (!World.Get<Names>()._isShowName)
            return;
        foreach (var sample in demoParticles)
            GizmoUtility.DrawLabel(sample.Node.Position + _nameOffset + sample._nameOffset, sample.Node.Name, Color.Black);
    }

    protected override void OnEnabled()
    {
        if (_isAutoUpdateLayoutOnValidate)
            UpdateLayout();
    }

    private sealed class Names
    {
        public bool _isShowName = true;
    }
}
