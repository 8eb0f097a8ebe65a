using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Dellamy.Game.Level50;

/// <summary>Rebuild a layered picture of a butterfly from its scattered pieces, the lowest layers first.</summary>
public sealed class Level50 : PommerLevelBase
{
    public const string CircleName = "ButterflyCircle";
    public const int Pieces = 12;

    /// <summary>The authored layout tolerates the comma that <see cref="CreateLevel"/> leaves before the closing bracket.</summary>
    private static readonly JsonSerializerOptions Reading = new() { AllowTrailingCommas = true };

    /// <summary>Each piece where it lies in the finished picture, as <see cref="CreateLevel"/> writes it.</summary>
    public required string data;

    public List<ButterFlyPiece> boneOrigin { get; private set; } = [];

    /// <summary>Placed or not, by piece name.</summary>
    public Dictionary<string, bool> dictBone { get; } = [];

    public static Level50 Instance => (Level50)instance;

    private Level50ButterflyPartCtr? Held => gobTouchSelected?.Find<Level50ButterflyPartCtr>();

    private IEnumerable<Level50ButterflyPartCtr> Parts =>
        Node.Children.Select(child => child.Find<Level50ButterflyPartCtr>()).OfType<Level50ButterflyPartCtr>();

    public static List<ButterFlyPiece> Parse(string text) => JsonSerializer.Deserialize<List<ButterFlyPiece>>(text, Reading) ?? [];

    public void BoneTrue()
    {
        Haptics.Play(HapticPattern.SoftImpact);
        if (gobTouchSelected is { } piece)
            dictBone[piece.Name] = true;
        RemoveSelected();
        if (!isWinLevel && dictBone.Values.Count(placed => placed) == Pieces)
        {
            isWinLevel = true;
            Tween.After(this, 1, EndGame, realTime: false);
        }
    }

    /// <summary>Writes down the pieces as they lie now, for <see cref="data"/>.</summary>
    public string CreateLevel()
    {
        var text = new StringBuilder("[");
        foreach (var child in Node.Children.Where(child => child.Name != CircleName))
            text.Append(CultureInfo.InvariantCulture,
                $$"""{"name":"{{child.Name}}","position":[{{Join(child.Position)}}],"rotate":[{{Join(child.Euler)}}]},""");
        var layout = text.Append(']').ToString();
        Log.Info(layout);
        return layout;

        static string Join(Vec3 v) => string.Join(',', new[] { v.X, v.Y, v.Z }.Select(f => f.ToString("R", CultureInfo.InvariantCulture)));
    }

    /// <summary>Turns every piece to a random whole angle, to scatter a finished picture while authoring it.</summary>
    public void RandomRotate()
    {
        foreach (var child in Node.Children.Where(child => child.Name != CircleName))
            child.Euler = (0, 0, Rng.Range(0, 360));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        boneOrigin = Parse(data);
        foreach (var piece in boneOrigin)
        {
            dictBone[piece.name] = false;
            Node.FindChild(piece.name)?.Get<Level50ButterflyPartCtr>().Init(piece);
        }
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (Held is not { } piece)
            return;

        if (dictBone.GetValueOrDefault(piece.Node.Name))
        {
            if (!piece.isCheckForPieceTrue())
                return;
            dictBone[piece.Node.Name] = false;
        }

        var z = Math.Min(Parts.Min(part => part.Node.Z), 0);
        piece.BoneDrag(z - 0.01f);
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        var move = TakeMove();
        if (Held is { } piece && !dictBone.GetValueOrDefault(piece.Node.Name))
            piece.Node.Position += move;
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        Held?.BoneDrop();
        base.UpEvent(screenPos);
    }
}
