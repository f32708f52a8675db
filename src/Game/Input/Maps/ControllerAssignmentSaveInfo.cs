/*
 * Describes, for storage as JSON, the players and the joysticks each one holds; ControllerMapInfo
 * fills it through PlayerInfo.Of when it saves the assignments. The parameter names become the
 * names in the JSON, so renaming one changes the stored format.
 */
using System.Text.Json.Serialization;

namespace Game.Input.Maps;

/// <summary>Which controllers each player held when the maps were saved.</summary>
public sealed record ControllerAssignmentSaveInfo(ControllerAssignmentSaveInfo.PlayerInfo[] players)
{
    [JsonIgnore]
    public int playerCount => players.Length;

    /// <summary>
    /// Gives the position in the array, not an id: the first match, or -1 when there is none.
    /// </summary>
    public int IndexOfPlayer(int id) => Array.FindIndex(players, player => player.id == id);

    public bool ContainsPlayer(int id) => IndexOfPlayer(id) >= 0;

    public sealed record JoystickInfo(Guid instanceGuid, string hardwareIdentifier, int id);

    public sealed record PlayerInfo(int id, bool hasKeyboard, bool hasMouse, JoystickInfo[] joysticks)
    {
        [JsonIgnore]
        public int joystickCount => joysticks.Length;

        /// <summary>
        /// Only the joysticks are read from the player; keyboard and mouse are noted as held for
        /// whoever is passed.
        /// </summary>
        public static PlayerInfo Of(InputPlayer player) => new(
            player.Id, hasKeyboard: true, hasMouse: true,
            [.. player.Joysticks.Select(joystick => new JoystickInfo(joystick.InstanceGuid, joystick.HardwareIdentifier, joystick.Id))]);

        public int IndexOfJoystick(int joystickId) => Array.FindIndex(joysticks, joystick => joystick.id == joystickId);

        public bool ContainsJoystick(int joystickId) => IndexOfJoystick(joystickId) >= 0;
    }
}
