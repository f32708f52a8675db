namespace Engine.Content.Checking;

/// <summary>A rule that spans files. The content check finds and runs every public class with this interface.</summary>
public interface IContentRule
{
    IEnumerable<(Location At, string Fault)> Check(ContentStore store);
}
