/*
 * Freezes and hurts the zombies on the field once, then dies. Waking starts the fuse clip, whose
 * last event calls FreezeZombie through the relay. That method turns the number of zombies into
 * one to four achievements, which scale the damage and set how many starlights and star rings
 * appear. A coffee wake-up sets a flag that gives all four, and it must be set before the clip
 * ends to count.
 */
namespace Stargarden.Game;

/// <summary>Freezes the whole field. Each dozen zombies is one more labour, and each labour adds damage, starlight and a ring of snow stars.</summary>
public sealed class HerculesIceShroom : AttackPlant
{
    private const int perAchievementNum = 12;
    private const int maxachievement = 4;
    private const float freezeTime = 4;
    private const float snowStarSpeedValue = 5;
    private const float FirstRingSpeed = 0.2f;
    private const float RingSpeedStep = 0.1f;
    private const float Diagonal = 5 / 7f;

    /// <summary>
    /// Four straight directions and three mirrored sets of four make sixteen. Each is about 1 long
    /// (0.38 and 0.92 give 0.995), so a ring spreads as a near circle.
    /// </summary>
    private static readonly Vector2[] Ring =
    [
        new(0, 1), new(0, -1), new(1, 0), new(-1, 0), .. Mirrored(Diagonal, Diagonal), .. Mirrored(0.38f, 0.92f), .. Mirrored(0.92f, 0.38f),
    ];

    public static readonly PlantTemplate Template = new("hercules-ice-shroom", () => new HerculesIceShroom())
    {
        Cost = 100,
        Cooldown = PlantTemplate.VerySlowCooldown,
        StartCooldown = 20,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 2, phase: 0.15f).Swing("club-arm", 5).Swing("back-arm", -6, phase: 0.2f))
            .Finally(Motions.Fuse, Clip.Once(1.05f)
                .Rotate("club-arm", (0, 0), (0.55f, 48), (0.82f, 56), (0.97f, -85))
                .Scale("club-arm", (0, 1), (0.7f, 1.4f))
                .Rotate("body", (0, 0), (0.75f, 12), (0.97f, -14))
                .MoveY("body", (0.4f, 0), (0.8f, 0.4f), (0.97f, 0))
                .Stretch("body", (0, 1, 1), (0.35f, 1.12f, 0.86f), (0.7f, 0.92f, 1.14f), (0.95f, 1, 1), (1.05f, 1.2f, 0.8f))
                .Event(1.05f, (HerculesIceShroomAnimTrig relay) => relay.Freeze())),
        Description = "冻结全场僵尸，并留下一份星光和一圈寒冰星星。场上每有十二只僵尸，伤害、星光和星星就多一份，最多四份；被咖啡唤醒时直接给满。白天要睡觉。",
        Flavor = "十二项伟业它一项也没落下，第十三项是让所有人都冷静一下。",
    };

    private bool isAwakeByCoronaBorealisCoffeeBean;

    public override PlantType plantType => PlantType.武仙冰菇;

    public override bool IsMushroom => true;

    public override void InitPlant(Cell cell)
    {
        // Cleared ahead of the base set-up, so that nothing there can work with a flag from
        // before.
        isAwakeByCoronaBorealisCoffeeBean = false;
        base.InitPlant(cell);
    }

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        // From here the fuse cannot be stopped by bites or blows, and the clip decides when the
        // freeze comes.
        BecomeUntouchable();
        anim.SetTrigger(Motions.Fuse);
    }

    public void AwakeByCoronaBorealisCoffeeBean() => isAwakeByCoronaBorealisCoffeeBean = true;

    public void FreezeZombie()
    {
        var zombies = ZombieManager.Instance.GetZombieList(zombie => !zombie.IsImmuneAbnormality());
        // Whole-number division: 0 to 11 zombies give 1, 12 give 2, 35 give 3, and 36 or more give
        // 4. Immune zombies are not in the list, so they do not count.
        var achievements = isAwakeByCoronaBorealisCoffeeBean ? maxachievement : Math.Min(zombies.Count / perAchievementNum + 1, maxachievement);
        foreach (var zombie in zombies)
        {
            zombie.TranslationToFreezeState(freezeTime);
            zombie.TakeDamage(achievements * AttackValue());
        }

        for (var i = 0; i < achievements; i++)
        {
            SunManager.Instance.CreateMediumStarLight(Position);
            // Rings fly at 1, 1.5, 2 and 2.5 (5 times 0.2, 0.3, 0.4 and 0.5), so later ones stay
            // apart from the first.
            CreateSquareSnowStarBullet(FirstRingSpeed + RingSpeedStep * i);
        }

        GameConf.moonElfBulletBoomEft.Play(Position);
        Utils.SplashScreen();
        AudioManager.Instance.PlayIceMagicSfx();
        Die();
    }

    private static Vector2[] Mirrored(float x, float y) => [new(x, y), new(x, -y), new(-x, y), new(-x, -y)];

    private void CreateSquareSnowStarBullet(float speedMultiple)
    {
        foreach (var direction in Ring)
        {
            // A star's damage does not grow with the achievements; more of them add rings, up to
            // 64 stars.
            BulletConf.snowStarBullet.Take().InitStarBullet(AttackValue() * 3 / 4, Position, direction * snowStarSpeedValue * speedMultiple, false, 0, ShadowY);
        }
    }
}

public sealed class HerculesIceShroomAnimTrig : Relay<HerculesIceShroom>
{
    public void Freeze() => Owner.FreezeZombie();
}
