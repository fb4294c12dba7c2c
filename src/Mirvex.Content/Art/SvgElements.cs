using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Mirvex.Content.Art;

/// <summary>Reads attributes of an art source, blaming the right file and line.</summary>
static class SvgElements
{
    public static ContentException Fault(this XElement element, string reason) =>
        new(element.Document!.Annotation<FileInfo>()!.FullName, ((IXmlLineInfo)element).LineNumber, reason);

    public static string[] Words(this XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The numbers of an attribute on the element or else on the file's root; none when both lack it.</summary>
    public static float[] Numbers(this XElement element, string attribute) =>
        [
            .. (element.Attribute(attribute) != null ? element : element.Document!.Root!)
                .Words(attribute)
                .Select(word =>
                    float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                        ? number
                        : throw element.Fault($"\"{word}\" in {attribute} is not a number.")
                ),
        ];
}
