namespace Dellamy.Game.Level7;

public enum LevelState { None = 0, InstallCake = 1, CandleFire = 2, Ending = 10 }

/// <summary>The kind of a part.</summary>
public enum ObjectType
{
    None, Candle, CandleMain, Berry, Orange, Strawberry, BearHat, DuckHat, BoxFire, StickFire, Flag, DogHat, ChickenHat,
    DiaHoaQua,
}

public enum CandleStatus { None, Idle, Fireing }

/// <summary>The last two are never entered.</summary>
public enum FireMakerBoxState { None, Appear, Open, FireMakeing, Close }

public enum FireStickStatus { None, Appear, FireMaker, FireActiving }
