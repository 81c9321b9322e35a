/*
 * Completes the giant with a volley of stars at each blow and a pupil to throw. Both depend on
 * isBeCharm, which picks the kind of star and the end of the row where the pupil lands.
 */
namespace Stargarden.Game;

/// <summary>The giant whose hammer also sends a star down every row, and who carries a pupil.</summary>
public sealed class ProfessorGiantZombie : GiantZombie
{
    public static readonly ZombieTemplate Template = new("professor-giant-zombie", () => new ProfessorGiantZombie { defaultMaxHP = 3000, spawnWeight = 10 })
    {
        Motion = Lumber,
        ColliderSize = new(1.3f, 3),
        ColliderOffset = new(-0.15f, 0.75f),
        ShadowWidth = 2.1f,
        Description = "一锤砸扁整格植物，每锤还会沿每一行打出一颗星星。生命过半时把背上的小学生扔进花园深处。吞不下，也推不动。",
        Flavor = "他讲课能让全班睡着，有一天连自己也没能幸免。",
    };

    public override ZombieType zombieType => ZombieType.巨人教授僵尸;

    protected override void EventWhenDoHammerStrike()
    {
        if (isBeCharm)
        {
            BulletManager.CreateStarBulletPerLine();
        }
        else
        {
            BulletManager.CreateZombieStarBulletPerLine();
        }
    }

    protected override void ThrowLittleZombie()
    {
        var landing = CellManager.Instance.GetCellByPoint(isBeCharm ? Rng.Range(6, 9) : Rng.Range(1, 4), lineNum)!;
        ((JuniorZombie)Summon(ZombieType.小学生僵尸, lineNum, littleZombie.Position)).InitThrowZombie(littleZombie.Position, landing.position);
    }

    /// <summary>Hair comes off quietly.</summary>
    protected override void CreateFallHead() => LosePart("hair", isHeard: false);

    protected override void TheLanguageOfDeath()
    {
        // Still true if he dies before the throw clip reaches its event at 0.9 seconds, even
        // though the throw was triggered. The pupil then appears in the giant's own cell and on
        // his side.
        if (isHaveLittleZombie)
        {
            ZombieManager.Instance.CreateZombieByCell(ZombieType.小学生僵尸, currentCell, isBeCharm);
            CreateExplosionAirMass(Position);
        }
    }
}
