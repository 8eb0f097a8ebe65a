/*
 * Each value indexes LevelControl.birds, so the order must match that array.
 */
namespace Marrowin.Pet.Balloon;

public enum BirdType { Bird_1, Bird_2, Bird_3, Catus_1, Catus_2, Worm_1 }
