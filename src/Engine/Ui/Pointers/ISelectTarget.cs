namespace Engine.Ui;

/// <summary>A component whose entity becomes the selection when it is pressed.</summary>
public interface ISelectTarget
{
    void OnSelect() { }

    /// <summary>Every frame while selected.</summary>
    void OnUpdateSelected() { }

    /// <summary>An arrow key was pressed while selected.</summary>
    void OnMove(Vec2 direction) { }

    void OnDeselect() { }
}
