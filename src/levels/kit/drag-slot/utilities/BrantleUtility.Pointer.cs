namespace Brantle;

/// <summary>A touch's place among the current ones, and its position in screen pixels.</summary>
public readonly record struct TouchData(int Index, Vec3 Position);

// The left mouse button counts as touch 0.
public static partial class BrantleUtility
{
    public static bool IsPointerDown() => Input.PointerPressed;

    public static bool IsPointerUp() => Input.PointerReleased;

    public static bool IsPointerActive() => Input.PointerHeld;

    /// <summary>Lists the touches that began in this frame.</summary>
    public static bool IsAnyPointerDown(out List<TouchData> touchDataList)
    {
        touchDataList = [];
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began)
                touchDataList.Add(new TouchData(i, Input.Touches[i].Position));
        }
        return touchDataList.Count > 0;
    }

    /// <summary>Zero when there is no such touch.</summary>
    public static Vec3 GetPointerScreenPosition(int touchIndex = 0) =>
        touchIndex < Input.Touches.Count ? Input.Touches[touchIndex].Position : Vec3.Zero;

    /// <param name="zPosition">The depth in front of the camera.</param>
    public static Vec3 GetPointerWorldPosition(Camera? camera = null, float zPosition = 0, int touchIndex = 0) =>
        ScreenToWorldPosition(GetPointerScreenPosition(touchIndex) with { Z = zPosition }, camera);

    public static Vec3 ScreenToWorldPosition(Vec3 screenPosition, Camera? camera = null) =>
        (camera ?? Camera.MainOrNull)?.ScreenToWorld(screenPosition) ?? Vec3.Zero;

    public static bool CheckClickOnUI(int touchIndex = 0) => Input.IsOverUi(GetPointerScreenPosition(touchIndex).XY);

    /// <summary>Whether a touch is in a world area. Areas that share an edge never both have it.</summary>
    internal static bool IsTouchIn(Rect area, int touchIndex)
    {
        var point = GetPointerWorldPosition(touchIndex: touchIndex);
        return point.X >= area.Left && point.X < area.Right && point.Y >= area.Bottom && point.Y < area.Top;
    }
}
