namespace Tests.Play;

/// <summary>A small room in the grove with the player in it, written as a scene file for a test.</summary>
internal static class Room
{
    public const string Name = "L9-1-1";

    /// <param name="children">The YAML of the scene's top objects: a flow mapping, or a block that starts on a new line.</param>
    public static (string Path, string Text) Scene(string children) => ($"Scenes/{Name}.yaml", $"""
        inherits: Scenes/Base/Bamboo
        map: |
          ##########
          #........#
          #.P......#
          #........#
          ##########
        legend: {"{"} P: Prefabs/Character/Player {"}"}
        children: {children}
        """);
}
