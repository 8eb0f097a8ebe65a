namespace Quorrel.Cooking.Pizza;

/// <summary>A dim veil over the whole screen with a clear, rounded window that closes in on the object to touch.</summary>
public sealed class TutorialFocusMask : Component
{
    public required SpriteRenderer veil;

    private Material? mat;

    protected override void OnCreated()
    {
        mat = veil.OwnMaterial;
        Hide();
    }

    public void SetFocus(Rect wordRect)
    {
        if (mat is null)
            return;
        veil.Enabled = true;
        var material = mat;
        material.Set("_FocusPosition", wordRect.Center);
        Tween.Value(veil, 2.5f, 1.2f, 0.5f, scale => material.Set("_FocusScale", wordRect.Size * scale));
    }

    public void Hide() => veil.Enabled = false;

    public bool IsActive() => veil.Enabled;
}
