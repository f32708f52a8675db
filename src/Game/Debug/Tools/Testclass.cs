namespace Game.Debug.Tools;

/// <summary>An object with nothing in it, for trials that only need something to pass around.</summary>
public sealed class Testclass;
