using System.Diagnostics;

namespace PocketClinic.Platform;

/// <summary>The folder where the user keeps pictures, and where a family looks for one that the game saved.</summary>
public static class UserPictures
{
    /// <summary>Names the folder on any system, before anything else is asked.</summary>
    public const string Variable = "XDG_PICTURES_DIR";

    /// <summary>Null when there is nowhere to put the folder.</summary>
    /// <param name="environment">Reads an environment variable.</param>
    public static string? Find(Func<string, string?> environment) =>
        OperatingSystem.IsLinux()
            ? OnLinux(environment, AskDesktop)
            : FullPath(environment(Variable))
                ?? FullPath(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.MyPictures,
                        Environment.SpecialFolderOption.DoNotVerify
                    )
                );

    /// <param name="askDesktop">The desktop's answer, as `xdg-user-dir PICTURES` gives it.</param>
    public static string? OnLinux(Func<string, string?> environment, Func<string?> askDesktop)
    {
        if (FullPath(environment(Variable)) is { } named)
            return named;
        var home = FullPath(environment("HOME"));
        // A desktop that knows of no pictures folder names the home folder itself.
        if (FullPath(askDesktop()) is { } answer && answer != home)
            return answer;
        return home is null ? null : Path.Combine(home, "Pictures");
    }

    static string? FullPath(string? path) =>
        string.IsNullOrWhiteSpace(path) || !Path.IsPathFullyQualified(path.Trim())
            ? null
            : Path.TrimEndingDirectorySeparator(path.Trim());

    static string? AskDesktop()
    {
        try
        {
            using var asked = Process.Start(
                new ProcessStartInfo("xdg-user-dir", "PICTURES")
                {
                    RedirectStandardOutput = true,
                    UseShellExecute = false,
                }
            );
            if (asked is null)
                return null;
            var answer = asked.StandardOutput.ReadToEndAsync();
            if (!asked.WaitForExit(1000) || !answer.Wait(100))
                return null;
            return asked.ExitCode == 0 ? answer.Result : null;
        }
        catch (Exception fault) when (fault is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
