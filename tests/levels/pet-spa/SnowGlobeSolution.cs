/*
 * Plays the snow globe level to its end with the simulated hand, through three acts: miniatures
 * are placed and sprayed, the globe is filled and its base fitted together, and the finished globe
 * is switched on. Gestures alternate with waits on the level's own state, because each one needs
 * what the last one brought about. The act objects are read from the level only when their turn
 * comes.
 */
using Vantosh.Levels.Xmas.SnowGlobe;

namespace Quorrel.Levels.PetSpa;

public sealed class SnowGlobeSolution : Solution<SnowGlobeScene, LevelControlXmasMakeSnowGlobe>
{
    protected override void Play(Hand hand, LevelControlXmasMakeSnowGlobe level)
    {
        var village = level._actAttachMiniatures!;
        var parts = village._gameplayControlPlaceParts.PartsToPlace;
        hand.WaitUntil(() => parts.All(part => part.Node.IsActiveInScene), 10);
        hand.Wait(0.3f);
        foreach (var part in parts)
        {
            // Only the first part passes a true hint; the others are dragged the same way without
            // one.
            hand.Drag(part, to: part.SnapPosition, exact: true, hint: part == parts[0]);
            hand.Wait(0.3f);
        }

        // The spray's nozzle is held over the village for a few seconds.
        var spray = village._toolSprayMiniatureWaterproof;
        var group = level._sharedReferences.globeMiniatureGroup;
        hand.WaitUntil(() => group.Node.IsActiveInScene);
        hand.Press(spray);
        hand.MoveTo(group.Node.XY + (0.6f, -1.1f), speed: 800);
        // The strip spans 1.2 by 0.4 around the spot just moved to, and scrubbing goes on until
        // SprayProgress reaches 1.
        hand.Scrub(new Rect(group.Node.X - 0.2f, group.Node.Y - 1.3f, 1.2f, 0.4f), () => village.SprayProgress >= 1, spacing: 0.3f);
        hand.Release();

        // Picking the village up changes the scene around it.
        hand.Wait(0.5f);
        hand.Drag(group, to: group.Node.XY + (0, 0.8f), speed: 600);
        var act = level._actAssembleParts!;
        var shelf = act._globeShelf;
        hand.WaitUntil(() => shelf.GlobeMiniatureGroupSnapPiece.Node.IsActiveInScene, 10);
        hand.Wait(0.3f);

        var tank = act._globeWaterTank;
        foreach (var cluster in tank._decorParticles)
        {
            // A bunch is taken by the decoration nearest its middle.
            var handle = cluster.Pieces.MinBy(piece => Vec2.Distance(piece.XY, cluster.Node.XY))!;
            hand.Drag(handle, to: tank.Node.XY, hint: cluster == tank._decorParticles[0]);
            hand.Wait(0.4f);
        }
        // The tank refuses water until its decorations are inside, so pouring has to wait for
        // this.
        hand.WaitUntil(() => tank.IsAllDecorInside);
        hand.Wait(1.2f);
        // Three cups of water and then one bottle of glycerin make the mix the tank accepts; each
        // cup must finish pouring before it is dragged again.
        for (var pour = 0; pour < 3; pour++)
        {
            hand.Drag(act._waterCup, to: tank.Node.XY + (0.3f, 0.4f));
            hand.WaitUntil(() => !act._waterCup.IsPouring, 5);
        }
        hand.Drag(act._glyBottle, to: tank.Node.XY + (0.3f, 0.4f));
        hand.WaitUntil(() => tank.IsCanAttachToShelf, 5);

        var lid = shelf._batteryLid.trigger;
        // The battery is fitted between two taps on its lid, so these three steps keep their
        // order.
        hand.Tap(lid);
        Fit(hand, shelf._battery);
        hand.Tap(lid);
        Fit(hand, shelf._circleShelf);
        Fit(hand, shelf.GlobeMiniatureGroupSnapPiece);
        Fit(hand, shelf._stringShelf);
        foreach (var decoration in shelf._decorsOnString)
            Fit(hand, decoration);

        // The base is taken by its side, clear of the battery lid, and set down under the glass.
        var side = Aim.Following(() => shelf.Node.Position + (0.75f, -0.1f, 0));
        hand.Press(side);
        hand.MarkHint();
        hand.MoveTo(tank.Node.Position + (0.75f, -0.4f, 0), speed: 900);
        hand.Release();

        var globe = act._snowGlobeDone;
        hand.WaitUntil(() => globe.Node.IsActiveInScene, 5);
        hand.Wait(0.4f);
        hand.Drag(globe, to: globe.Node.XY + (0, 0.8f), speed: 600);
        var showcase = level._actShowcase!;
        hand.WaitUntil(() => showcase._snowGlobeDone._triggerTurnOn.Node.IsActiveInScene, 10);
        hand.Wait(0.3f);
        hand.Press(showcase._snowGlobeDone._triggerTurnOn);
        hand.MarkHint();
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }

    /// <summary>
    /// Drags a piece to its snap point, which is given as a function rather than a fixed position,
    /// then allows three seconds for it to snap before the next gesture.
    /// </summary>
    private static void Fit(Hand hand, SnowglobeDecorSnapPiece piece, bool hint = false)
    {
        hand.Drag(piece, to: Aim.Following(() => piece.SnapPoint.Position), exact: true, hint: hint);
        hand.WaitUntil(() => piece.IsSnapped, 3);
        hand.Wait(0.3f);
    }
}
