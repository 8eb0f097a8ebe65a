namespace Quorrel.Engine;

/// <summary>An <see cref="EngineModule"/> that knows which blocking UI element is at a screen point.</summary>
public interface IUiHitTest
{
    Node? UiAt(Vec2 screenPoint);
}

/// <summary>An <see cref="EngineModule"/> that knows its front-most collider along a ray from a camera.</summary>
public interface IColliderHitTest
{
    (Node Node, float Distance)? ColliderAlong(Ray ray, int layerMask);
}
