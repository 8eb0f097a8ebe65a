namespace Vantosh.Levels.PetSpa;

/// <summary>The shampoo brush: it tells its job when it is picked up and put down, and shows foam on its bristles meanwhile.</summary>
public sealed class ToolPetSpaShampooBrush : ToolPetSpaAbstract
{
    public SpriteRenderer? brushSpriteRenderer;
    public Sprite? spriteUnsed;
    public Sprite? spriteUsed;

    public Callbacks onStartUse { get; } = [];

    public Callbacks onStopUse { get; } = [];

    protected override void OnSetup() => Show(spriteUnsed);

    protected override void OnStartUse()
    {
        base.OnStartUse();
        onStartUse.Invoke();
        Show(spriteUsed);
    }

    protected override void OnStopUse()
    {
        base.OnStopUse();
        onStopUse.Invoke();
        Show(spriteUnsed);
    }

    private void Show(Sprite? sprite)
    {
        if (brushSpriteRenderer is not null && sprite is not null)
            brushSpriteRenderer.Sprite = sprite;
    }
}
