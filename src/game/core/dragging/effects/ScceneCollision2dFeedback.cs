namespace Utilities;

/// <summary>A marker with no behaviour.</summary>
public sealed class ScceneCollision2dFeedback : Component;
