namespace Stargarden.Game;

/// <summary>Homes on balloons first and the foremost zombie next, and discharges into everything around its target.</summary>
public sealed class RaidenThornBullet : TraceBullet
{
    private const float DischargeRadius = 2;

    public static readonly BulletTemplate<RaidenThornBullet> Template = new("raiden-thorn-bullet")
    {
        Ribbon = Particles.Violet.Faded(0.55f),
        Description = "优先追踪气球，其次是最靠近天文台的僵尸。对目标造成双倍雷电伤害，并电击周围的僵尸。",
        Flavor = "它最讨厌插队的，所以总找排在最前面的那位。",
    };

    public override BulletType bulletType => BulletType.雷棘子弹;

    protected internal override int Senses => base.Senses | HitLayers.Balloon;

    /// <summary>With no balloon up it chases only while some zombie can be seen, and then the foremost, fliers among them.</summary>
    protected override Component? FindTarget() => (Component?)ToolManager.Instance.GetMostLeftBalloon()
        ?? (ZombieManager.Instance.IsHaveCanBeDetectZombie() ? ZombieManager.Instance.GetMostLeftZombieAndFlying() : null);

    protected override void OnContact(Collider other)
    {
        base.OnContact(other);
        if (other.Layer == HitLayers.Balloon && other.Node.Get<Balloon>() is { baZombie.isBeCharm: false } balloon)
        {
            balloon.BePunctured();
            SelfDestroy();
        }
    }

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeRaidenDamage(2 * attackValue);
        foreach (var near in ZombieManager.Instance.GetZombieList(other => other != zombie && other.Position.DistanceTo(zombie.Position) < DischargeRadius))
        {
            near.TakeRaidenDamage(attackValue);
        }

        GameConf.raidenCrossEft.Play(zombie.Position);
        SelfDestroy();
    }
}
