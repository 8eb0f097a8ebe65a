namespace Quorrel.Cooking.Pizza;

/// <summary>What a touch object does when its selection ends.</summary>
public enum EEndSelecthAction
{
    None = 0,
    UnTouch = 1,
}
