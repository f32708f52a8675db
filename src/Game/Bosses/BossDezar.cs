namespace Game.Bosses;

/// <summary>The companion when a scene casts him as a boss: he thinks and plays skills, but nothing hurts him.</summary>
public class BossDezar : BossActor;
