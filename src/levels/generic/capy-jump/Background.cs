namespace Orvick.PetGame.CapyJump;

/// <summary>One screen of sky, the <see cref="index"/>-th above the first.</summary>
public sealed class Background : PellinUnit
{
    public int index;
    public required SpriteRenderer spr;

    protected override void OnFirstFrame()
    {
        var v = 2 * Camera.Main.Size;
        Node.LocalPosition = new(0, v * index, Node.LocalPosition.Z);
        spr.Size = (v * Screen.Aspect, v);
    }
}
