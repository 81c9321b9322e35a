namespace Stargarden.Game;

/// <summary>The charge that leaps from a shocked plant or zombie to a fellow. It touches nothing on its way, but the roof's ridge stops it as any shot.</summary>
public sealed class ElectricShockBullet : Bullet
{
    private const float defaultSpeedValue = 7;
    private const float ArrivalDistance = 0.1f;
    private const float SpinPerFrame = 2;

    public static readonly BulletTemplate<ElectricShockBullet> Template = new("electric-shock-bullet")
    {
        Ribbon = Particles.Violet.Faded(0.7f),
        Description = "触电的植物或僵尸再次被雷电击中时跳出，飞向最近的同伴并造成雷电伤害。",
        Flavor = "有难同当，它负责送到。",
    };

    private Handle<Entity> target;

    public override BulletType bulletType => BulletType.触电子弹;

    public void InitPlantElectricShockBullet(Vector2 createPos, Zombie targetZombie) => InitElectricShockBullet(createPos, targetZombie);

    public void InitZombieElectricShockBullet(Vector2 createPos, Plant targetPlant) => InitElectricShockBullet(createPos, targetPlant);

    public override void CreateHitEffect() => GameConf.purpleBulletBoomEft.Play(Position);

    protected override void OnUpdate()
    {
        Spin(target.Value is Zombie ? -SpinPerFrame : SpinPerFrame);
        if (target.Value is not { } victim || !IsInPlay(victim))
        {
            SelfDestroy();
            return;
        }

        SetBulletSpeed((victim.Position - Position).Direction() * defaultSpeedValue);
        if (Position.DistanceTo(victim.Position) < ArrivalDistance && Time.Delta > 0)
        {
            Burst();
            victim.TakeRaidenDamage(DefaultAttackValue);
        }
    }

    /// <summary>A charmed zombie still counts; one that is falling over does not.</summary>
    private static bool IsInPlay(Entity victim) => victim is Zombie zombie ? zombie.IsInZombieList() : ((Plant)victim).IsInPlantList();

    private void InitElectricShockBullet(Vector2 createPos, Entity victim)
    {
        Launch(DefaultAttackValue, createPos, Vector2.Zero, false, 0, createPos.Y - 0.5f);
        target = victim;
    }
}
