/*
 * Defines the command that passes a content folder and the repository's sources to Inspection.Run,
 * prints each fault on a line and hands the count to Verdict.Report, which is told the content is
 * sound when there are none.
 */
using System.CommandLine;

namespace Holdline.Workshop.Check;

/// <summary><c>./dev check</c>: runs every <see cref="IRule"/> on a content folder.</summary>
sealed class CheckVerb : IVerb
{
    public Command Define()
    {
        // A folder named on the command line must exist, or parsing fails before the action runs.
        var folder = new Argument<DirectoryInfo>("content")
        {
            Description = "The content folder, with its tables as plain CSV.",
            DefaultValueFactory = _ => new DirectoryInfo(Repository.Content),
        }.AcceptExistingOnly();
        var command = new Command("check", "Checks every rule on the content, and names each fault's file, row and column.") { folder };
        command.SetAction(arguments =>
        {
            var faults = Inspection.Run(arguments.GetRequiredValue(folder).FullName, Path.Combine(Repository.Root, "src"));
            foreach (var fault in faults)
                Console.WriteLine(fault);
            return Verdict.Report(new { Faults = faults.Count }, sound: faults.Count == 0);
        });
        return command;
    }
}
