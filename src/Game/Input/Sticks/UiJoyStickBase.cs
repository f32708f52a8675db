namespace Game.Input.Sticks;

/// <summary>The plainest stick: its knob moves one unit for each pixel dragged.</summary>
public class UiJoyStickBase : DragStick;
