namespace Game.Presentation.Dialogs;

/// <summary>One dialog: its lines in order.</summary>
public record DialogData(string id, List<DialogContent> contentList);
