namespace Orvick.Plovar.Remake295;

/// <summary>What a drawer takes.</summary>
public enum DrawerType
{
    Glass = 0,
    Glove = 1,
    Sock = 2,
    Towel = 3,
}
