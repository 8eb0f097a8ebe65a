namespace Quorrel.Kit;

public static class CameraEdges
{
    extension(Camera camera)
    {
        /// <summary>Half the width of an orthographic view, in world units.</summary>
        public float HalfWidth => camera.Size * Screen.Aspect;
    }
}
