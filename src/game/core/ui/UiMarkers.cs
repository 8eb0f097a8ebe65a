namespace Utilities;

// These only tell a scene's reader what a node is for.

/// <summary>A label for Japanese text. Every label's best fit already breaks lines between ideographs.</summary>
public sealed class TextKanjiFit : Label;

/// <summary>Marks a graphic whose <see cref="Graphic.HitMargin"/> matters.</summary>
public sealed class RaycastPaddingHelper : UiComponent;

/// <summary>Marks a panel that others show and hide.</summary>
public sealed class UIGeneralWithShowHideAnim : Component;

/// <summary>Marks a node that only has a meaning together with its parent.</summary>
public sealed class DrawGizmoOnParent : Component;
