namespace Vantosh.Levels.PetSpa;

/// <summary>
/// The pet's coat: two of its looks blended by <see cref="OverlayProgress"/>, under a dirt tint and a soap tint whose alphas
/// are their amounts. Values set in a frame reach the renderer once, at its end.
/// </summary>
public sealed class PetMaterialControl : Component
{
    public const string MainTex = "_MainTex", ColorTex0 = "_ColorTex0", Tex1 = "_Tex1", ColorTex1 = "_ColorTex1";
    public const string TransitionProgress = "_TransitionProgress", ColorDirtName = "_ColorDirt", ColorSoapName = "_ColorSoap";

    public required Renderer meshRenderer;
    public required TextureLayer[] _textureLayers;
    public Color _colorDirt = new(0.42f, 0.3f, 0.18f, 0);
    public Color _colorSoap = new(1, 1, 1, 0);

    // What is still to reach the renderer.
    private readonly Dictionary<string, System.Numerics.Vector4> _materialPropertyBlock = [];
    private readonly Dictionary<string, Sprite> _pictures = [];
    private bool _isPropertyBlockChanged;
    private float _transitionProgress;

    public float OverlayProgress
    {
        get => _transitionProgress;
        set => Write(TransitionProgress, _transitionProgress = value);
    }

    public Color ColorDirt
    {
        get => _colorDirt;
        set => Write(ColorDirtName, _colorDirt = value);
    }

    public Color ColorSoap
    {
        get => _colorSoap;
        set => Write(ColorSoapName, _colorSoap = value);
    }

    public float AlphaDirt
    {
        get => _colorDirt.A;
        set => ColorDirt = _colorDirt.WithAlpha(value);
    }

    public float AlphaSoap
    {
        get => _colorSoap.A;
        set => ColorSoap = _colorSoap.WithAlpha(value);
    }

    /// <summary>Shows the look of <paramref name="index"/> over the one before it; valid from 1 to the last.</summary>
    public void SetupTextureLayer(int index)
    {
        var (first, second) = (_textureLayers[index - 1], _textureLayers[index]);
        _pictures[MainTex] = first.texture;
        _pictures[Tex1] = second.texture;
        Write(ColorTex0, first.color);
        Write(ColorTex1, second.color);
        OverlayProgress = 1;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetupTextureLayer(_textureLayers.Length - 1);
        Write(ColorDirtName, _colorDirt);
        Write(ColorSoapName, _colorSoap);
        Apply();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_isPropertyBlockChanged)
            Apply();
    }

    private void Write(string name, float value) => Write(name, new Color(value, 0, 0, 0));

    private void Write(string name, Color value)
    {
        _materialPropertyBlock[name] = new(value.R, value.G, value.B, value.A);
        _isPropertyBlockChanged = true;
    }

    private void Apply()
    {
        var material = meshRenderer.Material.Shader == Shaders.PetLayers ? meshRenderer.Material : null;
        if (material is null)
            meshRenderer.Material = material = new Material(Shaders.PetLayers);
        foreach (var (name, value) in _materialPropertyBlock)
            material.Set(name, value);
        foreach (var (name, picture) in _pictures)
            material.Set(name, picture);
        _materialPropertyBlock.Clear();
        _pictures.Clear();
        _isPropertyBlockChanged = false;
        Applied++;
    }

    /// <summary>How many times the values have reached the renderer.</summary>
    internal int Applied { get; private set; }

    /// <summary>One look of the coat.</summary>
    public sealed record TextureLayer(Sprite texture, Color color);
}
