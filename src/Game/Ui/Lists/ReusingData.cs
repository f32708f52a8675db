namespace Game.Ui.Lists;

/// <summary>Whether a row has a view just now.</summary>
public class ReusingData(int index)
{
    public int index = index;
    public ReusingStatus status = ReusingStatus.Hide;
}

public enum ReusingStatus
{
    Show,
    Hide,
}
