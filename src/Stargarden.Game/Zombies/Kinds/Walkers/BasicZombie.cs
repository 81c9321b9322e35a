namespace Stargarden.Game;

/// <summary>The plain sleepwalker, and the base of its armoured and floating relatives.</summary>
public class BasicZombie : Zombie
{
    public static readonly ZombieTemplate Template = new("walker", () => new BasicZombie())
    {
        Motion = ZombieMotions.Walker,
        Description = "慢慢走过来，啃掉挡路的植物。没有护具，也没有花招。",
        Flavor = "他只是半夜起来找水喝，走着走着就到了天文台。",
    };

    public override ZombieType zombieType => ZombieType.普通僵尸;

    public override bool IsBasicZombie => true;
}
