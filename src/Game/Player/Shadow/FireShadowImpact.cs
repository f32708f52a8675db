namespace Game.Player.Shadow;

/// <summary>Keeps the player's <see cref="FireCollect"/> switched on while the buff lasts.</summary>
public sealed class FireShadowImpact : SwitchImpact
{
    protected override void Switch(ActorBuff bearer, bool on) => (bearer.CharacterActor as PlayerController)?.fireCollect?.Active = on;
}
