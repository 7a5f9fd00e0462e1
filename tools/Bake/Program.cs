/*
 * Bakes a repository with each concrete IBakeRule found in the assembly, made through its
 * parameterless constructor, and exits with 0 for success, 1 for failure or 2 for wrong arguments.
 */
using Pelmarino.Bake;

if (args.Length is 0 or > 2)
{
    Console.Error.WriteLine("Usage: Bake REPOSITORY [PART-OF-A-JOB-NAME]");
    return 2;
}

var sources = new SourceTree(Path.GetFullPath(args[0]));
IEnumerable<IBakeRule> rules = typeof(IBakeRule)
    .Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IBakeRule)) && !type.IsAbstract)
    .Select(type => (IBakeRule)Activator.CreateInstance(type)!);

var oven = new Oven(sources, sources.FullPath("artifacts"), Console.Out);
return oven.Bake(rules, only: args.ElementAtOrDefault(1)) ? 0 : 1;
