namespace Dellamy.Game.Level43;

/// <summary>The sticky head of the roller: hair that it meets sticks to it and goes round with it.</summary>
public sealed class Level43ToolRoll : Component
{
    public const string FurName = "fur", ShirtName = "shirt";

    private const int ActionsPerFrame = 3;
    private const float FurOffset = 0.6f;

    /// <summary>Holds the collected hair, under the roller's mask. Flipped in x, so that a hair keeps its place along it.</summary>
    public required Node trFurGarbages;
    public required Level43Tool tool;

    private readonly Stack<Action> actFurAndRoll = [];

    public bool isMoveOnTshirt { get; private set; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        switch (other.Node.Name)
        {
            case FurName:
                actFurAndRoll.Push(() => Collect(other.Node));
                break;
            case ShirtName:
                isMoveOnTshirt = true;
                break;
            case Level43.CatName:
                other.Node.Find<Level43Cat>()?.CatAngry();
                break;
        }
    }

    protected override void OnTriggerStayed(Collider2D other)
    {
        if (other.Node.Name != ShirtName)
            return;

        foreach (var fur in trFurGarbages.Children)
            fur.LocalY += tool.ySpeed;
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (other.Node.Name == ShirtName)
            isMoveOnTshirt = false;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < ActionsPerFrame && actFurAndRoll.TryPop(out var action); i++)
            action();
    }

    private void Collect(Node fur)
    {
        // A hair already taken can be met again before its action runs.
        if (fur.Parent == trFurGarbages)
            return;

        var f = fur.X;
        fur.SetParent(trFurGarbages);
        var g = trFurGarbages.X;
        fur.LocalPosition = (g - f, tool.ySpeed > 0 ? -FurOffset : FurOffset, 0);
        var sprite = fur.Get<SpriteRenderer>();
        sprite.Masking = Masking.Inside;
        sprite.Color = new(0.9f, 0.9f, 0.9f, 1);
        fur.Add<Level43FurOnRoll>();
        fur.Get<CircleShape>().Enabled = false;
        Level43.Instance.CheckWin();
    }
}
