/*
 * Creates each class in the assembly that implements IContentStep, which therefore needs a public
 * parameterless constructor, and runs them over the repository; the exit code is 0 without faults,
 * 1 with faults and 2 for wrong arguments.
 */
using Mirvex.Content;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: Mirvex.Content REPOSITORY OUTPUT");
    return 2;
}

var steps = typeof(IContentStep)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentStep)))
    .Select(type => (IContentStep)Activator.CreateInstance(type)!);
var faults = new ContentBuild(output).Run(new SourceTree(repository), steps);
foreach (var fault in faults)
    Console.Error.WriteLine(fault.Message);
return faults.Count == 0 ? 0 : 1;
