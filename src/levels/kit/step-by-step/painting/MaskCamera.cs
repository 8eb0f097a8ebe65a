namespace Fennick;

/// <summary>
/// Lets the finger scratch a dirt sprite away: it stamps a mask white wherever the pointer is held over the dirt, and now and
/// then measures how much of the mask's middle is clean.
/// </summary>
public class MaskCamera : XarBehaviour
{
    public const string MaskTex = "_MaskTex", TransparencyTex = "_Transparency";
    private const float NEXT_PERCENT_TARGET_ADDED = 5;

    /// <summary>The mask is this much coarser than the working image, since it is sent to the display at every change.</summary>
    private const int Coarseness = 5;

    private static readonly Texel Clean = Color.White;

    /// <summary>Without a shader of its own it gets <see cref="Shaders.ScratchOff"/>.</summary>
    public required Renderer dustRenderer;

    /// <summary>The working image, which covers the whole of the dirt and in whose pixels the brush is measured.</summary>
    public int imageWidth = 1600, imageHeight = 1200;

    /// <summary>Frames of scratching that are skipped between two measurements.</summary>
    public int delayCalculatingPercent = 10;

    /// <summary>Turns the pointer into a world point. Left out, it is the main camera.</summary>
    public Camera? cam;

    /// <summary>Its main picture is the brush, a pixel to a unit of its sheet. Left out, a disc a third as wide.</summary>
    public Material? eraserMaterial;

    public bool requestReadPixel;
    public float lastPercent;
    public Action<float>? OnPercentCallback;

    private Texture? stamp;
    private bool _isDone;
    private bool _isLock;
    private int _currentDelay;
    private float _percentTarget;

    /// <summary>The mask of the present stain.</summary>
    public Texture? rt { get; private set; }

    private float Transparency
    {
        get => dustRenderer.OwnMaterial[TransparencyTex];
        set => dustRenderer.OwnMaterial[TransparencyTex] = value;
    }

    /// <summary>Starts a new stain, and moves the milestone on.</summary>
    public void OnSpawn(Sprite sprite)
    {
        StopAllRoutines();
        _isDone = false;
        AddNextPercentTarget();
        (dustRenderer as SpriteRenderer)?.Sprite = sprite;
        if (dustRenderer.Material.Shader is null)
            dustRenderer.Material = new(Shaders.ScratchOff);

        rt = new(imageWidth / Coarseness, imageHeight / Coarseness);
        rt.Clear(Color.Black);
        stamp = eraserMaterial?.GetPicture(Material.MainPicture) is { } brush
            ? Texture.From(brush, Sprite.UnitsPerWorldUnit / Coarseness)
            : Texture.From(Sprite.Disc, rt.Width / 3, rt.Height / 3);
        dustRenderer.OwnMaterial.Set(MaskTex, rt);
        Transparency = 1;
    }

    /// <summary>Stops measuring and fades what is left of the stain, then calls back.</summary>
    public void OnDeSpawn(Action? callback = null)
    {
        _isDone = true;
        OnPercentCallback = null;
        StartRoutine(FadeOut(callback));
    }

    /// <summary>Starts measuring, for this callback alone.</summary>
    public void GetPercent(Action<float> callback) => (OnPercentCallback, requestReadPixel) = (callback, true);

    public void EnableGetPercent(bool enable) => requestReadPixel = enable;
    public void LockDetecting(bool isLock) => _isLock = isLock;
    public void AddNextPercentTarget() => _percentTarget += NEXT_PERCENT_TARGET_ADDED;
    public bool IsReachedTarget(float current) => current >= _percentTarget;

    /// <summary>Pales the whole stain as it comes clean, down to an opacity of 0.3.</summary>
    public void TransparentMask(float percent) => Transparency = 1 - 0.7f * Ease.OutSine.Evaluate(percent / 100);

    protected override void OnLateFrame()
    {
        if (_isLock || _isDone || rt is null || GameTime.Delta <= 0 || !Input.PointerHeld)
            return;

        // In the dirt's own space, so that the holes are under the finger on a tilted stain too.
        var area = dustRenderer.LocalBounds.Rect;
        var point = dustRenderer.Node.ToLocal((cam ?? Camera.Main).ScreenToPlane(Input.Pointer).WithZ(dustRenderer.Node.Z)).XY;
        if (!area.Contains(point))
            return;
        Stamp(rt, stamp!, (point - area.Min) / area.Size);
        if (!requestReadPixel || _currentDelay++ < delayCalculatingPercent)
            return;
        _currentDelay = 0;
        lastPercent = Measure(rt);
        OnPercentCallback?.Invoke(lastPercent);
    }

    private static void Stamp(Texture mask, Texture brush, Vec2 uv)
    {
        var left = Maths.RoundToInt(uv.X * mask.Width) - brush.Width / 2;
        var bottom = Maths.RoundToInt(uv.Y * mask.Height) - brush.Height / 2;
        for (var y = 0; y < brush.Height; y++)
        {
            for (var x = 0; x < brush.Width; x++)
            {
                var shade = (byte)Math.Min(mask[left + x, bottom + y].R + brush[x, y].A, byte.MaxValue);
                mask[left + x, bottom + y] = new(shade, shade, shade, byte.MaxValue);
            }
        }
    }

    private static float Measure(Texture mask)
    {
        var (left, top) = (mask.Width / 5, mask.Height / 4);
        var clean = 0;
        for (var y = top; y < mask.Height - top; y++)
        {
            for (var x = left; x < mask.Width - left; x++)
                clean += mask[x, y] == Clean ? 1 : 0;
        }
        return clean * 100f / ((mask.Width - 2 * left) * (mask.Height - 2 * top));
    }

    private IEnumerator FadeOut(Action? callback)
    {
        while (Transparency > 0)
        {
            Transparency = MathF.Max(Transparency - 0.02f, 0);
            yield return Wait.Frame;
        }
        rt = stamp = null;
        callback?.Invoke();
    }
}
