/*
 * Runs the built program as a separate process and judges it by its exit code, its error output
 * and the files it leaves; a few tests call its settings, log and locale code directly. Start
 * launches it with a chosen display, and Ending waits for it and collects the result. Refusal
 * builds on both for starts that must fail with one line, StartedToHome for starts that must reach
 * the home screen. Tests that need a window bring up a VirtualScreen and return early on systems
 * other than Linux. Each test has its own scratch folder, with the data folder inside it.
 */
using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Tests;

/// <summary>How the real program refuses to start, and how it ends.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("holdline-").FullName;

    /// <summary>
    /// Nothing creates this folder in advance, so a test that needs it to exist has to make it
    /// first.
    /// </summary>
    string Data => Path.Combine(scratch, "data");

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void An_unknown_option_is_named() => Assert.Contains("--fullscreen", Refusal(["--fullscreen"]));

    [Fact]
    public void No_display_is_said_so()
    {
        // Refusal passes no display, so both display variables are null for the program.
        if (OperatingSystem.IsLinux())
            Assert.Contains("display", Refusal(["--data-dir", Data]));
    }

    /// <summary>
    /// In turn: no file, a text cut off on its second line, a list instead of an object, an unknown
    /// name, a null in a list, a null section, and a text where another kind of value belongs. The
    /// message must name the place but not repeat the value, here "hush".
    /// </summary>
    [Theory]
    [InlineData(null, "does not exist")]
    [InlineData("{\n\"bOversea\": tru", "line 2")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{"bOverseas": true}""", "bOverseas")]
    [InlineData("""{"TimeHosts": [null]}""", "TimeHosts")]
    [InlineData("""{"Sdk": null}""", "Sdk")]
    [InlineData("""{"Sdk": {"RepeatTime": "hush"}}""", "Sdk.RepeatTime")]
    public void A_broken_settings_file_is_explained_without_its_values(string? text, string expected)
    {
        var file = Path.Combine(scratch, "settings.json");
        if (text != null)
            File.WriteAllText(file, text);
        var sentence = Refusal(["--data-dir", Data, "--settings", file]);
        Assert.Contains(expected, sentence);
        Assert.DoesNotContain("hush", sentence);
    }

    [Fact]
    public void A_settings_file_overrides_only_what_it_names()
    {
        var file = Path.Combine(scratch, "settings.json");
        File.WriteAllText(file, """{"bOversea": false, "Sdk": {"umengChannel": "mine"}}""");
        var setting = SettingsFile.Read(ContentFolder.Packaged, file);
        // The first two values come from the file and the last two from the packaged settings.
        // TowerLeaderBoardID shows that the Sdk section is merged name by name rather than
        // replaced whole.
        Assert.Equal((false, "mine", true, "tower"),
            (setting.bOversea, setting.Sdk.umengChannel, setting.bHaveInpurchase, setting.Sdk.TowerLeaderBoardID));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // A file already has the folder's name, so the folder cannot be created.
        File.WriteAllText(Data, "a file, not a folder");
        Assert.Contains($"{Data} cannot be written", Refusal(["--data-dir", Data]));
    }

    [Fact]
    public void A_second_start_touches_nothing()
    {
        // Holding the data folder open in this process plays the part of the first running game.
        using var first = new DataFolder(Data);
        // The folder's own time is added because a file created and deleted again would leave the
        // listing unchanged but not that time.
        var before = Listing(Data).Append(Stamped(Data));
        Assert.Contains("already running", Refusal(["--data-dir", Data]));
        Assert.Equal(before, Listing(Data).Append(Stamped(Data)));
    }

    /// <summary>What a folder holds, each with the time it was last written.</summary>
    static string[] Listing(string folder) => [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Select(Stamped)];

    /// <summary>
    /// The O format keeps the time to a ten-millionth of a second, so a rewrite soon afterwards
    /// still shows.
    /// </summary>
    static string Stamped(string path) => $"{path} {File.GetLastWriteTimeUtc(path):O}";

    [Fact]
    public void A_damaged_table_is_named()
    {
        var install = Directory.CreateDirectory(Path.Combine(scratch, "install")).FullName;
        var content = ContentFolder.Packaged;
        var tables = Path.GetDirectoryName(content.PathOf(TableFile.FileName("ItemConfig")))!;
        // Only the files directly in the program's folder are taken, plus the settings and the
        // tables. File.Copy throws if its target exists, so no file may be listed twice.
        string[] program = [.. Directory.GetFiles(AppContext.BaseDirectory), content.PathOf("settings.json")];
        foreach (var file in program.Concat(Directory.GetFiles(tables)))
        {
            // The relative path keeps each file in the same place below the new root, where the
            // program will look for it.
            var copy = Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // The copy is damaged, not the content that the other tests read.
        File.WriteAllText(Path.Combine(install, "content", TableFile.FileName("ItemConfig")), "scratched");

        Assert.Contains("ItemConfig is damaged", Refusal(["--data-dir", Data], install: install));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("close")]
    [InlineData("close while minimised")]
    public void A_request_to_end_saves_and_ends_quietly(string request)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var screen = new VirtualScreen();
        using var game = Start(["--data-dir", Data], screen.Display);
        var save = Path.Combine(Data, SaveFiles.Local);
        // The first save shows that the game is up. The wait also ends if the program has exited,
        // so that a failed start is reported below without losing a minute.
        SpinWait.SpinUntil(() => File.Exists(save) || game.HasExited, TimeSpan.FromMinutes(1));
        // The next regular save is two seconds away, so a file that comes back was written on the way out.
        File.Delete(save);
        if (request is "close" or "close while minimised")
        {
            using var manager = new WindowManager(screen.Display);
            if (request != "close")
                manager.Minimise();
            manager.ClickCloseBox();
        }
        else
        {
            // The signal is sent through the shell because Process.Kill would end the program
            // without letting it save.
            Process.Start("sh", ["-c", $"kill -{request} {game.Id}"]).WaitForExit();
        }

        Assert.Equal((0, ""), Ending(game));
        Assert.True(File.Exists(save));
    }

    [Fact]
    public void A_start_lives_on_a_screen_that_resets_when_its_last_client_leaves()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Such a screen starts afresh whenever no client is connected, so the program must not let
        // its last connection go while it is starting.
        using var screen = new VirtualScreen(resets: true);
        StartedToHome(["--data-dir", Data], screen.Display);
        Assert.True(File.Exists(Path.Combine(Data, SaveFiles.Local)));
    }

    [Fact]
    public void A_display_without_OpenGL_3_3_is_said_so_and_the_data_folder_is_left_as_it_was()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Opening and closing the folder once creates it with whatever a normal use leaves, which
        // gives the listing something to compare.
        new DataFolder(Data).Dispose();
        var before = Listing(Data);
        using var screen = new VirtualScreen(resets: true);
        // The override makes the driver offer only OpenGL 3.0, below the 3.3 that the message asks
        // for.
        Assert.Equal(Display.NeedsOpenGl33, Refusal(["--data-dir", Data], screen.Display, glVersion: "3.0"));
        Assert.Equal(before, Listing(Data));
    }

    [Fact]
    public void The_settings_can_leave_the_drawing_to_the_window_s_thread_alone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var file = Path.Combine(scratch, "settings.json");
        File.WriteAllText(file, """{"bDrawingHelper": false}""");
        using var screen = new VirtualScreen();
        Assert.Contains(Launcher.DrawsAlone, StartedToHome(["--data-dir", Data, "--settings", file], screen.Display));
    }

    [Fact]
    public void The_usage_names_the_command_that_starts_the_game()
    {
        using var help = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Holdline.Desktop.dll"), "--help"])
        {
            RedirectStandardOutput = true,
        })!;
        // Line endings are made alike first, because the expected text spans two lines.
        Assert.Contains("Usage:\n  ./play [options]", help.StandardOutput.ReadToEnd().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_game_with_its_name()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // File.Create shares the file with nobody while it is open, so the program finds a save
        // that it cannot open. The length of 0 at the end shows that it was not overwritten.
        using var held = File.Create(Path.Combine(Directory.CreateDirectory(Data).FullName, SaveFiles.Local));
        using var screen = new VirtualScreen();
        Assert.Contains(SaveFiles.Local, Refusal(["--data-dir", Data], screen.Display));
        Assert.Equal(0, new FileInfo(held.Name).Length);
    }

    [Fact]
    public void A_fatal_error_leaves_its_trace_in_the_data_folder()
    {
        using var folder = new DataFolder(Data);
        // The inner block closes the log before the file is read. Guarded has to turn the
        // exception into the exit code, or it would escape into the test.
        using (var log = new LogFile(folder))
            Assert.Equal(Launcher.Failed, Launcher.Guarded(log, () => throw new InvalidOperationException("a fault of ours")));
        Assert.Contains("a fault of ours", File.ReadAllText(folder.PathOf("holdline.log")));
    }

    /// <summary>
    /// The separator may be an underscore or a hyphen. A script decides before the region does, so
    /// zh-Hans-HK is plain Chinese, and a language without a translation here, such as Turkish,
    /// gives English.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", Language.Chinese)]
    [InlineData("zh-Hans-HK", Language.Chinese)]
    [InlineData("zh_TW.UTF-8", Language.ChineseTraditional)]
    [InlineData("zh-Hant", Language.ChineseTraditional)]
    [InlineData("tr_TR", Language.English)]
    public void The_machine_s_locale_chooses_the_first_language(string locale, Language expected) =>
        Assert.Equal(expected, SystemLanguage.Of(locale));

    /// <summary>Starts the program, lets it come up to its home screen, ends it as the system would, and returns its log.</summary>
    string StartedToHome(string[] arguments, string display)
    {
        using var game = Start(arguments, display);
        var log = Path.Combine(Data, LogFile.Name);
        // The log is polled until it reports the home screen; a program that has already exited
        // ends the wait early, and the checks below then fail.
        SpinWait.SpinUntil(() => game.HasExited || File.Exists(log) && File.ReadAllText(log).Contains(Launcher.HomeShown),
            TimeSpan.FromMinutes(1));
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Ending(game));
        Assert.Contains(Launcher.HomeShown, File.ReadAllText(log));
        Assert.Empty(LogFile.FaultsIn(log));
        return File.ReadAllText(log);
    }

    /// <summary>Starts the program, and returns the one line that it fails with.</summary>
    static string Refusal(string[] arguments, string? display = null, string? install = null, string? glVersion = null)
    {
        using var game = Start(arguments, display, install, glVersion);
        var (exitCode, said) = Ending(game);
        Assert.InRange(exitCode, Launcher.Failed, Launcher.BadUsage);
        // Single makes a stack trace or a second message fail the test as surely as silence does.
        return Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <param name="glVersion">The highest OpenGL that the driver offers, where not its own.</param>
    static Process Start(string[] arguments, string? display, string? install = null, string? glVersion = null)
    {
        var program = Path.Combine(install ?? AppContext.BaseDirectory, "Holdline.Desktop.dll");
        // A test run that is itself a background job ignores INT, and would hand that down.
        string[] launcher = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT,HUP", "dotnet"] : ["dotnet"];
        // On Linux, env replaces itself with dotnet, so the Id of the returned process is the
        // game's own and a signal sent to it arrives there. Only the error output is captured.
        return Process.Start(new ProcessStartInfo(launcher[0], [.. launcher[1..], program, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["MESA_GL_VERSION_OVERRIDE"] = glVersion },
        })!;
    }

    static (int ExitCode, string Said) Ending(Process game)
    {
        // A program that hangs is killed after a minute, and its exit code then fails the caller's
        // check instead of blocking the run.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();
        var said = game.StandardError.ReadToEnd();
        // Kill does not wait for the end, and ExitCode throws while the process is still running.
        game.WaitForExit();
        return (game.ExitCode, said);
    }
}
