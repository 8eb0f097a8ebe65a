/*
 * Keeps the carpet's state for its tools and passes it to the material. Setters store a value and
 * mark the material as stale, and the late frame writes the shader properties together, so many
 * changes in a frame cost one write. SetUp must run first, since it fetches the material that
 * these writes need. Apart from that, the class picks the layer that the counters measure and
 * converts points between the world and the carpet's own -1 to 1 range.
 */
using System.Numerics;

namespace Vantosh.Levels.CleanCarpet;

/// <summary>
/// The carpet: its painted layers and their counters, where dirt may lie, and the three looks that the tools drive (how far
/// it is unrolled, where a tool pinches and pulls its pile, how flat each dirt layer lies).
/// </summary>
public sealed class Carpet : Component
{
    /// <summary>
    /// The numbers index paintableTextures, so reordering these names would point slots at other
    /// layers.
    /// </summary>
    public enum TextureSlot { MainTex, DirtTex1, DirtTex2, DirtTex3, DirtTex4, Normal }

    public const string ScrollPropertyName = "_ScrollProgress";
    public const string PinchPropertyName = "_PinchPosXYPullPosZW";
    public const string FlattenNormalStrengthPropertyName = "_DirtFlattenNormalStrength";

    public required MeshRenderer paintableModel;
    public required MeshRenderer modelRenderer;

    /// <summary>One a slot, by slot number; a slot that the carpet does not paint is left null.</summary>
    public required PaintableTexture?[] paintableTextures;

    public required ChangeCounter _changeCounter;
    public required ChannelCounter _channelCounter;
    public required Node dirtContainer;
    /// <summary>
    /// Unlike carpetBoundary, this takes no part in the conversions below.
    /// </summary>
    public Rect dirtSpawnArea;
    public Rect carpetBoundary;

    private Material _propertyBlock = null!;
    private float _scrollProgress;
    private Vector4 _pinchPosXYPullPosZW;
    private Vector4 _flattenNormalStrength;
    private bool _isNeedUpdateMaterial;

    public ChangeCounter ChangeCounter => _changeCounter;
    public ChannelCounter ChannelCounter => _channelCounter;

    public float ScrollProgress { get => _scrollProgress; set => Mark(ref _scrollProgress, value); }

    /// <summary>
    /// Two points in one vector: x and y hold the pinch, z and w the pull. PinchPos and PullPos
    /// each replace their own half and keep the other.
    /// </summary>
    public Vector4 PinchPosXYPullPosZW { get => _pinchPosXYPullPosZW; set => Mark(ref _pinchPosXYPullPosZW, value); }

    public Vec2 PinchPos
    {
        get => (_pinchPosXYPullPosZW.X, _pinchPosXYPullPosZW.Y);
        set => PinchPosXYPullPosZW = _pinchPosXYPullPosZW with { X = value.X, Y = value.Y };
    }

    public Vec2 PullPos
    {
        get => (_pinchPosXYPullPosZW.Z, _pinchPosXYPullPosZW.W);
        set => PinchPosXYPullPosZW = _pinchPosXYPullPosZW with { Z = value.X, W = value.Y };
    }

    public Vector4 FlattenNormalStrength { get => _flattenNormalStrength; set => Mark(ref _flattenNormalStrength, value); }

    /// <summary>
    /// Looks set before this call are kept in their fields and written here.
    /// </summary>
    public void SetUp()
    {
        _propertyBlock = modelRenderer.OwnMaterial;
        WriteMaterial();
    }

    /// <summary>
    /// The array needs an entry for each slot number, null where nothing is painted; a shorter one
    /// throws for the slots beyond its end.
    /// </summary>
    public PaintableTexture? GetPaintableTexture(TextureSlot slot) => paintableTextures[(int)slot];

    public void SetUpCounter(TextureSlot slot, Sprite? texture, Color tint)
    {
        var layer = GetPaintableTexture(slot);
        (_changeCounter.Layer, _changeCounter.Reference, _changeCounter.ReferenceTint) = (layer, texture, tint);
        // Both counters move to the same layer, so they measure one slot at a time; a slot left
        // null gives them no layer.
        _channelCounter.Layer = layer;
    }

    public void SetFlattenNormalStrength(TextureSlot slot, float value)
    {
        // Works on a copy and assigns it through the property, because changing the field directly
        // would not mark the material as stale.
        var strength = _flattenNormalStrength;
        switch (slot)
        {
            case TextureSlot.DirtTex1: strength.X = value; break;
            case TextureSlot.DirtTex2: strength.Y = value; break;
            case TextureSlot.DirtTex3: strength.Z = value; break;
            case TextureSlot.DirtTex4: strength.W = value; break;
            // MainTex and Normal have no component in the vector, so they leave both the strengths
            // and the mark untouched.
            default: return;
        }
        FlattenNormalStrength = strength;
    }

    /// <summary>A point's place across the carpet, -1 to 1 on x and z (held there beyond its edges), and its height above it.</summary>
    public Vec3 GetRelativePositionNormToBoundary(Vec3 worldPos)
    {
        var (c, b) = (Node.Position, carpetBoundary);
        // The boundary is relative to the carpet's position. With the carpet at x 1, X -2 and
        // Width 4, world x 2 gives 0.75 of the width and so 0.5. A zero width would divide by
        // zero, so it gives -1.
        var x = b.Width == 0 ? -1 : Maths.Clamp01((worldPos.X - c.X - b.X) / b.Width) * 2 - 1;
        // The rectangle's Y and Height run along world z, as the carpet lies flat.
        var z = b.Height == 0 ? -1 : Maths.Clamp01((worldPos.Z - c.Z - b.Y) / b.Height) * 2 - 1;
        return (x, worldPos.Y - c.Y, z);
    }

    public Vec3 GetWorldPositionByRelativePosition(Vec3 relativePos)
    {
        // Reverses the conversion above for points inside the boundary: 0.5 becomes 0.75 of a
        // width of 4, which from the left edge at -1 is world x 2. Points beyond an edge come back
        // on that edge, with their height kept.
        var (c, b) = (Node.Position, carpetBoundary);
        return (c.X + b.X + Maths.Clamp01((relativePos.X + 1) / 2) * b.Width, c.Y + relativePos.Y,
            c.Z + b.Y + Maths.Clamp01((relativePos.Z + 1) / 2) * b.Height);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Written late in the frame, so that it picks up the values that tools set during the
        // frame.
        if (_isNeedUpdateMaterial)
            WriteMaterial();
    }

    private void WriteMaterial()
    {
        _propertyBlock[ScrollPropertyName] = _scrollProgress;
        _propertyBlock.Set(PinchPropertyName, _pinchPosXYPullPosZW);
        _propertyBlock.Set(FlattenNormalStrengthPropertyName, _flattenNormalStrength);
        _isNeedUpdateMaterial = false;
    }

    /// <summary>
    /// Marks the material even when the value is unchanged; it compares nothing.
    /// </summary>
    private void Mark<T>(ref T field, T value)
    {
        field = value;
        _isNeedUpdateMaterial = true;
    }
}
