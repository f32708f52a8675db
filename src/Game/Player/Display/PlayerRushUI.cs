/*
 * Shows and hides the message and plays the breaking effect purely in answer to two events, heard
 * from Created until Destroyed. Both displays start hidden, and a reference left null is skipped.
 */
namespace Game.Player.Display;

/// <summary>The one-line message over the player's head, and the splinters of a weapon that breaks.</summary>
public sealed class PlayerRushUI : Component
{
    public Entity? msgNode;
    public UiText? label;
    public ParticleEmitter? weaponDestroyEfx;

    public void PlayerMessage(string e, bool open, string msg)
    {
        msgNode?.Active = open;
        label?.Text = msg;
    }

    public void WeaponDestroy(string e)
    {
        weaponDestroyEfx?.Entity.Active = true;
        // Stopped first, so that a second break restarts the splinters instead of joining a burst
        // still playing.
        weaponDestroyEfx?.Stop();
        weaponDestroyEfx?.Play();
    }

    protected override void Created()
    {
        EventMgr.AddListener<bool, string>(GlobalDef.PlayerMessage, PlayerMessage);
        EventMgr.AddListener(GlobalDef.WeaponDestroy, WeaponDestroy);
        msgNode?.Active = false;
        weaponDestroyEfx?.Entity.Active = false;
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);
}
