namespace Quorrel.Levels.MiniGames;

/// <summary>The little round bird of the bird levels: a body, two wings and the lids it sleeps with, in any of its colours.</summary>
internal static class BirdRig
{
    public const string Idle = "idle", Fly = "fly", Sleep = "sleep", Done = "done";

    /// <summary>Its feet stand at the rig's origin; the body's middle is this high.</summary>
    public const float BodyHeight = 0.6f;

    public static Rig Of(SpriteSheet sheet, string colour) => new Rig(sheet)
        .Bone("body", at: (0, BodyHeight), picture: $"bird-{colour}")
        .Bone("wing-left", "body", at: (-0.42f, -0.06f), picture: $"wing-{colour}", scale: (-1, 1), order: -1)
        .Bone("wing-right", "body", at: (0.42f, -0.06f), picture: $"wing-{colour}", order: -1)
        .Bone("lids", "body", at: (0, 0.14f), picture: $"lids-{colour}", order: 1)
        .Clips(
            new Clip(Idle, 2.2f).Looping().Squash("body", 1, 1.04f, 1).Turn("wing-right", 0, 8, 0).Turn("wing-left", 0, -8, 0)
                .Active("lids", false),
            new Clip(Fly, 0.3f).Looping().Turn("wing-right", 0, 55, 0).Turn("wing-left", 0, -55, 0).MoveY("body", 0, 0.06f, 0)
                .Active("lids", false),
            new Clip(Sleep, 3).Looping().Squash("body", 0.96f, 0.93f, 0.96f).Active("lids", true),
            new Clip(Done, 0.5f).Looping().MoveY("body", 0, 0.3f, 0).Turn("wing-right", 0, 40, 0).Turn("wing-left", 0, -40, 0)
                .Active("lids", false));
}
