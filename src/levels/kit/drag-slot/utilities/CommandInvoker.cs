/*
 * Runs commands and keeps them on two stacks, so that they can be undone and redone in order. Undo
 * and redo pass the top command to the other stack through Move and then call it.
 */
namespace Brantle;

public interface ICommand
{
    void Execute();
    void Undo();
}

/// <summary>The one undo history. It outlives scenes, so a level that uses it clears it first.</summary>
public static class CommandInvoker
{
    private static Stack<ICommand> Done => World.Get<History>().Done;
    private static Stack<ICommand> Undone => World.Get<History>().Undone;

    public static void ExecuteCommand(ICommand command)
    {
        // Runs before the push, so a command that throws is not recorded.
        command.Execute();
        Done.Push(command);
        // After A, B and an undo of B, running C leaves A and C to undo and nothing to redo.
        Undone.Clear();
    }

    public static void UndoCommand() => Move(Done, Undone)?.Undo();

    public static void RedoCommand() => Move(Undone, Done)?.Execute();

    public static void UndoAllCommands()
    {
        while (Done.Count > 0)
            UndoCommand();
    }

    public static void RedoAllCommands()
    {
        while (Undone.Count > 0)
            RedoCommand();
    }

    public static void Clear()
    {
        Done.Clear();
        Undone.Clear();
    }

    private static ICommand? Move(Stack<ICommand> from, Stack<ICommand> to)
    {
        // On an empty stack command comes out null, nothing moves, and the caller's ?. skips the
        // call.
        if (from.TryPop(out var command))
            to.Push(command);
        return command;
    }

    private sealed class History
    {
        public Stack<ICommand> Done { get; } = [];
        public Stack<ICommand> Undone { get; } = [];
    }
}
