namespace Quorrel.Cooking;

/// <summary>How an event's levels are shown in its level details.</summary>
public sealed class VisualUIConfig
{
    public string localizeKeyLvNum = "";
    public bool isUseThumbShadowInLevelDetails = true;
    public float scaleThumbInLevelDetails = 1;
    public Vec2 anchoredPosThumbInLevelDetails;
}
