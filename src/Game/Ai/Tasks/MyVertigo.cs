namespace Game.Ai.Tasks;

/// <summary>Done at once: the stun itself is a buff.</summary>
public class MyVertigo : MyEnemyActionBase;
