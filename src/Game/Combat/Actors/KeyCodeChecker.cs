namespace Game.Combat.Actors;

/// <summary>The test that a combo window makes on a character's input.</summary>
public sealed class KeyCodeChecker
{
    public InputEvents events;
    public bool isNot;
    public bool fullMatch;

    public bool Execute(CharacterActor character) => character.AttackInputData.HasEvent(events, fullMatch) != isNot;

    public void Clear(CharacterActor character) => character.AttackInputData.Clear();
}
