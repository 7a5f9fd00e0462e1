namespace Pelmarino.Playtest;

/// <summary>Finds this tool's scripts and sheets, so that adding one is adding a file.</summary>
public static class Catalogue
{
    public static T[] All<T>() =>
        [
            .. typeof(Catalogue)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
