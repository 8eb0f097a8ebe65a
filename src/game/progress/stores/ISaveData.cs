namespace Quorrel.Game;

/// <summary>The whole content of one save file.</summary>
public interface ISaveData<TSelf> where TSelf : ISaveData<TSelf>
{
    /// <summary>Throws when the text is not a complete, sound file.</summary>
    static abstract TSelf Parse(string text);

    string ToText();
}
