/*
 * Declares the hooks that StateMachine calls on the current state and around a change.
 */
namespace Brantle.StateMachines;

public interface IState
{
    void Enter();
    void Update();
    void FixedUpdate();
    void Exit();
}
