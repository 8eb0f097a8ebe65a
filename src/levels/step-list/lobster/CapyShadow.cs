namespace Marrowin.Cooking.Lobster;

/// <summary>One of the fading copies that the capybara leaves behind as it dashes off.</summary>
public sealed class CapyShadow : Component
{
    public required CustomColorSkeleton customColor;

    public void OnInit()
    {
        Node.Active = true;
        customColor.SetColor(Color.White);
        customColor.DoColor(new Color(0, 0, 0, 0), 0.2f, 0);
        Tween.After(this, 0.3f, OnDespawn, realTime: false);
    }

    public void OnDespawn() => Node.Active = false;
}
