namespace Quorrel.Levels.Basics;

/// <summary>Sends a glint across the sprite on its node, again and again.</summary>
public sealed class ShineShield : Component
{
    public float speedShine = 1;

    /// <summary>The position at which the glint starts over. It has left the picture at 1.</summary>
    public float timeBetweenShine = 5;

    private Material mat = null!;
    private float shinePosition;

    protected override void OnCreated() => mat = Node.Get<SpriteRenderer>().OwnMaterial;

    protected override void OnEnabled() => MoveShine(0);

    protected override void OnDisabled() => MoveShine(0);

    protected override void OnFrame()
    {
        var next = shinePosition + speedShine * GameTime.Delta;
        MoveShine(next < timeBetweenShine ? next : 0);
    }

    private void MoveShine(float position) => mat["_ShineLocation"] = shinePosition = position;
}
