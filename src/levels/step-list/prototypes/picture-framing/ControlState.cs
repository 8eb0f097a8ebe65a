/*
 * Numbers the movements from 1, so MoveUpDown is 3 and 0 has no name.
 */
namespace Marrowin.PictureFraming;

public enum ControlState { MoveHorizontal = 1, MoveForward, MoveUpDown }
