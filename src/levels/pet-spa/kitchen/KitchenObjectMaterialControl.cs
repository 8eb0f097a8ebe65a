using System.Numerics;
using CleanState = Vantosh.Levels.CleanKitchen.KitchenObjectNeedCleanAbstract.CleanState;

namespace Vantosh.Levels.CleanKitchen;

/// <summary>Shows a dish's washing stage on its sprite: grime, a wet sheen and lather, blended between four looks.</summary>
public sealed class KitchenObjectMaterialControl : Component
{
    public const string ColorMain = "_ColorMain", ColorDirt = "_ColorDirt", ColorWet = "_ColorWet", ColorSoap = "_ColorSoap";
    public const string DirtTexST = "_DirtTex_ST", SoapTexST = "_SoapTex_ST", DirtRadius = "_DirtRadius";
    public const float TEXTURE_OFFSET_RANDOM_RANGE = 10;

    /// <summary>
    /// The dish's picture tinted by "_ColorMain", with blotches of "_ColorDirt", a glossy streak of "_ColorWet" and a lather of
    /// "_ColorSoap", each as strong as its alpha. The two "_ST" vectors scale and shift the blotch and bubble patterns.
    /// "_DirtRadius", when above zero, keeps the blotches within that share of the picture's half-width from its centre.
    /// </summary>
    public static readonly Shader Dish = new("""
        uniform float4 _ColorMain = float4(1);
        uniform float4 _ColorDirt = float4(0.45, 0.33, 0.2, 0);
        uniform float4 _ColorWet = float4(0.6, 0.8, 0.95, 0);
        uniform float4 _ColorSoap = float4(1, 1, 1, 0);
        uniform float4 _DirtTex_ST = float4(1, 1, 0, 0);
        uniform float4 _SoapTex_ST = float4(1, 1, 0, 0);
        uniform float _DirtRadius = 0;
        half4 shade(float2 uv) {
            half4 c = picture(uv);
            c.rgb *= _ColorMain.rgb;
            float2 p = uv * _Size * _DirtTex_ST.xy + _DirtTex_ST.zw;
            float n = sin(p.x * 6.3 + 1.7) * sin(p.y * 5.1 - 0.6) + 0.7 * sin(p.x * 13.7 + p.y * 4.1) * sin(p.y * 11.3 - p.x * 3.3)
                + 0.35 * sin((p.x + p.y) * 23.0);
            float blot = smoothstep(0.55, 0.9, 0.5 + 0.4 * n);
            if (_DirtRadius > 0)
                blot *= 1 - smoothstep(_DirtRadius - 0.08, _DirtRadius, length(uv - 0.5) * 2);
            c.rgb = mix(c.rgb, _ColorDirt.rgb * c.a, saturate(_ColorDirt.a) * blot);
            float streak = smoothstep(0.75, 1, sin((uv.x - uv.y) * 9 + 1.2)) + 0.25;
            c.rgb = mix(c.rgb, _ColorWet.rgb * c.a, saturate(_ColorWet.a) * streak * 0.6);
            float2 q = uv * _Size * _SoapTex_ST.xy + _SoapTex_ST.zw;
            float2 cell = fract(q * 3.2) - 0.5;
            float bubble = 1 - smoothstep(0.25, 0.42, length(cell + 0.12 * sin(floor(q * 3.2) * 5.1)));
            c.rgb = mix(c.rgb, _ColorSoap.rgb * c.a, saturate(_ColorSoap.a) * (0.45 + 0.55 * bubble));
            return c;
        }
        """);

    public required SpriteRenderer _spriteRenderer;

    /// <summary>Above zero, the share of a round dish's radius that food may soil, so that its rim stays clean and it reads as a plate.</summary>
    public float dirtRadius;

    private GeneralConfig? _generalConfig;
    private Material? _materialPropertyBlock;
    private CleanState _currentCleanState;
    private float _progress;
    private bool _isNeedUpdateMaterial;

    public CleanState CleanState
    {
        get => _currentCleanState;
        set => (_currentCleanState, _isNeedUpdateMaterial) = (value, true);
    }

    public float Progress
    {
        get => _progress;
        set => (_progress, _isNeedUpdateMaterial) = (value, true);
    }

    public void SetUp(GeneralConfig generalConfig)
    {
        _generalConfig = generalConfig;
        if (_spriteRenderer.Material.Shader != Dish)
            _spriteRenderer.Material = new(Dish);
        _materialPropertyBlock = _spriteRenderer.OwnMaterial;
        (_currentCleanState, _progress, _isNeedUpdateMaterial) = (CleanState.Dirty, 0, true);
        _materialPropertyBlock.Set(DirtRadius, dirtRadius);
        foreach (var name in (ReadOnlySpan<string>)[DirtTexST, SoapTexST])
        {
            var st = _materialPropertyBlock.GetVector(name);
            if (st.X == 0 && st.Y == 0)
                st = new(1, 1, 0, 0);
            st.Z += Rng.Range(-TEXTURE_OFFSET_RANDOM_RANGE, TEXTURE_OFFSET_RANDOM_RANGE);
            st.W += Rng.Range(-TEXTURE_OFFSET_RANDOM_RANGE, TEXTURE_OFFSET_RANDOM_RANGE);
            _materialPropertyBlock.Set(name, st);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!_isNeedUpdateMaterial || _generalConfig is not { } config || _materialPropertyBlock is null)
            return;
        _isNeedUpdateMaterial = false;
        var look = _currentCleanState switch
        {
            CleanState.Dirty => config.materialConfigDirty,
            CleanState.Wet => MaterialConfig.Blend(config.materialConfigDirty, config.materialConfigWetFull, config.progressMappingWet.At(_progress)),
            CleanState.WetFull => config.materialConfigWetFull,
            CleanState.Soaped => MaterialConfig.Blend(config.materialConfigWetFull, config.materialConfigSoapedFull, config.progressMappingSoap.At(_progress)),
            CleanState.SoapedFull => config.materialConfigSoapedFull,
            CleanState.Washed => MaterialConfig.Blend(config.materialConfigSoapedFull, config.materialConfigWashedFull, config.progressMappingWash.At(_progress)),
            _ => config.materialConfigWashedFull,
        };
        _materialPropertyBlock.Set(ColorMain, look.mainColor);
        _materialPropertyBlock.Set(ColorDirt, look.dirtColor);
        _materialPropertyBlock.Set(ColorWet, look.wetColor);
        _materialPropertyBlock.Set(ColorSoap, look.soapColor);
    }

    /// <summary>One look of a dish.</summary>
    public sealed record MaterialConfig(Color mainColor, Color dirtColor, Color wetColor, Color soapColor)
    {
        /// <summary>Each channel of each colour from a to b by w, unclamped.</summary>
        public static MaterialConfig Blend(MaterialConfig a, MaterialConfig b, float w) =>
            new(Mix(a.mainColor, b.mainColor, w), Mix(a.dirtColor, b.dirtColor, w), Mix(a.wetColor, b.wetColor, w), Mix(a.soapColor, b.soapColor, w));

        private static Color Mix(Color a, Color b, float w) =>
            new(a.R + (b.R - a.R) * w, a.G + (b.G - a.G) * w, a.B + (b.B - a.B) * w, a.A + (b.A - a.A) * w);
    }

    /// <summary>The four looks of one kind of dish and how each stage's progress blends them.</summary>
    public sealed class GeneralConfig
    {
        public MaterialConfig materialConfigDirty = new(Color.White, new(0.62f, 0.4f, 0.22f, 0.95f), new(0.6f, 0.8f, 0.95f, 0), new(1, 1, 1, 0));
        public MaterialConfig materialConfigWetFull = new(Color.White, new(0.62f, 0.4f, 0.22f, 0.8f), new(0.6f, 0.8f, 0.95f, 0.8f), new(1, 1, 1, 0));
        public MaterialConfig materialConfigSoapedFull = new(Color.White, new(0.62f, 0.4f, 0.22f, 0.3f), new(0.6f, 0.8f, 0.95f, 0.4f), new(1, 1, 1, 0.9f));
        public MaterialConfig materialConfigWashedFull = new(Color.White, new(0.62f, 0.4f, 0.22f, 0), new(0.6f, 0.8f, 0.95f, 0.25f), new(1, 1, 1, 0));
        public Curve progressMappingWet = Curve.Linear((0, 0), (1, 1));
        public Curve progressMappingSoap = Curve.Linear((0, 0), (1, 1));
        public Curve progressMappingWash = Curve.Linear((0, 0), (1, 1));
    }
}
