/*
 * Attacks both ways along its row: each shot sends a star forward and a healing boomerang
 * backward. The Shoot clip triggers it at Motions.ShotTime through the SplitSerpensAnimTrig relay,
 * and both leave even if only one side has a zombie.
 */
namespace Stargarden.Game;

/// <summary>Fires a star ahead and a healing boomerang behind, at a zombie on either side.</summary>
public sealed class SplitSerpens : ShootPlant
{
    public static readonly PlantTemplate Template = new("split-serpens", () => new SplitSerpens())
    {
        Cost = 150,
        Motion = Motions.Idle(Motions.Sway("neck", "head", "sprout").Swing("tail", -6, phase: 0.2f).Breathe("coil", 0.04f))
            .OnTrigger("Shoot", Motions.Recoil("head")
                .Rotate("neck", (0, 0), (0.1f, 10), (0.2f, -8), (0.5f, 0))
                .Rotate("jaw", (0, 0), (Motions.ShotTime, -22), (0.4f, 0))
                .Rotate("tail", (0, 0), (0.09f, -20), (0.22f, 22), (0.5f, 0))
                .Spend("star")
                .Spend("boomerang")
                .Event(Motions.ShotTime, (SplitSerpensAnimTrig relay) => relay.Shoot())),
        Description = "本行前后只要有僵尸，就向前吐出星星，同时向后甩出回力标。回力标会飞回来，第二次命中时还能治疗植物。",
        Flavor = "头和尾巴各有各的主意，好在它们讨厌的是同一群家伙。",
    };

    public override PlantType plantType => PlantType.双向巨蛇;

    public override void Shoot()
    {
        Fire(BulletConf.starBullet);
        var boomerang = BulletConf.healBoomerangeBullet.Take();
        // The boomerang starts from its own point at the back and flies along -Forward. It is set
        // up by hand because it needs its own Init call, so it is also lifted over the ridge here.
        boomerang.InitHealBoomerangBullet(AttackValue(), Part("back-shoot-point").Position, -Forward, Cell.Row, ShadowY);
        LiftOverRidge(boomerang);
        EndShot();
    }

    /// <summary>
    /// Replaces the base test, because a zombie behind the plant must set off a shot as well.
    /// </summary>
    protected override bool HasTarget() => ZombieManager.Instance.GetLineNearestShootZombie(Cell.Row, Position) is not null;
}

public sealed class SplitSerpensAnimTrig : Relay<SplitSerpens>
{
    public void Shoot() => Owner.Shoot();
}
