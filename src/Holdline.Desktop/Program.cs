using System.CommandLine;
using Holdline.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that keeps the save and the logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var settings = new Option<string?>("--settings")
{
    Description = "A JSON file that overrides the settings that it names.",
    HelpName = "FILE",
};
var command = new RootCommand("Holdline: hold the barricade, retake the valley.") { dataDir, settings };
// The usage names what the player typed: ./play, which runs the build's library, or a published folder's own program.
command.HelpName = RootCommand.ExecutableName == "Holdline.Desktop" ? "./play" : RootCommand.ExecutableName;
command.SetAction(given => Launcher.Run(given.GetRequiredValue(dataDir), given.GetValue(settings)));

var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
    return Launcher.BadUsage;
}
return parsed.Invoke();
