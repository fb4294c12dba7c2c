/*
 * Reads SVG files into tables of ids and style classes, and writes from them a small document that
 * holds one sprite. Add and AddPattern fill the tables. Compose then copies the sprite's element
 * tree, turns classes into plain attributes, and puts each definition it refers to into defs once,
 * under a new id. A name that one library lacks is looked up in its parent, and a definition found
 * there is copied with that library as its scope. The tables must be filled before Compose runs;
 * the source trees themselves are not changed.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Mirvex.Content.Art;

/// <summary>The definitions and style classes that a source can use: its own, then those of the library behind it.</summary>
sealed partial class ArtLibrary(ArtLibrary? parent = null)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The owner is the library in which the element's own classes and references are looked up, so
    /// a shared symbol never picks up a class of the file that uses it.
    /// </summary>
    readonly Dictionary<string, (XElement Element, ArtLibrary Owner)> definitions = [];
    readonly Dictionary<string, string> classes = [];

    /// <summary>The file of which another is a variant, if its root names one.</summary>
    public static string? PatternOf(string file)
    {
        try
        {
            // Planning calls this for each file at every build, so only the root's start tag is
            // read. A relative path counts from the file's own folder.
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            return reader.GetAttribute("data-like") is { } path
                ? Path.GetFullPath(path, Path.GetDirectoryName(file)!)
                : null;
        }
        catch (XmlException)
        {
            // Reading the whole file will report it.
            return null;
        }
    }

    /// <summary>Reads a pattern behind what the library has: its classes and ids count only where they are new.</summary>
    public XElement AddPattern(string file)
    {
        // A library of its own lets the pattern be checked for names used twice within itself,
        // while a name that the variant has too raises no fault.
        var pattern = new ArtLibrary();
        var root = pattern.Add(file);
        foreach (var (name, declarations) in pattern.classes)
            classes.TryAdd(name, declarations);
        // The owner becomes this library, so the pattern's elements see the variant's classes and
        // ids first: a variant that only declares .skin again changes each inherited element of
        // that class.
        foreach (var (id, (element, _)) in pattern.definitions)
            definitions.TryAdd(id, (element, this));
        return root;
    }

    /// <summary>Reads a file into the library and gives its root.</summary>
    public XElement Add(string file)
    {
        var root = Parse(file);
        foreach (var style in root.Descendants(Svg + "style"))
            AddClasses(style);
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !definitions.TryAdd(id, (element, this)))
                throw element.Fault($"The id \"{id}\" is used twice.");
        }
        return root;
    }

    /// <summary>
    /// A document that stands alone and holds only what the sprite needs, since parsing is most of what a sprite costs.
    /// </summary>
    public string Compose(XElement sprite, Rect view)
    {
        var defs = new XElement(Svg + "defs");
        // Maps source elements to their new ids, so that a gradient used ten times is copied once.
        Dictionary<XElement, string> copied = [];
        // The elements whose copying has begun but not ended, from the sprite down to the current
        // one. Meeting one of them again means a cycle, which would recurse without end.
        HashSet<XElement> open = [];
        var body = Copy(sprite, this);
        // A symbol is not drawn by itself, and the outer svg already carries the view, so the body
        // becomes a plain group.
        body.Name = Svg + "g";
        body.SetAttributeValue("viewBox", null);
        return new XElement(
            Svg + "svg",
            new XAttribute("width", view.Width),
            new XAttribute("height", view.Height),
            new XAttribute("viewBox", $"{view.X} {view.Y} {view.Width} {view.Height}"),
            defs,
            body
        ).ToString(SaveOptions.DisableFormatting);

        XElement Copy(XElement source, ArtLibrary scope)
        {
            if (!open.Add(source))
                throw source.Fault("This refers to itself.");
            // Only child elements are taken, so text is dropped, the content of style elements
            // included. The classes reach the copy as attributes instead.
            var copy = new XElement(source.Name, source.Elements().Select(child => Copy(child, scope)));
            foreach (var (name, value) in scope.AttributesOf(source))
            {
                // An href passes over elements still being copied, so a sprite "star" can use a
                // shared symbol "star". A url(#...) passes over symbols, since paints and masks
                // are never symbols.
                var linked =
                    name == "href"
                        ? "#" + Link(value.TrimStart('#'), source, scope, open.Contains)
                        : UrlReference()
                            .Replace(value, url => $"url(#{Link(url.Groups[1].Value, source, scope, IsSymbol)})");
                copy.SetAttributeValue(name, linked);
            }
            // A used symbol is drawn in its own coordinates unless the use gives it a box to fit.
            if (source.Name == Svg + "use" && source.Attribute("width") == null && copy.Attribute("href") is { } href)
            {
                // The copy's href already holds the new id, so the target is sought in defs, where
                // Link has put it.
                var target = defs.Elements().First(def => "#" + def.Attribute("id")!.Value == href.Value);
                if (IsSymbol(target))
                {
                    copy.Name = Svg + "g";
                    copy.Add(Unboxed(target, source));
                    href.Remove();
                }
            }
            open.Remove(source);
            return copy;
        }

        string Link(string id, XElement user, ArtLibrary scope, Predicate<XElement> unless)
        {
            var (target, owner) = scope.Find(id, unless) ?? throw user.Fault($"Nothing else has the id \"{id}\".");
            if (copied.TryGetValue(target, out var name))
                return name;
            // Whatever the target refers to is copied within this call, before the target is
            // named. So names run from the inside out: for a symbol filled with a gradient, the
            // gradient becomes d0 and the symbol d1.
            var copy = Copy(target, owner);
            copied[target] = name = $"d{copied.Count}";
            copy.SetAttributeValue("id", name);
            // The viewBox comes from the root of the symbol's own file, not of the file that uses
            // it. Adding an attribute that already has a parent clones it, so the source keeps its
            // own.
            if (IsSymbol(target) && target.Attribute("viewBox") == null)
                copy.Add(target.Document!.Root!.Attribute("viewBox"));
            defs.Add(copy);
            return name;
        }
    }

    static bool IsSymbol(XElement element) => element.Name == Svg + "symbol";

    static XElement Unboxed(XElement symbol, XElement use)
    {
        // This is a deep copy, because the symbol in defs may be used again, with or without a
        // box.
        var group = new XElement(symbol) { Name = Svg + "g" };
        group.SetAttributeValue("id", null);
        group.SetAttributeValue("viewBox", null);
        group.SetAttributeValue(
            "transform",
            $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})"
        );
        return group;
    }

    /// <summary>Passing over what cannot be meant lets a sprite share its name with a shared symbol or gradient.</summary>
    (XElement, ArtLibrary)? Find(string id, Predicate<XElement> unless) =>
        definitions.TryGetValue(id, out var found) && !unless(found.Element) ? found : parent?.Find(id, unless);

    string? FindClass(string name) => classes.GetValueOrDefault(name) ?? parent?.FindClass(name);

    /// <summary>Classes in the order written, then the element's own attributes, which win.</summary>
    Dictionary<string, string> AttributesOf(XElement element)
    {
        Dictionary<string, string> attributes = [];
        foreach (var name in element.Words("class"))
            Declare(FindClass(name) ?? throw element.Fault($"There is no class \"{name}\"."));
        foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            // Local names drop the prefix, so xlink:href arrives as the href that Copy looks for.
            // The id is left out because Link gives new ones.
            var name = attribute.Name.LocalName;
            if (name is not ("id" or "class") && !name.StartsWith("data-", StringComparison.Ordinal))
                attributes[name] = attribute.Value;
        }
        return attributes;

        void Declare(string declarations)
        {
            foreach (var declaration in declarations.Split(';'))
            {
                // Splitting at the first colon only keeps a value with colons whole. A piece
                // without a colon, such as the empty one after a last semicolon, is passed over.
                if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var property, var value])
                    attributes[property] = value;
            }
        }
    }

    void AddClasses(XElement style)
    {
        var sheet = CssComment().Replace(style.Value, "");
        foreach (Match rule in ClassRule().Matches(sheet))
        {
            if (!classes.TryAdd(rule.Groups[1].Value, rule.Groups[2].Value))
                throw style.Fault($"The class \"{rule.Groups[1].Value}\" is declared twice.");
        }
        // Text that remains once the rules are cut out, such as an element selector, is refused
        // rather than ignored.
        if (!string.IsNullOrWhiteSpace(ClassRule().Replace(sheet, "")))
            throw style.Fault("Only rules of the form \".name { ... }\" are understood.");
    }

    static XElement Parse(string file)
    {
        try
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            // Fault takes the file name from this annotation, so it must be in place before the
            // root is checked.
            document.AddAnnotation(new FileInfo(file));
            var root = document.Root!;
            return root.Name == Svg + "svg" ? root : throw root.Fault($"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();

    [GeneratedRegex(@"\.([\w-]+)\s*\{([^}]*)\}")]
    private static partial Regex ClassRule();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex CssComment();
}
