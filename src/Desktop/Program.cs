/*
 * Starts the game from the command line and turns each way it can end into an exit code. Main
 * handles the options that need no game, checks the input script and folders, then opens the log
 * and hands over to Run, which owns the host until it closes. A refused start returns 2, a failure
 * while running returns 1, and otherwise the host or the image check supplies the code.
 */
using System.Diagnostics;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Storage;
using Lawnguard.Game;

namespace Lawnguard.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Started before anything else and passed on to the host, so its time includes parsing and
        // the folder checks.
        var clock = Stopwatch.StartNew();
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine("Lawnguard: " + error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.CheckImage is not null)
            return ImageCheck.Run(options.CheckImage, Console.Out);

        // Stays null for a normal game. A script that cannot be loaded ends the start here, with
        // its message on the console only.
        InputScript? script = null;
        if (options.InputScript is not null)
        {
            try
            {
                script = InputScript.Load(options.InputScript);
            }
            catch (InputScriptException ex)
            {
                Console.Error.WriteLine("Lawnguard: " + ex.Message);
                return 2;
            }
        }

        // Both are refused before any window opens: a game that cannot keep its saves or finds none of
        // its pictures must say so rather than lose the player's progress or show an empty lawn.
        var dataPath = options.DataDir ?? DataFolder.DefaultPath();
        if (DataFolder.ProblemWith(dataPath) is { } problem)
            return Refuse(options, "The data folder " + Path.GetFullPath(dataPath) + " cannot be used: " + problem + ".");
        if (Lawnguard.Engine.Core.ContentFolder.TryLocate() is null)
            return Refuse(options, "The game's content folder was not found beside the program: the game is not installed whole.");

        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        var dataFolder = new DataFolder(dataPath, log);
        // Still null if the file cannot be opened. The game then runs with the console log alone,
        // and Report leaves out the line naming the file.
        FileLogSink? file = null;
        try
        {
            file = new FileLogSink(Path.Combine(dataFolder.Path, "log.txt"));
            log.AddSink(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning("No log file: " + ex.Message);
        }
        return Run(options, log, dataFolder, clock, script, file);
    }

    private static int Run(LaunchOptions options, Logger log, DataFolder dataFolder, Stopwatch clock, InputScript? script, FileLogSink? file)
    {
        // The try below only sees exceptions from this thread; this handler also reports those
        // that escape on others. The exception arrives as a plain object, hence the fallback.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Report(log, e.ExceptionObject as Exception ?? new InvalidOperationException("Unknown failure"), file, options);
        try
        {
            // The host is disposed on leaving the try block, so it is gone before the catch
            // reports an error and before the log file closes.
            using var host = new DesktopHost(options, log, world =>
            {
                WorldStorage.Use(world, dataFolder);
                GameSetup.Configure(world);
            }, clock, script);
            host.Run();
            log.Info("Exit");
            return host.ExitCode;
        }
#pragma warning disable CA1031 // the last stop: whatever went wrong is logged and told, never a silent exit
        catch (Exception ex)
#pragma warning restore CA1031
        {
            Report(log, ex, file, options);
            return 1;
        }
        finally
        {
            // Runs after the catch block, so the error report still reaches the file.
            file?.Dispose();
        }
    }

    /// <summary>
    /// Used before a logger exists, so the message goes to the console and perhaps a box. Returns
    /// the exit code so that callers can return it directly.
    /// </summary>
    private static int Refuse(LaunchOptions options, string message)
    {
        Console.Error.WriteLine("Lawnguard: " + message);
        if (!IsScripted(options))
            ErrorBox.TryShow("Lawnguard", message);
        return 2;
    }

    // A player who started the game from a desktop has no console; a scripted run must not wait for a click.
    private static bool IsScripted(LaunchOptions options) =>
        options.InputScript is not null || options.ExitAfter is not null || options.Screenshots.Count > 0;

    private static void Report(Logger log, Exception ex, FileLogSink? file, LaunchOptions options)
    {
        // Logged first, so the details are recorded before an error box can hold things up.
        log.Exception(ex, "Unhandled error");
        var message = "Lawnguard stopped because of an error: " + ex.Message
            + (file is null ? "" : Environment.NewLine + "The details are in " + file.Path);
        Console.Error.WriteLine();
        Console.Error.WriteLine(message);
        if (!IsScripted(options))
            ErrorBox.TryShow("Lawnguard", message);
    }
}
