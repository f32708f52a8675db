namespace Game.Ai.Enemies;

/// <summary>A sprite-sheet view for an enemy: stays upright and shows the enemy's facing as one of four pictures.</summary>
public class NewEnemyProxy : Component
{
    private const int Right = 0, Down = 1, Left = 2, Up = 3;

    private static readonly string[] WalkAnimations = ["right", "down", "left", "up"];

    public Enemy parentEnemy = null!;
    public FrameAnimation aniCtrl = null!;
    public SpriteRenderer aniSprite = null!;
    public Entity? attackEffectRoot;
    public SpriteRenderer? attectEffect;
    public FrameAnimation? attackAniCtrl;

    /// <summary>Freezes the facing it shows.</summary>
    public bool isAttack;

    public int proxyDir;

    /// <summary>Holds the pose of a charging rush.</summary>
    public bool isRushFoco;

    // Left has no pictures of its own: it is right, mirrored.
    private string AttackPrefix => "attack_" + WalkAnimations[proxyDir == Left ? Right : proxyDir];

    public static int DirectionOf(float angle) => Maths.Wrap(angle, 360) switch
    {
        <= 30 or >= 330 => Up,
        <= 150 => Left,
        <= 210 => Down,
        _ => Right,
    };

    public void setAttack(bool bAttack) => isAttack = bAttack;

    public void enterRushFoco()
    {
        aniCtrl.Play(AttackPrefix + "_1_l");
        isRushFoco = true;
    }

    public void exitRushFoco() => isRushFoco = false;

    public void enterAttack()
    {
        if (!isAttack)
            return;

        var prefix = AttackPrefix;
        aniCtrl.Play(prefix + "_1_l", () =>
        {
            attectEffect?.FlipY = aniSprite.FlipX;
            attackAniCtrl?.Play("attackEffect", null, true);
            aniCtrl.Play(prefix + "_2", () => aniCtrl.Play(prefix + "_3"));
        });
    }

    protected override void LateTick()
    {
        Entity.Rotation = Quat.Identity;
        if (isAttack)
            return;

        var angle = parentEnemy.Entity.LocalAngle;
        proxyDir = DirectionOf(angle);
        if (!isRushFoco)
            aniCtrl.Play(WalkAnimations[proxyDir]);
        aniSprite.FlipX = proxyDir == Left;
        attackEffectRoot?.LocalAngle = angle + 90;
    }
}
