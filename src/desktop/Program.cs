/*
 * Starts the game, runs it and takes it down again. Main reads the options and turns a
 * StartupException into a message and exit code 1. Play sets up in a fixed order: log and
 * warm-ups, folder lock, window, world, storage and devices, then the boot and the loop. Its
 * cleanup runs in reverse and is finished before Main shows the message and shuts SDL down.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        NativeHeap.Configure();
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options);
            return 0;
        }
        catch (StartupException e)
        {
            e.Tell(Console.Error, Tell);
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static unsafe void Play(CommandLine options)
    {
        // Hooked up before the warm-ups, so that what they log is printed too.
        Log.Written += new ConsoleLog(options.IsTester).Print;
        SpriteSheet.WarmUp();
        JsonWarmUp.Start();
        GameBoot.WarmUp();
        // Finding the built-in levels loads their assemblies and reads their marks, which needs no world.
        _ = Task.Run(() => LevelCatalogue.Shipped);
        Sprite.ReadsAhead = true;
        // Declared first and so released last, after the world has stopped and the window is
        // closed.
        using var folderLock = TakeFolder(options.DataFolder);
        using var window = GameWindow.Open();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        window.PendingIcon = Art.Get("emoji/happy");
        // SDL sends text input events only once this is called, and the event pump types from
        // them.
        SDL_StartTextInput(window.Handle);

        World.Start(options.Seed ?? Environment.TickCount);
        try
        {
            Storage.Open(options.DataFolder);
            Device.Platform = new SdlPlatform();
            Device.IsTester = options.IsTester;
            Device.LaunchLink = options.Link;
            // Thrown inside the try, so the world that has just started is stopped again.
            if (options.Level is { } number && LevelCatalogue.Find(number) is null)
                throw new StartupException($"There is no level {number}.");

            var place = new WindowPlace(window);
            place.Restore();
            // Scoped to the try block, so the sound callback ends before World.Stop runs.
            using var speaker = Speaker.TryOpen();
            Microphone.Device = new SdlMicrophone();
            GameBoot.Start(new BootOptions { Level = options.Level, IsCooking = options.IsCooking, IsPizzaKitchen = options.IsPizzaKitchen });
            new GameLoop(window, place, speaker, new LaunchTimer(waitsForHome: options.Level is null)).Run();
            // Reached only when the loop ends normally; an exception leaves the stored window
            // place as it was.
            place.Keep();
        }
        finally
        {
            World.Stop();
        }
    }

    private static unsafe void Tell(string title, string problem) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, problem, null);

    /// <summary>Treats a signal as a click on the close button, so that progress is saved.</summary>
    private static unsafe void CloseInOrder(PosixSignalContext signal)
    {
        // Pushed into SDL's queue, the quit is read by the game loop's next pump, and the world
        // then ends on its own thread.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };

        // A quit that is still unread means that the game hangs, and the signal may then end it.
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    private static IDisposable TakeFolder(string folder)
    {
        try
        {
            return FolderLock.Take(folder);
        }
        catch (IOException e)
        {
            // Main catches only StartupException, so the failure is rewrapped to reach the player
            // as a message.
            throw new StartupException(e.Message);
        }
    }
}
