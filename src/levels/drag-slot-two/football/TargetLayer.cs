/*
 * Lets a caller aim at, move or listen to a whole row with one call. The targets are looked up
 * from their nodes on first use and kept, while each enemy call simply passes through
 * TeamEnemyList in list order, so an empty list makes those calls do nothing.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>One row of the field: where the camera looks, what can be aimed at there, and the opponents who guard it.</summary>
public sealed class TargetLayer
{
    public required Node CameraCenterPoint;
    public required List<Node> TargetGOList;
    public List<TeamEnemy> TeamEnemyList = [];

    private List<ITargetable>? _targetList;

    /// <summary>
    /// Built on the first read and then reused, so later changes to TargetGOList do not show here.
    /// Nodes without an ITargetable are dropped.
    /// </summary>
    public List<ITargetable> Targets => _targetList ??= [.. TargetGOList.Select(target => target.Find<ITargetable>()).OfType<ITargetable>()];

    public void SetTargetableForAll(bool value) => Targets.ForEach(target => target.CanBeTargeted = value);

    public void AddTeamEnemiesTouchBallCallback(Action callback) => TeamEnemyList.ForEach(enemy => enemy.OnTouchBall.Add(callback));

    public void RemoveTeamEnemiesTouchBallCallback(Action callback) => TeamEnemyList.ForEach(enemy => enemy.OnTouchBall.Remove(callback));

    public void StartMoveTeamEnemies() => TeamEnemyList.ForEach(enemy => enemy.StartMove());

    public void StopMoveTeamEnemies() => TeamEnemyList.ForEach(enemy => enemy.StopMove());

    public void ReturnToStartPositionTeamEnemies() => TeamEnemyList.ForEach(enemy => enemy.ReturnToStartPosition());

    public void SetActiveMoveDirectionTeamEnemies(bool value) => TeamEnemyList.ForEach(enemy => enemy.SetActiveMoveDirection(value));
}
