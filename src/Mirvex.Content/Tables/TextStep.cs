/*
 * Reads all the text files into one ordered dictionary per language, then writes the same texts
 * twice: as LanguageInfo records and as the Language_lauguage sheet. English leads: its ids, in
 * the order they were read, make the records and the first rows of the sheet. Ids found only in
 * other languages follow in the sheet.
 */
namespace Mirvex.Content.Tables;

/// <summary>Builds both text tables from content/text/LANGUAGE/TOPIC.csv.</summary>
public sealed class TextStep : IContentStep
{
    const string English = nameof(LanguageInfo.EN);

    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var files = sources.Files("text", "*.csv");
        yield return new("texts", [.. files, .. sources.Code(TableStep.CodeFolders)], write => Build(files, write));
    }

    static void Build(string[] files, WriteResource write)
    {
        // Each language gets a dictionary even if it has no files, so the lookup of English below
        // cannot fail. The insertion order is kept because it decides the numbering.
        var languages = LanguageInfo.Codes.ToDictionary(code => code, _ => new OrderedDictionary<string, Entry>());
        foreach (var file in files)
        {
            // The folder that holds the file names its language.
            var code = Path.GetFileName(Path.GetDirectoryName(file))!;
            if (!languages.TryGetValue(code, out var texts))
                throw new ContentException(file, 1, $"'{code}' is none of {string.Join(", ", LanguageInfo.Codes)}.");
            Read(file, texts);
        }
        List<LanguageInfo> records = [];
        List<Language_lauguage> rows = [];
        foreach (var (id, english) in languages[English])
        {
            // Numbers start at 1 and follow the order of the English ids, so an id inserted in the
            // middle shifts those after it.
            var number = records.Count + 1;
            records.Add(
                new()
                {
                    uniqueId = number,
                    id = number,
                    LanguageID = id,
                }
            );
            rows.Add(new() { TID = id });
            foreach (var (code, texts) in languages)
            {
                // The sheet's reader falls back to English by itself; the record's does not.
                var text = texts.GetValueOrDefault(id)?.Text;
                // A language code is also the name of its field in both classes, so a new code
                // needs a field in each.
                typeof(LanguageInfo).GetField(code)!.SetValue(records[^1], text ?? english.Text);
                typeof(Language_lauguage).GetField(code)!.SetValue(rows[^1], text ?? "");
            }
        }
        // An id that English lacks reaches the sheet alone, so that the content check can name it with the others.
        foreach (var id in languages.Values.SelectMany(texts => texts.Keys).Distinct())
        {
            if (languages[English].ContainsKey(id))
                continue;
            // EN is set here because the loop below passes over English.
            rows.Add(new() { TID = id, EN = "" });
            foreach (var (code, texts) in languages)
                if (code != English)
                    typeof(Language_lauguage)
                        .GetField(code)!
                        .SetValue(rows[^1], texts.GetValueOrDefault(id)?.Text ?? "");
        }
        TableWriter.Write(TableSchema.Of(typeof(LanguageInfo)), records, write);
        TableWriter.Write(TableSchema.Of(typeof(Language_lauguage)), rows, write);
    }

    static void Read(string file, OrderedDictionary<string, Entry> texts)
    {
        if (CsvLine.ReadAll(file) is not [{ Text: "id,text" }, .. var lines])
            throw new ContentException(file, 1, "The header must be \"id,text\".");
        foreach (var line in lines)
        {
            // The text is the rest of the line, so that its commas need no quotes.
            if (line.Text.Split(',', 2, StringSplitOptions.TrimEntries) is not [not "" and var id, not "" and var text])
                throw line.Fault("A row is an id, a comma and a text.");
            // Outer quotes are removed only if the quotes between them are all doubled. "a ""b"""
            // becomes a "b", while "Yes" or "no" stays as it is, since its quotes belong to the
            // text.
            if (text is ['"', .. var inner, '"'] && !inner.Replace("\"\"", "").Contains('"'))
                text = inner.Replace("\"\"", "\"");
            // The check comes before \n is turned into a line break, which can only shorten the
            // text.
            if (!CellParser.Fits(id) || !CellParser.Fits(text))
                throw line.Fault("The text is too long for a sheet.");
            // An id must be unique within its language, across all of that language's files.
            if (!texts.TryAdd(id, new(text.Replace(@"\n", "\n"), line)))
                throw line.Fault($"The id '{id}' is already used at {texts[id].Line.Place}.");
        }
    }

    sealed record Entry(string Text, CsvLine Line);
}
