/*
 * Hits its targets directly instead of launching a bullet. When the clip reaches BlowTime, the
 * relay calls Shoot, which collects the zombies and the obstacles in the same stretch, damages
 * them all in that one call and enters the cooldown. HasTarget works in columns, while the damage
 * uses distances, so the two ranges are set separately.
 */
namespace Stargarden.Game;

/// <summary>Blows a fume that at once hurts every zombie, shield and obstacle in a stretch of its row.</summary>
public class UrsaMajorShroom : ShootPlant
{
    private const int probabilityToShootPoisonedBubbleBullet = 10;
    private const float PoisonSeconds = 10;
    private const int RangeInColumns = 4;
    /// <summary>
    /// Four and a half cell widths plus the four gaps between them; keep it in line with
    /// RangeInColumns when changing either.
    /// </summary>
    private const float Reach = cellXDis * 4.5f + cellXInterval * 4;
    /// <summary>
    /// Ties the burst of the suds to the damage, since the scaling, the spending and the event all
    /// use it.
    /// </summary>
    private const float BlowTime = 0.26f;

    public static readonly PlantTemplate Template = new("ursa-major-shroom", () => new UrsaMajorShroom())
    {
        Cost = 100,
        ShadowWidth = 1.1f,
        ClipOnlyParts = ["puff"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 2.5f, phase: 0.1f).Swing("arm", 2, phase: 0.3f).Pulse("suds", 0.07f, cycles: 2))
            .OnTrigger("Shoot", Clip.Once(0.85f)
                .Stretch("body", (0, 1, 1), (0.18f, 0.94f, 1.1f), (0.3f, 1.1f, 0.93f), (0.55f, 1.05f, 0.97f), (0.85f, 1, 1))
                .Rotate("body", (0, 0), (0.18f, 6), (0.3f, -5), (0.85f, 0))
                .Fade("puff", (0.06f, 0), (0.14f, 1), (0.55f, 1), (0.68f, 0))
                .Scale("suds", (0, 1), (0.22f, 1.35f), (BlowTime, 1))
                .Spend("suds", BlowTime)
                .Event(BlowTime, (UrsaMajorShroomAnimTrigger relay) => relay.Shoot())),
        Description = "吹出一长串气泡，同时伤害前方四格内的所有僵尸，盾牌也挡不住；气泡偶尔带毒。白天要睡觉。",
        Flavor = "那把著名的大勺子，它一直是拿来吹泡泡的。",
    };

    public override PlantType plantType => PlantType.大熊菇;

    public override bool IsMushroom => true;

    public override void Shoot()
    {
        // One roll of 10 per cent settles the effect shown and the poison for all zombies in the
        // fume.
        var isPoisoned = Rng.Chance(probabilityToShootPoisonedBubbleBullet);
        (isPoisoned ? GameConf.poisonedBubbleEffect : GameConf.bubbleEffect).Play(ShootPoint);
        var zombies = ZombieManager.Instance.GetNormalZombieListByAttackRange(lineNum, Position, shorterDetectDis, Reach);
        var obstacles = ToolManager.Instance.GetNormalZombieObstacleListByAttackRange(lineNum, Position, shorterDetectDis, Reach);
        foreach (var zombie in zombies)
        {
            Fume(zombie, isPoisoned);
        }

        foreach (var obstacle in obstacles)
        {
            obstacle.TakeDamage(AttackValue());
        }

        // An obstacle alone is enough for the strike sound; the cooldown and the blowing sound
        // follow even when nothing was hit.
        if (zombies.Count + obstacles.Count > 0)
        {
            AudioManager.Instance.PlayPeaStrikeSfx();
        }

        CdEnter();
        AudioManager.Instance.PlayFumeShroomShootSfx();
    }

    protected override bool HasTarget() => HasTargetWithin(RangeInColumns);

    /// <summary>
    /// The shield does not absorb the fume: with an attack value of 20 the zombie takes 20 and its
    /// shield another 20.
    /// </summary>
    private void Fume(Zombie zombie, bool isPoisoned)
    {
        zombie.TakeDamage(AttackValue());
        if (zombie.isHaveShieldArmor)
        {
            zombie.shieldArmor?.TakeDamage(AttackValue());
        }

        if (isPoisoned)
        {
            zombie.TranslationToPoisoned(PoisonSeconds);
        }
    }
}

public sealed class UrsaMajorShroomAnimTrigger : Relay<UrsaMajorShroom>
{
    public void Shoot() => Owner.Shoot();
}
