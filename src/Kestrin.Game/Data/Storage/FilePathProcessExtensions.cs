using System.Diagnostics;

namespace Kestrin.Data;

/// <summary>Runs the file that a path names as a program.</summary>
public static class FilePathProcessExtensions
{
    /// <summary>Opens the file as the system would, and waits until that program exits.</summary>
    public static void OpenAndBlock(this FilePath path)
    {
        using var process = Process.Start(new ProcessStartInfo(path.FullPath) { UseShellExecute = true });
        process?.WaitForExit();
    }

    /// <summary>Returns the program's output; raises if it writes an error or exits with one.</summary>
    public static string Execute(this FilePath path, string args) => Run(new ProcessStartInfo(path.FullPath, args));

    public static string Execute(this FilePath path, string[] args) => Run(new ProcessStartInfo(path.FullPath, args));

    public static string ExecuteRuby(this FilePath path, string[] args) =>
        Run(new ProcessStartInfo("ruby", [path.FullPath, .. args]));

    private static string Run(ProcessStartInfo start)
    {
        start.CreateNoWindow = true;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;

        // Both pipes drain together: a program that fills the one nobody reads would never exit.
        var errors = Task.Run(process.StandardError.ReadToEnd);
        var output = process.StandardOutput.ReadToEnd().Replace("\r\r\n", "\n");
        process.WaitForExit();
        if (errors.Result.Length > 0)
        {
            throw new ApplicationException(errors.Result);
        }

        if (process.ExitCode != 0)
        {
            throw new ApplicationException($"{start.FileName} exited with code {process.ExitCode}.");
        }

        return output.EndsWith('\n') ? output[..^1] : output;
    }
}
