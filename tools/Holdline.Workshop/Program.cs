/*
 * Gathers the verbs found in this assembly into one command line, sorted by name, and runs the
 * chosen one.
 */
using System.CommandLine;
using Holdline.Workshop;

var root = new RootCommand("The Holdline workshop: checks, pictures, robot players and measurements.") { HelpName = "./dev" };
foreach (var command in Discover.All<IVerb>(typeof(IVerb).Assembly).Select(verb => verb.Define()).OrderBy(command => command.Name))
    root.Add(command);
return root.Parse(args).Invoke();
