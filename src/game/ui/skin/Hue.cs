namespace Quorrel.Game;

/// <summary>The colours that buttons come in. Green goes on, yellow pays, violet shows a video, red closes or destroys.</summary>
public enum Hue { Green, Yellow, Orange, Red, Pink, Violet, Blue, Teal, Wood, Cream, Grey }
