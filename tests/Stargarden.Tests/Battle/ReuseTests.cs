/*
 * Guards the reuse of pooled objects. Each round takes an entity, compares its Portrayal with the
 * one from its first life, lets it act, disturbs it and pushes it back to the pool, so the next
 * round can receive the same object with whatever was left on it. Rounds share one arena for this
 * reason. A final trial for shooters, throwers and zombies waits for a real action, since a stuck
 * timer does not show in a portrait. A separate theory checks that each zombie's life comes to an
 * end under various treatments.
 */
namespace Stargarden.Tests;

/// <summary>Every declared kind goes into the pool in mid-action, at several moments, and must come out as good as new.</summary>
public sealed class ReuseTests
{
    private const float TrialSeconds = 20;

    /// <summary>
    /// Seconds that an entity lives before it is disturbed, spread so that the cut falls into
    /// different phases of its action.
    /// </summary>
    private static readonly float[] Moments = [0.05f, 0.25f, 0.7f, 1.6f, 4.1f, 9];

    /// <summary>
    /// These need only an Entity, so plants and zombies share them. The damage is three quarters of
    /// full health: 225 of 300, for example.
    /// </summary>
    private static readonly Action<Entity>[] Afflictions =
    [
        entity => entity.TakeDamage(entity.maxHP * 3 / 4),
        entity => entity.TranslationToFreezeState(5),
        entity => entity.TranslationToPoisoned(5),
        entity => entity.GetImmuneAbnormal(5),
    ];

    /// <summary>
    /// The large blow adds the helmet's points to the body's, so that it is enough for both. The
    /// shield entry does nothing to a zombie without a shield.
    /// </summary>
    private static readonly Action<Zombie>[] Mishaps =
    [
        zombie => zombie.JumpDistance(-1, 1),
        zombie => zombie.HorizontalMoveDistance(6, 1),
        zombie => zombie.SwitchLine(isUp: true),
        zombie => zombie.MoveFromDownToUp(2, 1, -0.5f),
        zombie => zombie.BeFaceButter(5),
        zombie => zombie.BeTangleToWater(),
        zombie => zombie.TranslationToCharmState(),
        zombie => zombie.TakeDamage(zombie.maxHP + (zombie.helmetArmor?.CurrentArmorHP ?? 0)),
        zombie => zombie.shieldArmor?.TakeDamage(10_000),
    ];

    /// <summary>
    /// Built from the declared kinds, so a new kind is tested without a change here.
    /// </summary>
    public static TheoryData<PlantType> Plants => [.. PlantConf.All.Select(kind => kind.Type)];

    public static TheoryData<ZombieType> Zombies => [.. ZombieConf.All.Select(kind => kind.Type)];

    public static TheoryData<BulletType> Bullets => [.. BulletConf.All.Select(kind => kind.Type)];

    [Theory]
    [MemberData(nameof(Bullets))]
    public void ABulletHitsEndsAndComesBackAsGoodAsNew(BulletType type)
    {
        using var arena = new Arena();
        List<string>? asNew = null;
        // The extra round of 60 s is left to finish by itself, to prove that the bullet hits and
        // ends; the shorter ones cut it off.
        foreach (var moment in Moments.Append(60))
        {
            Entity target = BulletConf.Get(type).Prototype is ZombieBullet ? arena.Plant<CancerNut>(2) : arena.SpawnDummy(x: 2);
            var bullet = arena.Fire(type, target);
            // The first round stores its portrait and compares it with itself; from the second on,
            // the comparison is with that first life.
            Assert.Equal(asNew ??= Portrayal.Of(bullet), Portrayal.Of(bullet));
            arena.Run(moment);
            if (moment == 60)
            {
                Assert.True(target.IsPooled || target.currentHP < target.maxHP, "It missed.");
                Assert.Empty(arena.All<Bullet>());
            }

            // Ends whatever is still flying, including bullets that the first one may have
            // released, so that the next round starts with an empty sky.
            arena.All<Bullet>().ForEach(flying => flying.SelfDestroy());
            target.PushSelfToPool();
        }
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void APlantComesBackAsGoodAsNew(PlantType type)
    {
        var kind = PlantConf.Find(type)!.Prototype;
        // Kinds that grow in water but not in grass need the pool map, or they could not be
        // planted.
        using var arena = new Arena(kind.CanGrowInWater && !kind.CanGrowInGrass ? levelMapType.六路泳池 : levelMapType.五路草地);
        var plant = arena.Plant(type, 2);
        var asNew = Portrayal.Of(plant);
        foreach (var (i, moment) in Moments.Index())
        {
            SpawnAttacker(arena, plant);
            Interrupt(arena, plant, moment, Afflictions[i % Afflictions.Length]);
            plant = arena.Plant(type, 2);
            Assert.Equal(asNew, Portrayal.Of(plant));
        }

        // A wait that outlived its life shows only later, as a plant that never acts again.
        if (kind is ShootPlant or ThrowPlant)
        {
            // The target stands 1.4 ahead of the plant, but 4 ahead of a LepusShroom.
            var dummy = arena.SpawnDummy(x: plant.Position.X + (kind is LepusShroom ? 4 : 1.4f));
            arena.RunUntil(() => dummy.currentHP < dummy.maxHP || dummy.IsPooled, TrialSeconds);
        }
    }

    [Theory]
    [MemberData(nameof(Zombies))]
    public void AZombieComesBackAsGoodAsNew(ZombieType type)
    {
        using var arena = Battlefield(type);
        var zombie = arena.Spawn(type);
        var asNew = Portrayal.Of(zombie);
        // Four afflictions and nine mishaps make 13 rounds. The six moments wrap round, so round 6
        // waits 0.05 s again.
        foreach (var (i, mishap) in Afflictions.Concat(Mishaps).Index())
        {
            Defend(arena);
            Interrupt(arena, zombie, Moments[i % Moments.Length], mishap);
            zombie = arena.Spawn(type);
            Assert.Equal(asNew, Portrayal.Of(zombie));
        }

        var start = zombie.Position;
        // Being pooled counts as acting too, for a kind that ends its own life before it has moved
        // one unit.
        arena.RunUntil(() => zombie.IsPooled || zombie.Position.DistanceTo(start) > 1, TrialSeconds);
    }

    [Theory]
    [MemberData(nameof(Zombies))]
    public void AZombieDiesLeavesOrReachesTheHouseWhateverIsDoneToIt(ZombieType type)
    {
        (string Name, Action<Zombie> Apply)[] treatments =
        [
            ("plain", _ => { }),
            ("small", _ => { }),
            ("chilled", zombie => zombie.TranslationToColdState(10)),
            ("frozen", zombie => zombie.TranslationToFreezeState(4)),
            ("buttered", zombie => zombie.BeFaceButter(4)),
            ("pushed", zombie => zombie.HorizontalMoveDistance(zombie.Position.X + 1, 0.5f)),
        ];
        // The name is more than a label: "small" applies nothing but picks the level special that
        // the battlefield is built with.
        foreach (var (name, apply) in treatments)
        {
            using var arena = Battlefield(type, name == "small" ? LevelSpecialType.小僵尸大麻烦 : LevelSpecialType.正常模式);
            Defend(arena);
            // The handle stands for this one life: its Value turns null when the life ends, even
            // if the object is taken from the pool again.
            Handle<Zombie> zombie = arena.Spawn(type);
            // Up to five doses, 2.3 s apart. A freeze of 4 s is thus renewed before it runs out,
            // and the loop stops early if the zombie dies.
            for (var dose = 0; dose < 5 && zombie.Value is { } living; dose++)
            {
                apply(living);
                arena.Run(2.3f);
            }

            arena.RunUntil(() => zombie.Value is null || LVManager.Instance.isGameEnd, 400, $"the {name} zombie's life ends");
            Invariants.Check();
        }
    }

    private static Arena Battlefield(ZombieType type, LevelSpecialType special = LevelSpecialType.正常模式) =>
        new(ZombieConf.Get(type).Prototype.CanAppearOnLand ? levelMapType.五路草地 : levelMapType.六路泳池, special: special);

    /// <summary>
    /// Gives a zombie something to eat and something that shoots at it.
    /// </summary>
    private static void Defend(Arena arena)
    {
        arena.Plant<CancerNut>(7);
        arena.Plant<SquareShooter>(1);
    }

    /// <summary>
    /// A plant on pool water gets an attacker that can swim, 1.4 units in front of it.
    /// </summary>
    private static void SpawnAttacker(Arena arena, Plant plant) =>
        arena.Spawn(plant.currentCell?.cellType == CellType.池水 ? ZombieType.鸭子救生圈铁桶僵尸 : ZombieType.铁桶僵尸, x: plant.Position.X + 1.4f);

    /// <summary>Lets the battle run, does something to the entity, and clears the board while that is under way.</summary>
    private static void Interrupt<T>(Arena arena, T entity, float moment, Action<T> mishap) where T : Entity
    {
        // The entity may die while the battle runs. Going through the handle keeps the mishap from
        // striking an object whose life is over.
        Handle<T> life = entity;
        arena.Run(moment);
        if (life.Value is { } living)
        {
            mishap(living);
        }

        // Long enough for the mishap to begin but not to finish, so its timers are still pending
        // when the board is cleared.
        arena.Run(0.1f);
        arena.All<Entity>().ForEach(other => other.PushSelfToPool());
        Invariants.Check();
    }
}
