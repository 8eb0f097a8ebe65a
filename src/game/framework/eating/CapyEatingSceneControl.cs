using Fennick;
using Fennick.Cooking;

namespace Quorrel.Game;

/// <summary>Stages the meal that closes a level: the table is laid, the player feeds the capybara, and the level may end.</summary>
public class CapyEatingSceneControl : XarBehaviour
{
    public bool hasFadeInPhase = true;
    public SpriteRenderer? background;

    /// <summary>Nothing slides in, and the four nodes below may be left out.</summary>
    public bool alreadyHasTableAndDish;
    public Node? table;
    public Node? tableMovePos;
    public Node? dishHolder;
    public Node? dishMovePos;
    public float tableMoveDuration = 1;
    public float dishMoveDuration = 1;

    public required NSnapObject dish;
    public required RuvurizoEating ruvurizo;
    public required AfterEatVfx afterEatVfx;
    public bool isCallEndGame;

    /// <summary>Real seconds.</summary>
    public float delayCallEndGameAfterEat;

    /// <summary>Once the meal's room has faded in over the level, which is then hidden behind it.</summary>
    public Callbacks onCovered { get; } = [];

    private static LevelBase? Level => LevelBase.instance.OrNull();

    public void SetupScene()
    {
        BlockInput(true);
        if (hasFadeInPhase && background is not null)
            background.FadeTo(1, 1).From(0).OnComplete(ShowScene);
        else
            ShowScene();
    }

    public void ShowScene()
    {
        onCovered.Invoke();
        if (alreadyHasTableAndDish)
        {
            Serve();
            return;
        }
        Tween.Sequence(this)
            .Append(table!.MoveTo(tableMovePos!.Position, tableMoveDuration).Ease(Ease.InOutSine))
            .Append(dishHolder!.MoveTo(dishMovePos!.Position, dishMoveDuration).Ease(Ease.InOutSine))
            .OnComplete(Serve);
    }

    public void OnEat()
    {
        dish.Node.ScaleTo(0, 0.3f);
        Level?.StopTimeCounterModifiers.AddModifier(this);
    }

    public void ShowVfx()
    {
        afterEatVfx.Play();
        if (isCallEndGame)
            Tween.After(this, delayCallEndGameAfterEat, () => Level?.EndGame());
    }

    /// <summary>Holds or lets go of both the level's input and its clock.</summary>
    public void BlockInput(bool isBlock)
    {
        if (isBlock)
        {
            Level?.BlockPlayerInteractModifiers.AddModifier(this);
            Level?.StopTimeCounterModifiers.AddModifier(this);
        }
        else
        {
            Level?.BlockPlayerInteractModifiers.RemoveModifier(this);
            Level?.StopTimeCounterModifiers.RemoveModifier(this);
        }
    }

    protected override void OnFirstFrame()
    {
        ruvurizo.onEatEnd.Add(ShowVfx);
        dish.AddSnapEvent(OnEat);
        SetupScene();
    }

    private void Serve()
    {
        ruvurizo.Show();
        BlockInput(false);
    }
}
