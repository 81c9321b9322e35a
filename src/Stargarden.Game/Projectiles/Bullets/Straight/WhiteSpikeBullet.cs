/*
 * Works in one of two modes. Normally it pierces zombies, gaining attack and size as it goes;
 * after SwitchToShootBalloon it refuses zombies and looks for a balloon on each update, bursting
 * on the first in reach. InitSpikeBullet clears the mode, so the switch must follow it.
 */
namespace Stargarden.Game;

/// <summary>Grows with every zombie it pierces. Fired high, it ignores zombies and pops a balloon.</summary>
public sealed class WhiteSpikeBullet : SpikeBullet
{
    private const int GrowthPerZombie = 5;
    private const int GreatestAttack = 100;
    private const float ScalePerMultiple = 0.3f;
    private const float BalloonReach = 0.1f;

    public static readonly BulletTemplate<WhiteSpikeBullet> Template = new("white-spike-bullet")
    {
        Description = "贯穿整行，每穿过一只僵尸威力增加5点，最高100点。射向高处的那一枚专门扎气球。",
        Flavor = "阅历越多，说话越扎人。",
    };

    /// <summary>
    /// Keeps the launch attack as the divisor for the size; it is at least 1, so an attack of 0
    /// cannot cause a division by zero.
    /// </summary>
    private int defaultAttackValue;
    private bool isShootBalloon;

    public override BulletType bulletType => BulletType.白灵尖刺子弹;

    public override void InitSpikeBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowPosY)
    {
        base.InitSpikeBullet(attack, position, velocity, onlyLine, row, shadowPosY);
        (defaultAttackValue, isShootBalloon) = (Math.Max(1, attack), false);
        Look.Scaled(1);
    }

    public void SwitchToShootBalloon() => isShootBalloon = true;

    public override void CreateHitEffect()
    {
        GameConf.whiteAirEft.Play(Position);
        AudioManager.Instance.PlayAirMassBoomSfx();
    }

    protected override void OnUpdate()
    {
        if (isShootBalloon && ToolManager.Instance.GetNearestBallon(lineNum, Position, BalloonReach) is { } balloon)
        {
            balloon.BePunctured();
            Burst();
        }
    }

    protected override bool HitZombieAdditionalCondition(Zombie zombie) => !isShootBalloon && zombie.CanBeDetect();

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        // The strike precedes the growth, so this zombie still takes the old attack.
        base.DoEventWhenHitZombie(zombie);
        if (attackValue < GreatestAttack)
        {
            attackValue += GrowthPerZombie;
            // The division is between whole numbers, so size grows in steps. Launched at 20, it
            // keeps scale 1 up to 35, has 1.3 at 40 and 2.2 at 100.
            Look.Scaled(1 + ScalePerMultiple * (attackValue / defaultAttackValue - 1));
        }

        CreateHitEffect();
    }
}
