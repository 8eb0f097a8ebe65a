using Marrowin;

namespace Quorrel.Levels.StepList;

/// <summary>Opens a step-list level with hearts to lose, moved on to one of its steps.</summary>
internal static class StepListLevel
{
    public static LevelControl OpenAt(GameSession game, int number, int step = 0)
    {
        game.Open(LevelCatalogue.Find(number)!);
        var level = LevelControl.Ins!;
        level.SetUpLevelInfo(0, 0, 0, 0, null, new LevelBase.CookingLevelConfig());
        game.Run(0.5f);
        for (var i = 0; i < step; i++)
            level.NextStep();
        if (step > 0)
            game.Run(2);
        return level;
    }
}
