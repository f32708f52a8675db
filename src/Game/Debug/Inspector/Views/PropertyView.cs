namespace SceneInspector;

/// <summary>The line of a variable.</summary>
public sealed class PropertyView : LineView
{
    public UiText variableName = null!, valueName = null!;
}
