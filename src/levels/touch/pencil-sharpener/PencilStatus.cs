/*
 * Names the stages of a pencil, in an order that Level46Pencil compares: those after GoingHolo
 * count as sharpened.
 */
namespace Dellamy.Game.Level46;

public enum PencilStatus { Static, Selected, GoingHolo, HoloCompleted, StaticCompleted, SelectedCompleted, HoloOuting }
