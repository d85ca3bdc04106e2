/*
 * Publishes the Linux build and runs it on a virtual screen, cut off from the development setup,
 * until it writes a save.
 */
using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Tests;

public class PublishTests
{
    [Fact]
    public void The_published_game_starts_from_another_folder_without_dotnet()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var scratch = Directory.CreateTempSubdirectory("holdline-");
        var (data, install) = (Path.Combine(scratch.FullName, "data"), Path.Combine(scratch.FullName, "install"));
        var program = PublishVerb.Publish("linux-x64", install);
        Assert.NotNull(program);
        using var screen = new VirtualScreen();

        // The root as working folder exposes paths that depend on where the game is started, and
        // the empty PATH and false DOTNET_ROOT keep an installed runtime from being found.
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data])
        {
            WorkingDirectory = "/",
            Environment = { ["DISPLAY"] = screen.Display, ["PATH"] = "", ["DOTNET_ROOT"] = "/nowhere" },
        })!;
        // An early exit ends the wait too, so a crash need not take the full two minutes.
        SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, SaveFiles.Local)) || game.HasExited, TimeSpan.FromMinutes(2));
        // This must be read before Kill, after which the game has exited in any case.
        var wasPlaying = !game.HasExited && File.Exists(Path.Combine(data, SaveFiles.Local));
        game.Kill();
        game.WaitForExit();

        Assert.True(wasPlaying);
        Assert.Empty(LogFile.FaultsIn(Path.Combine(data, LogFile.Name)));
        scratch.Delete(recursive: true);
    }
}
