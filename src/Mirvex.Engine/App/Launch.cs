/*
 * Wraps a run of the application and turns its outcome into an exit code. Run locks the data
 * folder, opens the log in it and only then calls play, whose result it returns. Errors from play
 * and from other threads both go to Report, which writes a crash file under the same folder.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>What surrounds a run of the application: the lock on the data folder, the log, and the report of a crash.</summary>
public static class Launch
{
    /// <summary>Gives the exit code of <paramref name="play"/>, or 1 after saying on <paramref name="errors"/> what went wrong.</summary>
    public static int Run(string appName, string dataFolder, TextWriter errors, Func<int> play)
    {
        var header = Describe(appName);
        try
        {
            // Disposal goes in reverse order, so the lock is held until the log has been closed.
            using var folderLock = UserData.TryLock(dataFolder);
            if (folderLock == null)
            {
                errors.WriteLine($"{appName} is already running with the data in {dataFolder}.");
                return 1;
            }
            using var log = new LogFile(dataFolder, header, TimeProvider.System);
            // An exception on another thread never reaches the catch below, so this handler
            // reports it.
            AppDomain.CurrentDomain.UnhandledException += OnOtherThread;
            try
            {
                return play();
            }
            catch (Exception error)
            {
                Report(error);
                return 1;
            }
            finally
            {
                AppDomain.CurrentDomain.UnhandledException -= OnOtherThread;
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A file error thrown by play is caught above and gets a crash report, not this
            // message.
            errors.WriteLine($"{appName} cannot use its data folder {dataFolder}: {error.Message}");
            return 1;
        }

        void OnOtherThread(object sender, UnhandledExceptionEventArgs args) => Report(args.ExceptionObject);

        void Report(object error)
        {
            var now = TimeProvider.System.GetLocalNow();
            var path = Path.Combine(dataFolder, "logs", $"crash-{now:yyyyMMdd-HHmmss}.log");
            var report = $"{header}\n{now:O}, frame {Clock.Frame}\n\n{error}\n";
            try
            {
                AtomicFile.Write(path, report);
                errors.WriteLine($"{appName} stopped on an error. The details are in {path}");
            }
            catch (Exception writeError) when (AtomicFile.IsFileError(writeError))
            {
                // With no file to point to, the whole report goes to the error writer.
                errors.Write(report);
            }
        }
    }

    static string Describe(string appName) =>
        $"{appName} {Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3)} on {RuntimeInformation.OSDescription} "
        + $"({RuntimeInformation.RuntimeIdentifier}), {RuntimeInformation.FrameworkDescription}";
}
