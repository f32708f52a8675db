namespace Engine.Content;

/// <summary>
/// Makes assets from files that are not YAML. Public subclasses are found by themselves. An imported asset is made once and
/// shared by every run in the process, so it must hold no state of the game.
/// </summary>
public abstract class Importer
{
    public abstract Type AssetType { get; }

    /// <param name="extension">With its dot.</param>
    public abstract bool Handles(string extension);

    /// <param name="file">The file to read.</param>
    /// <param name="fragment">What followed '#' in the path; empty for the whole file.</param>
    /// <exception cref="ContentException">The file is damaged or has no such fragment.</exception>
    public abstract object Import(ContentFile file, string fragment);
}
