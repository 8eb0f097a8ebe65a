namespace Quorrel.Game;

// The names and the numbers of the first three are in the saved band.
public enum VersionMusic { Version1, Version2, Version3 }

public enum CapyNumber { Capy1, Capy2, Capy3, Capy4, Capy5, Capy6, Capy7 }

public enum MusicalItemName { None, Bass, Clap, Drum, HitHat, Guitar, Kick, Vocal1, Vocal2, Vocal3, Vocal4 }

/// <summary>Which versions of the song a band has.</summary>
public enum StatePlayMusic { None, Only1, Only2, Both }

public enum CapySingingState { None, Singing, Mute, UnMute, OnlySinging }

public enum ButtonMusicType { Mute, PlayOnly, Close }

public enum ButtonStatus { On, Off }

public enum MusicState { None, Playing }
