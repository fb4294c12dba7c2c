using System.Reflection;

namespace Mirvex.Engine;

/// <summary>Marks a <c>static Node Build()</c> as the factory of a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>
/// Marks a <c>static Func&lt;Node&gt;? Find(string rest)</c> that serves every path beginning with a prefix: it gives
/// the factory for the rest of the path, or null when the family has no such member.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateFamilyAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}

/// <summary>Templates by resource path, ignoring case. An exact path wins over a family, a long prefix over a short.</summary>
public static class TemplateRegistry
{
    static readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Family members capture what they build from, so they go with the places that asked for them.</summary>
    static readonly PlaceCache<Template> found = new(StringComparer.OrdinalIgnoreCase);
    static readonly List<(string Prefix, Func<string, Func<Node>?> Find)> families = [];

    /// <summary>The exact paths, and the family members asked for so far.</summary>
    public static IEnumerable<string> Paths => templates.Keys.Concat(found.Keys);

    public static void Register(string path, Func<Node> factory) => templates.Add(path, new Template(factory));

    public static void RegisterFamily(string prefix, Func<string, Func<Node>?> find)
    {
        var shorter = families.FindIndex(family => family.Prefix.Length < prefix.Length);
        families.Insert(shorter < 0 ? families.Count : shorter, (prefix, find));
    }

    /// <summary>Registers every factory of an assembly that carries one of the two attributes.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var (method, mark) in MarkedMethods.In<TemplateAttribute>(assembly))
            Register(mark.Path, method.CreateDelegate<Func<Node>>());
        foreach (var (method, mark) in MarkedMethods.In<TemplateFamilyAttribute>(assembly))
            RegisterFamily(mark.Prefix, method.CreateDelegate<Func<string, Func<Node>?>>());
    }

    internal static Template? Find(string path)
    {
        if (templates.TryGetValue(path, out var template) || found.TryGet(path, out template))
            return template;
        foreach (var (prefix, find) in families)
        {
            if (
                path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && find(path[prefix.Length..]) is { } factory
            )
                return found.Add(path, new Template(factory));
        }
        return null;
    }

    internal static void LetGo(string? kept) => found.LetGo(kept);
}
