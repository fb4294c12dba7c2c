/*
 * Finds the concrete Verb subclasses by reflection, adds them in name order as subcommands, and
 * runs the parsed arguments.
 */
using System.CommandLine;
using Mirvex.Dev;

var root = new RootCommand("Mirvex developer tools");
foreach (
    var type in typeof(Verb)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
)
    root.Subcommands.Add((Verb)Activator.CreateInstance(type)!);
return root.Parse(args).Invoke();
