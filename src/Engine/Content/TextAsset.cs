/*
 * Imports text formats as they are, keeping the whole text under the file's name and checking only
 * that JSON parses.
 */
using System.Text.Json;

namespace Engine.Content;

/// <summary>A file whose format the game reads for itself: JSON, XML, a table.</summary>
public sealed record TextAsset(string Name, string Text);

public sealed class TextImporter : Importer
{
    public override Type AssetType => typeof(TextAsset);

    public override bool Handles(string extension) => extension is ".json" or ".txt" or ".tsv" or ".csv" or ".xml" or ".map";

    public override object Import(ContentFile file, string fragment)
    {
        var text = file.ReadText();
        try
        {
            // Parsed only to report bad syntax at import; the document is pooled, hence the
            // disposal.
            if (file.Extension == ".json")
                JsonDocument.Parse(text).Dispose();
        }
        catch (JsonException error)
        {
            // The exception counts lines from zero, so its 4 becomes 5, and none becomes 1.
            throw file.At((int)(error.LineNumber ?? 0) + 1).Error(error.Message);
        }
        return new TextAsset(file.Name, text);
    }
}
