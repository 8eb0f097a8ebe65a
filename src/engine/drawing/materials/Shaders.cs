namespace Quorrel.Engine;

/// <summary>The shaders that many scenes use: <c>Material = new(Shaders.Shine)</c>.</summary>
public static class Shaders
{
    /// <summary>A slanted glint that crosses the picture as "_ShineLocation" runs from 0 to 1; unseen at both ends.</summary>
    public static Shader Shine { get; } = new("""
        uniform float _ShineLocation = 0;
        uniform float4 _ShineColor = float4(1);
        uniform float _ShineWidth = 0.12;
        uniform float _ShineGlow = 1;
        uniform float _Contrast = 1;
        half4 shade(float2 uv) {
            half4 c = picture(uv);
            c.rgb = clamp((c.rgb - 0.5 * c.a) * _Contrast + 0.5 * c.a, 0, c.a);
            float along = (uv.x * _Size.x + (1 - uv.y) * _Size.y * 0.6) / (_Size.x + _Size.y * 0.6);
            float d = (along - mix(-_ShineWidth, 1 + 1.8 * _ShineWidth, _ShineLocation)) / _ShineWidth;
            float band = max(1 - smoothstep(0.6, 1, abs(d)), 0.7 * (1 - smoothstep(0.1, 0.3, abs(d + 1.5))));
            c.rgb += (c.a - c.rgb) * saturate(_ShineColor.rgb * _ShineColor.a * _ShineGlow * band * 0.8);
            return c;
        }
        """);

    /// <summary>
    /// A coat in two looks, the picture ("_MainTex") and "_Tex1", each tinted by its colour and blended by
    /// "_TransitionProgress" (1 shows "_Tex1"); blotches of "_ColorDirt" and a lather of "_ColorSoap" lie over it, as much as
    /// their alphas say.
    /// </summary>
    public static Shader PetLayers { get; } = new("""
        uniform shader _Tex1;
        uniform float4 _ColorTex0 = float4(1);
        uniform float4 _ColorTex1 = float4(1);
        uniform float _TransitionProgress = 0;
        uniform float4 _ColorDirt = float4(0.42, 0.3, 0.18, 0);
        uniform float4 _ColorSoap = float4(1, 1, 1, 0);
        half4 shade(float2 uv) {
            half4 first = picture(uv) * half4(_ColorTex0.rgb, 1) * _ColorTex0.a;
            half4 second = _Tex1.eval(uv) * half4(_ColorTex1.rgb, 1) * _ColorTex1.a;
            half4 c = mix(first, second, saturate(_TransitionProgress));
            float2 p = uv * _Size;
            float blot = smoothstep(0.15, 0.55, 0.5 + 0.5 * sin(p.x * 3.1 + 1.3) * sin(p.y * 2.7 + 0.4) + 0.25 * sin(p.x * 7.3 - p.y * 5.9));
            c.rgb = mix(c.rgb, _ColorDirt.rgb * c.a, saturate(_ColorDirt.a) * (0.35 + 0.65 * blot));
            float2 cell = fract(p * 2.6) - 0.5;
            float bubble = 1 - smoothstep(0.28, 0.42, length(cell));
            c.rgb = mix(c.rgb, _ColorSoap.rgb * c.a, saturate(_ColorSoap.a) * (0.55 + 0.4 * bubble));
            return c;
        }
        """);

    /// <summary>
    /// The picture as a veil with a clear window of rounded corners: "_FocusPosition" is the window's centre and
    /// "_FocusScale" its size, both in world units. A guide frames with it the thing to touch.
    /// </summary>
    public static Shader FocusMask { get; } = new("""
        uniform float2 _FocusPosition = float2(0);
        uniform float2 _FocusScale = float2(0);
        uniform float _FocusSoftness = 0.08;
        half4 shade(float2 uv) {
            float2 d = abs(world(uv) - _FocusPosition) - _FocusScale * 0.5;
            float corner = min(0.3, 0.5 * min(_FocusScale.x, _FocusScale.y));
            float outside = length(max(d + corner, 0)) + min(max(d.x + corner, d.y + corner), 0) - corner;
            return picture(uv) * smoothstep(0, _FocusSoftness, outside);
        }
        """);

    /// <summary>The picture's silhouette in "_FillColor", mixed in by "_FillBlend": ghosts, shadows and hit flashes.</summary>
    public static Shader FlatFill { get; } = new("""
        uniform float4 _FillColor = float4(1);
        uniform float _FillBlend = 1;
        half4 shade(float2 uv) {
            half4 c = picture(uv);
            return mix(c, half4(_FillColor.rgb, 1) * _FillColor.a * c.a, _FillBlend);
        }
        """);

    /// <summary>
    /// The picture's silhouette sunk into what it lies on: "_FillColor" inside, "_ShadeColor" along its upper left inner edge
    /// and "_LightColor" along its lower right, each band "_Depth" units wide. Colours with alpha darken or light whatever
    /// lies beneath, so one recess serves on any surface. Where "_LineColor" has alpha, the picture's own dark lines within
    /// are traced in it, so that a hollow still says which thing goes there.
    /// </summary>
    public static Shader Recess { get; } = new("""
        uniform float4 _FillColor = float4(0.36, 0.23, 0.16, 0.2);
        uniform float4 _ShadeColor = float4(0.36, 0.23, 0.16, 0.45);
        uniform float4 _LightColor = float4(1, 1, 1, 0.5);
        uniform float4 _LineColor = float4(0);
        uniform float _Depth = 0.06;
        // Past the picture's edge is outside, though its edge pixels would repeat there.
        half solid(float2 uv) { return uv.x < 0 || uv.y < 0 || uv.x > 1 || uv.y > 1 ? 0 : picture(uv).a; }
        half4 shade(float2 uv) {
            half a = picture(uv).a;
            float2 toward = float2(_Depth, -_Depth) / _Size;
            half shadow = 0, lit = 0;
            for (float k = 1; k <= 3; k++) {
                shadow += 1 - solid(uv - toward * k / 3);
                lit += 1 - solid(uv + toward * k / 3);
            }
            shadow = min(shadow / 1.5, 1);
            lit = min(lit / 1.5, 1) * (1 - shadow);
            half4 c = mix(mix(_FillColor, _ShadeColor, shadow), _LightColor, lit);
            // The outline along the lit and shaded edges is left to them.
            half4 p = picture(uv);
            half line = smoothstep(0.36, 0.28, dot(p.rgb / max(p.a, 0.001), half3(0.3, 0.59, 0.11))) * (1 - max(shadow, lit));
            c = mix(c, _LineColor, line * sign(_LineColor.a));
            return half4(c.rgb * c.a, c.a) * a;
        }
        """);

    /// <summary>
    /// The picture's silhouette in "_FillColor" with a rim of "_RimColor", "_RimWidth" units wide, just inside its edge, and
    /// its own dark lines traced in the rim's colour: unlike a recess, it still says what goes there, as a clock's face or a
    /// sofa's cushions, on a ground of nearly its own colour.
    /// </summary>
    public static Shader RimmedFill { get; } = new("""
        uniform float4 _FillColor = float4(1);
        uniform float4 _RimColor = float4(0, 0, 0, 1);
        uniform float _RimWidth = 0.05;
        half4 shade(float2 uv) {
            half4 c = picture(uv);
            half far = 1;
            for (float turn = 0; turn < 12; turn++) {
                // Past the picture's edge is clear, so a shape that fills it to the edge is rimmed there too.
                float2 near = uv + float2(cos(turn * 0.5236), sin(turn * 0.5236)) * _RimWidth / _Size;
                far = min(far, near == clamp(near, 0, 1) ? picture(near).a : 0);
            }
            half lightness = dot(c.rgb / max(c.a, 0.001), half3(0.3, 0.59, 0.11));
            half rim = max(smoothstep(0.35, 0.65, 1 - far), smoothstep(0.36, 0.28, lightness));
            return mix(half4(_FillColor.rgb, 1) * _FillColor.a, half4(_RimColor.rgb, 1) * _RimColor.a, rim) * c.a;
        }
        """);

    /// <summary>A rim of "_OutlineColor", "_OutlineWidth" units wide, round the picture.</summary>
    public static Shader Outline { get; } = new("""
        uniform float4 _OutlineColor = float4(1);
        uniform float _OutlineWidth = 0.06;
        half4 shade(float2 uv) {
            half near = 0;
            for (float turn = 0; turn < 16; turn++)
                near = max(near, picture(uv + float2(cos(turn * 0.3927), sin(turn * 0.3927)) * _OutlineWidth / _Size).a);
            half4 c = picture(uv);
            return c + half4(_OutlineColor.rgb, 1) * _OutlineColor.a * near * (1 - c.a);
        }
        """) { Margin = 0.25f };

    /// <summary>
    /// Shows the picture (a vessel's inside) up to a surface that stays level however the vessel tilts. "_FillAmount" is the
    /// surface's height above the picture's centre, in picture heights: -0.5 is empty and 0.5 full. "_C1" to "_C4" tint four
    /// layers from the bottom up, each "_LayerHeight" thick; "_SARM" squeezes all heights, for a vessel on its side.
    /// </summary>
    public static Shader Liquid { get; } = new("""
        uniform float _FillAmount = 0;
        uniform float _SARM = 1;
        uniform float _LayerHeight = 0.25;
        uniform float4 _C1 = float4(1);
        uniform float4 _C2 = float4(1);
        uniform float4 _C3 = float4(1);
        uniform float4 _C4 = float4(1);
        half4 shade(float2 uv) {
            float tall = length(world(float2(0, 1)) - world(float2(0)));
            float height = (world(uv).y - world(float2(0.5)).y) / tall / max(_SARM, 0.001);
            float layer = (height + 0.5) / _LayerHeight;
            float4 tint = layer < 1 ? _C1 : layer < 2 ? _C2 : layer < 3 ? _C3 : _C4;
            float depth = (_FillAmount - height) * tall * _SARM;
            half4 c = picture(uv) * half4(tint.rgb, 1) * tint.a;
            c.rgb = mix(c.rgb, half3(c.a), 0.35 * (1 - smoothstep(0.05, 0.06, depth)));
            return c * smoothstep(0, 0.01, depth);
        }
        """);

    /// <summary>Shows the picture up to the height "_GrowUp" (0..1), under a surface tilted by "_Rotation" degrees.</summary>
    public static Shader Bottle { get; } = new("""
        uniform float _GrowUp = 0.5;
        uniform float _Rotation = 0;
        half4 shade(float2 uv) {
            float2 up = float2(-sin(radians(_Rotation)), cos(radians(_Rotation)));
            float height = dot((uv - 0.5) * _Size, up) / dot(_Size, abs(up)) + 0.5;
            return picture(uv) * smoothstep(0, 0.004, _GrowUp - height);
        }
        """);

    /// <summary>Cuts away the given share of the picture from each side.</summary>
    public static Shader Clip { get; } = new("""
        uniform float _ClipUvLeft = 0;
        uniform float _ClipUvRight = 0;
        uniform float _ClipUvUp = 0;
        uniform float _ClipUvDown = 0;
        half4 shade(float2 uv) {
            bool kept = uv.x >= _ClipUvLeft && uv.x <= 1 - _ClipUvRight && uv.y >= _ClipUvDown && uv.y <= 1 - _ClipUvUp;
            return kept ? picture(uv) : half4(0);
        }
        """);

    /// <summary>Makes the picture simmer, by "_HandDrawnAmount" (4 is a boil) at "_HandDrawnSpeed" (10 is brisk).</summary>
    public static Shader Wobble { get; } = new("""
        uniform float _HandDrawnAmount = 0;
        uniform float _HandDrawnSpeed = 5;
        half4 shade(float2 uv) {
            float2 wave = sin(uv.yx * _Size.yx * float2(7, 6) + floor(_Time * 20) * _HandDrawnSpeed * float2(0.05, 0.065));
            return picture(uv + wave * _HandDrawnAmount * 0.006 / _Size);
        }
        """) { Margin = 0.05f };

    /// <summary>Hides the picture where "_MaskTex" is white.</summary>
    public static Shader ScratchOff { get; } = new("""
        uniform shader _MaskTex;
        half4 shade(float2 uv) { return picture(uv) * (1 - _MaskTex.eval(uv).r); }
        """);
}
