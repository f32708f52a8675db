namespace Engine.Content.Binding;

/// <summary>A type with a notation of its own. It is read once and shared by all copies, so it should be immutable.</summary>
public interface IReadable<TSelf> where TSelf : IReadable<TSelf>
{
    static abstract TSelf Read(Doc doc);
}
