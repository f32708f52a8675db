namespace Game.Ui.Fragments;

/// <summary>Scrolling a story's text by keys or pad.</summary>
internal static class StoryScroll
{
    private const float Step = 50;

    public static void Scroll(UiRect text, string command)
    {
        if (command is "MoveDownY" or "MoveUpY")
            text.SetY(text.AnchoredPosition.Y + (command == "MoveDownY" ? Step : -Step));
    }
}
