namespace Game.Ai.Moves;

/// <summary>Works out where a character steps next and which way it faces; its user moves it there.</summary>
public interface IAIMove
{
    void OnInit(Entity owner, Entity? target);

    /// <summary>What the answer means is each strategy's own affair.</summary>
    bool OnUpdate(float deltaTime, out Vec3 nextPos, out Vec3 nextDir);

    void OnClear();
}
