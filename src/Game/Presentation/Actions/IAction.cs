namespace Game.Presentation.Actions;

/// <summary>Something stepped every frame until it reports that it is finished.</summary>
public interface IAction
{
    bool Finished { get; }

    bool Excute(float delta);

    void Reset();

    void Finish();
}
