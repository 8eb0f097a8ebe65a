using System.Numerics;

namespace Quorrel.Engine;

/// <summary>A view of the world along its node's +z. Depths are distances in front of the camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees; null for an orthographic one.</summary>
    public float? FieldOfView { get; set; }
    public float Near { get; set; } = 0.01f;

    /// <summary>What the screen is filled with first; null draws over the earlier cameras.</summary>
    public Color? Background { get; set; } = "#FFF6E5";

    /// <summary>Cameras draw from low to high.</summary>
    public int Order { get; set; }
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>The layers whose colliders the pointer can reach.</summary>
    public int PointerMask { get; set; } = Layers.All;

    /// <summary>Whether colliders get <see cref="PointerEvent"/>s. They get pointer messages regardless.</summary>
    public bool SendsPointerEvents { get; set; } = true;
    public bool IsMain { get; set; } = true;

    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("No scene has a main camera.");

    /// <summary>The oldest running camera that is <see cref="IsMain"/>.</summary>
    public static Camera? MainOrNull => World.Get<RenderList>().Cameras.Find(static camera => camera.IsMain);

    /// <summary>What the camera sees of the plane z = 0.</summary>
    public Rect View => Rect.FromCorners(ScreenToPlane(Vec2.Zero), ScreenToPlane(Screen.Size));

    /// <summary>World to camera space, which ignores the node's scale.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Node.Position.ToNumerics())
        * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverse.Quaternion);

    /// <summary>World to screen pixels, after dividing by w. z comes out as the depth, undivided.</summary>
    public Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            var zoom = Screen.Height / 2f / HalfHeightAt(1);
            var (x, y) = Screen.Size / 2;
            return ViewMatrix * (FieldOfView is null
                ? new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 0, x, y, 0, 1)
                : new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, x, y, 1, 1, 0, 0, 0, 0));
        }
    }

    /// <summary>Adds an orthographic camera at z -10 to the active scene.</summary>
    public static Camera Create(float size = 5) =>
        new Node("Main Camera") { Position = (0, 0, -10) }.Add(new Camera { Size = size });

    /// <summary>The point's z is the depth, so a plain screen point comes out at the camera's own z.</summary>
    public Vec3 ScreenToWorld(Vec3 point) => ViewportToWorld((point.XY / Screen.Size).WithZ(point.Z));

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vec3 ViewportToWorld(Vec3 point)
    {
        var across = (point.XY * 2 - Vec2.One) * (Screen.Aspect, 1) * HalfHeightAt(point.Z);
        return Node.Position + Node.Rotation * across.WithZ(point.Z);
    }

    public Vec3 WorldToScreen(Vec3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    public Vec3 WorldToViewport(Vec3 point)
    {
        var local = Node.Rotation.Inverse * (point - Node.Position);
        return ((local.XY / (Screen.Aspect, 1) / HalfHeightAt(local.Z) + Vec2.One) / 2).WithZ(local.Z);
    }

    public Ray ScreenToRay(Vec2 point)
    {
        var origin = ScreenToWorld(point);
        return new(origin, FieldOfView is null ? Node.Forward : (ScreenToWorld(point.WithZ(1)) - origin).Normalized);
    }

    /// <summary>The point of the plane at <paramref name="z"/> that shows at a screen point.</summary>
    public Vec2 ScreenToPlane(Vec2 point, float z = 0) =>
        (ScreenToRay(point).Meet((0, 0, z), Vec3.Forward) ?? ScreenToWorld(point)).XY;

    protected override void OnEnabled() => World.Get<RenderList>().Cameras.Add(this);
    protected override void OnDisabled() => World.Get<RenderList>().Cameras.Remove(this);

    private float HalfHeightAt(float depth) => FieldOfView is { } angle ? depth * MathF.Tan(angle / 2 * Maths.ToRadians) : Size;
}
