using System.CommandLine;
using System.Diagnostics;

namespace Holdline.Workshop;

/// <summary>Makes folders that run the game on a machine without .NET.</summary>
sealed class PublishVerb : IVerb
{
    /// <summary>Builds one platform's folder, and returns the program in it; null when the build failed.</summary>
    public static string? Publish(string runtime, string folder)
    {
        // A build folder of its own keeps this out of the way of a build or test that is running.
        string[] arguments =
        [
            "publish", Path.Combine(Repository.Root, "src", "Holdline.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
            "-o", folder, "--artifacts-path", Path.Combine(Repository.Root, "artifacts", "publishing"), "-v", "quiet", "--nologo",
            "--disable-build-servers", "-p:DebugType=none", $"-p:PublishReadyToRun={runtime != "osx-arm64"}",
        ];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        if (build.ExitCode != 0)
            return null;
        var suffix = runtime.StartsWith("win", StringComparison.Ordinal) ? ".exe" : "";
        var program = Path.Combine(folder, "Holdline" + suffix);
        File.Move(Path.Combine(folder, "Holdline.Desktop" + suffix), program, overwrite: true);
        // The drawing library's debug symbols for Windows are larger than the whole game.
        Array.ForEach(Directory.GetFiles(folder, "*.pdb"), File.Delete);
        return program;
    }

    public Command Define()
    {
        var folder = new Argument<string>("DIR") { DefaultValueFactory = _ => Path.Combine(Repository.Root, "artifacts", "release") };
        var command = new Command("publish", "Makes a self-contained folder for Linux, Windows and macOS.") { folder };
        command.SetAction(given => Run(Path.GetFullPath(given.GetRequiredValue(folder))));
        return command;
    }

    static int Run(string folder)
    {
        List<string?> programs = [];
        foreach (var runtime in (string[])["linux-x64", "win-x64", "osx-arm64"])
        {
            Console.Error.WriteLine($"Publishing for {runtime}");
            programs.Add(Publish(runtime, Path.Combine(folder, runtime)));
        }
        return Verdict.Report(new { programs }, sound: !programs.Contains(null));
    }
}
