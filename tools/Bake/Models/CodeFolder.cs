namespace Pelmarino.Bake.Models;

/// <summary>Finds the classes that each describe some content, with the files that each depends on.</summary>
public static class CodeFolder
{
    /// <summary>
    /// Every class derived from <typeparamref name="T"/>, in order of name. It depends on the file that is named after
    /// it, and on those beside that file that describe nothing themselves: they are taken to be shared helpers.
    /// </summary>
    public static IEnumerable<(T Maker, string[] Inputs)> Makers<T>(SourceTree sources, string folder)
    {
        Type[] types =
        [
            .. typeof(T)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];
        string[] files = sources.Files(folder, "*.cs");
        string[] helpers = [.. files.Where(file => !types.Any(type => Defines(file, type)))];
        foreach (Type type in types)
        {
            string own =
                files.FirstOrDefault(file => Defines(file, type))
                ?? throw new BrokenSourceException(folder, $"{type.Name} must be in a file of that name.");
            IEnumerable<string> reachable = helpers.Where(helper =>
                own.StartsWith(helper[..(helper.LastIndexOf('/') + 1)])
            );
            yield return ((T)Activator.CreateInstance(type)!, [own, .. reachable]);
        }
    }

    static bool Defines(string file, Type type) => Path.GetFileNameWithoutExtension(file) == type.Name;
}
