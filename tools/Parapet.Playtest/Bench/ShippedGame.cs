using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Parapet.Playtest;

/// <summary>
/// The game as players get it: published for this machine, self-contained and compiled ahead of time, as the release
/// script builds it. The copy of the game beside the benchmark is compiled as it runs, and starts more slowly.
/// </summary>
static class ShippedGame
{
    static readonly Lazy<string> Folder = new(Publish);

    /// <summary>The published executable, built on first use.</summary>
    public static string Executable =>
        Path.Combine(Folder.Value, OperatingSystem.IsWindows() ? "Parapet.exe" : "Parapet");

    static string Publish()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Parapet.slnx")))
            repository =
                repository.Parent
                ?? throw new InvalidOperationException("The benchmark must run from a build inside the repository.");
        var platform = RuntimeInformation.RuntimeIdentifier;
        var folder = Path.Combine(repository.FullName, "artifacts", "bench", $"Parapet-{platform}");
        Report.Note($"Publishing the game for {platform} to {folder}.");
        using var publish = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [
                    "publish",
                    Path.Combine(repository.FullName, "src", "Parapet.Desktop"),
                    "-c",
                    "Release",
                    "-r",
                    platform,
                    "--self-contained",
                    "-o",
                    folder,
                    "-v",
                    "quiet",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"The game could not be published:\n{output}");
        return folder;
    }
}
