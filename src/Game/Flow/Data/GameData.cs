namespace Game.Flow.Data;

/// <summary>The game's tuning constants and the outfits.</summary>
public class GameData
{
    /// <summary>An outfit: its key in the stored settings, the rig's skin, and its pictures.</summary>
    public class ChannelSkinData
    {
        public string channelName = "";
        public string skinName = "";
        public Sprite? channelSprite;
        public Sprite? clothUISprite;
        public Sprite? headSprite;
        public Sprite? dieSprite;
    }

    /// <summary>A controller rumble: seconds, and motor strengths from 0 to 1.</summary>
    public class VibrationData
    {
        public float time;
        public float minLevel;
        public float maxLevel;

        /// <summary>The strength at a fraction of the range, counted from the weaker end. With one level unset it is the other.</summary>
        public float GetMotorLevel(float fraction)
        {
            if (maxLevel == 0)
                return minLevel;
            if (minLevel == 0)
                return maxLevel;

            minLevel = Maths.Clamp01(minLevel);
            maxLevel = Maths.Clamp01(maxLevel);
            return Maths.Lerp(MathF.Min(minLevel, maxLevel), MathF.Max(minLevel, maxLevel), fraction);
        }
    }

    // Unless closed, each secondary weapon is granted in the scenes after the one named.
    public bool closeDeputyWeapon = true;
    public string ironShieldLevel = "L1-2-1";
    public string hookRopeLevel = "L2-2-1";

    /// <summary>Seconds before an enemy's or boss's tree starts to tick.</summary>
    public float enemyAIDelayTime = 0.5f;
    public float outFallingTime = 0.5f;
    public int preWarningType;
    public int rushAimType;

    public int shadowDownValuePerSecond = 10;
    public int shadowAddValueKillEnemy = 20;
    public int costShadowValuePerSecond = 20;

    // The strength bar, and its variant for keyboard and mouse.
    public Color addStrengthColor = Color.FromBytes(199, 150, 82);
    public Color forbidRushColor = Color.FromBytes(122, 69, 64);
    public Color fullColor = Color.FromBytes(143, 143, 118);
    public Color pcFullColor = Color.Green;
    public Color pcForbidColor = Color.FromBytes(50, 50, 50);

    /// <summary>The tint of a burning actor.</summary>
    public Color fireColor = Color.Red;

    // The streaks behind thrown weapons.
    public Gradient? PlayerColoGradient;
    public Gradient? EnemyColoGradient;
    public Color PlayerColoParticle = Color.White;
    public Color EnemyColoColoParticle = Color.White;

    public VibrationData bombVibration = new();
    public VibrationData meleeVibration = new();
    public VibrationData pindaoVibration = new();

    public List<ChannelSkinData> ChannelSkinDatas = [];
}
