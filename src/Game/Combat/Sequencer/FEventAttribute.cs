using System.Collections.Concurrent;
using System.Reflection;

namespace Quellin;

/// <summary>Where a kind of event is listed for authors, and the kind of track it is given.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FEventAttribute(string menu, Type? trackType = null) : Attribute
{
    private static readonly ConcurrentDictionary<Type, Type> TrackTypes = [];

    public string menu { get; } = menu;
    public Type? trackType { get; } = trackType;

    public static FTrack NewTrackFor(FEvent held) => (FTrack)Activator.CreateInstance(TrackTypes.GetOrAdd(
        held.GetType(), static type => type.GetCustomAttribute<FEventAttribute>()?.trackType ?? typeof(FSkillTrack)))!;
}
