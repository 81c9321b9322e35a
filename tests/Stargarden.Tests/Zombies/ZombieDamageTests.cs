/*
 * Checks what each way of hurting a zombie does to its helmet, shield and body, and what happens
 * to the pieces and the zombie afterwards. Hits gives each kind of hit a short name, and the
 * theories list those names in strings separated by spaces, so one row can cover several kinds.
 * Most tests call the damage methods directly; the gate test fires real bullets. HowItEnds judges
 * a fallen piece by the pictures drawn in each frame, so it must be called right after the piece
 * has come off.
 */
namespace Stargarden.Tests;

public sealed class ZombieDamageTests
{
    /// <summary>
    /// As 101 is odd, a halved hit also shows its rounding: 50, not 51. Poison and bowling take no
    /// amount and bring their own. The order of the entries matters to the test that joins the
    /// names of the harmless hits into one string.
    /// </summary>
    private static readonly Dictionary<string, Action<Zombie>> Hits = new()
    {
        ["shot"] = zombie => zombie.TakeDamage(101),
        ["cold"] = zombie => zombie.TakeColdDamage(101),
        ["fire"] = zombie => zombie.TakeFireDamage(101),
        ["lightning"] = zombie => zombie.TakeRaidenDamage(101),
        ["poison"] = zombie => zombie.TakePoisonedDamage(),
        ["bite"] = zombie => zombie.TakeZombieDamage(101),
        ["crush"] = zombie => zombie.TakeMassiveDamage(101),
        ["bowling"] = zombie => zombie.TakeDamageByBowling(),
        ["blast"] = zombie => zombie.TakeDamageByExplosion(101),
    };

    /// <summary>
    /// An ordinary bucket takes the whole hit, except that a blast goes past it to the body. The
    /// heavy one halves even the blast and lets only poison through, while the rattan helmet halves
    /// shots, cold and lightning but not bites or crushing.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.铁桶僵尸, "shot cold fire lightning bite crush", 101, 0)]
    [InlineData(ZombieType.铁桶僵尸, "blast", 0, 101)]
    [InlineData(ZombieType.重甲铁桶门僵尸, "shot cold fire lightning bite crush blast", 50, 0)]
    [InlineData(ZombieType.重甲铁桶门僵尸, "poison", 0, 13)]
    [InlineData(ZombieType.重甲铁桶门僵尸, "bowling", 900, 0)]
    [InlineData(ZombieType.路障僵尸, "bowling", 370, 0)]
    [InlineData(ZombieType.藤甲僵尸, "shot cold lightning", 50, 0)]
    [InlineData(ZombieType.藤甲僵尸, "bite crush", 101, 0)]
    public void EachKindOfHitIsSharedBetweenHelmetAndBodyInItsOwnWay(ZombieType type, string hits, int toHelmet, int toBody)
    {
        using var arena = new Arena();
        foreach (var hit in hits.Split(' '))
        {
            // A fresh zombie for each hit keeps the losses from adding up.
            var zombie = arena.Spawn(type);
            var helmet = zombie.helmetArmor!;

            Hits[hit](zombie);

            Assert.Equal((hit, toHelmet, toBody), (hit, helmet.maxArmorHP - helmet.CurrentArmorHP, zombie.maxHP - zombie.currentHP));
        }
    }

    /// <summary>
    /// At difficulty 2 the protection ends somewhere between x 7.2 and 6.9. It covers shot, cold,
    /// fire, lightning and poison; bite, crush, bowling and blast hurt anywhere.
    /// </summary>
    [Theory]
    [InlineData(1, 7.2f, "")]
    [InlineData(2, 6.9f, "")]
    [InlineData(2, 7.2f, "shot cold fire lightning poison")]
    public void FromTheSecondDifficultyAZombieStillInTheLaneIgnoresShotsButNotBlows(int difficulty, float x, string ignored)
    {
        using var arena = new Arena(difficulty: difficulty);

        // The query is lazy: the dummies are spawned and hit only when string.Join walks through
        // it, so it must be enumerated just once.
        var harmless = Hits.Keys.Where(hit =>
        {
            var dummy = arena.SpawnDummy(x: x);
            Hits[hit](dummy);
            return dummy.currentHP == dummy.maxHP;
        });

        Assert.Equal(ignored, string.Join(' ', harmless));
    }

    [Fact]
    public void AHitThatBreaksAHelmetPassesOnWhatIsLeft()
    {
        using var arena = new Arena();
        var zombie = arena.Spawn<ConeheadZombie>();
        Assert.Equal(BulletHitSfxType.塑料打击音效, zombie.bulletHitSfxType);

        // The helmet takes what it has left and the other 30 reach the body: 270 - 30 = 240.
        zombie.TakeDamage(zombie.helmetArmor!.CurrentArmorHP + 30);

        Assert.Equal((240, false, BulletHitSfxType.基础打击音效), (zombie.currentHP, zombie.isHaveHelmetArmor, zombie.bulletHitSfxType));
    }

    [Fact]
    public void AGateTakesTheStarsUntilItBreaks()
    {
        using var arena = new Arena();
        var zombie = arena.Spawn<ScreenDoorZombie>();

        // Unlike a helmet, the gate swallows the rest of the hit that breaks it, so the body stays
        // at full health after 2000. Only the next star, with the default attack of 20, reaches
        // it.
        arena.Fire(BulletType.星星子弹, zombie, attack: 2000);
        arena.RunUntil(() => !zombie.isHaveShieldArmor, 2);
        Assert.Equal(zombie.maxHP, zombie.currentHP);

        arena.Fire(BulletType.星星子弹, zombie);
        arena.RunUntil(() => zombie.currentHP == zombie.maxHP - 20, 2);
    }

    /// <summary>A gate swings for 0.1 s and flashes for 0.15 s; a hit while it still flashes does not make the flash last longer.</summary>
    [Fact]
    public void AGateSwingsAgainAtAHitAfterItsSwingHasSettled()
    {
        using var arena = new Arena();
        var gate = arena.Spawn<ScreenDoorZombie>().shieldArmor!;
        var (rest, sprite) = (gate.Picture.LocalPosition.X, gate.Picture.GetInChildren<SpriteRenderer>());
        List<(float, bool)> looks = [];
        void Look() => looks.Add((MathF.Round(gate.Picture.LocalPosition.X - rest, 3), sprite.MaterialColor != Color.White));

        gate.TakeDamage(1);
        Look();
        arena.Run(0.12f);
        Look();
        gate.TakeDamage(1);
        Look();
        arena.Run(0.12f);
        Look();

        // The first hit swings and flashes. At 0.12 s the swing of 0.1 s is over but the flash of
        // 0.15 s is not, and the second hit starts a new swing. At 0.24 s both are over; a flash
        // restarted by the second hit would have lasted until 0.27 s.
        Assert.Equal([(0.05f, true), (0, true), (0.05f, true), (0, false)], looks);
    }

    [Fact]
    public void AWalkerLosesArmAndHeadAndThenBleedsOutWithoutBiting()
    {
        using var arena = new Arena();
        var flower = arena.Plant<Sunflower>(4);
        var zombie = arena.Spawn<BasicZombie>(x: flower.Position.X + 1);
        // Waiting for the first bite proves that the zombie is in reach of the flower, without
        // which the unchanged health at the end would mean nothing.
        arena.RunUntil(() => flower.currentHP < flower.maxHP, 1);
        var flowerHealth = flower.currentHP;

        // From 270 health, the first 100 leave 170 and cost the arm, the second leave 70 and cost
        // the head. Without its head the zombie leaves the list at once, though it takes another
        // 3.5 s to die.
        zombie.TakeDamage(100);
        Assert.Equal((false, true, true), (zombie.isHaveHand, zombie.isHaveHead, zombie.IsInZombieList()));
        zombie.TakeDamage(100);
        Assert.Equal((false, false), (zombie.isHaveHead, zombie.IsInZombieList()));

        Assert.Equal(3.5f, arena.RunUntil(() => zombie.isDied), 0.05f);
        Assert.Equal(flowerHealth, flower.currentHP);
    }

    /// <summary>Each kind says of each piece whether it lands on the ground or sinks; some pieces sink only from the water.</summary>
    [Theory]
    [InlineData(ZombieType.普通僵尸, false, "head", "lands")]
    [InlineData(ZombieType.鸭子救生圈僵尸, true, "head", "lands")]
    [InlineData(ZombieType.鸭子救生圈路障僵尸, false, "helmet", "sinks")]
    [InlineData(ZombieType.鸭子救生圈铁桶僵尸, false, "helmet", "sinks")]
    [InlineData(ZombieType.鸭子救生圈路障僵尸, true, "helmet", "sinks")]
    [InlineData(ZombieType.藤甲僵尸, false, "helmet", "lands")]
    [InlineData(ZombieType.藤甲僵尸, true, "head", "sinks")]
    [InlineData(ZombieType.藤甲僵尸, false, "shield", "sinks")]
    [InlineData(ZombieType.魔法天蝎僵尸, false, "shield", "sinks")]
    [InlineData(ZombieType.潜水僵尸, true, "head", "sinks")]
    [InlineData(ZombieType.海豚骑士僵尸, true, "head", "sinks")]
    [InlineData(ZombieType.海豚骑士僵尸, false, "head", "lands")]
    [InlineData(ZombieType.跳跳僵尸, false, "stick", "sinks")]
    public void AFallingPieceLandsOrSinksAsItsKindHasIt(ZombieType type, bool inWater, string piece, string end)
    {
        using var arena = new Arena(inWater ? levelMapType.六路泳池 : levelMapType.五路草地);
        var zombie = arena.Spawn(type, x: inWater ? 2 : 5);
        // The middle row of the pool is water, but a zombie spawned there may need a moment before
        // it counts as swimming.
        arena.RunUntil(() => zombie.isInWater == inWater, 3);
        switch (piece)
        {
            case "head":
                // The arm may come off first, so the blows go on until the head has gone; it is
                // then the latest piece, which is the one HowItEnds watches.
                while (zombie.isHaveHead)
                {
                    zombie.TakeZombieDamage(100);
                }

                break;
            case "helmet":
                zombie.TakeZombieDamage(zombie.helmetArmor!.CurrentArmorHP);
                break;
            case "shield":
                zombie.shieldArmor!.TakeDamage(10_000);
                arena.RunUntil(() => !zombie.isHaveShieldArmor, 1);
                break;
            default:
                // The stick is lost to a plant rather than to damage: the zombie has to reach this
                // nut first, hence the 20 s.
                arena.Plant<ScutumTallNut>(3);
                arena.RunUntil(() => !zombie.isHaveOtherTool, 20);
                break;
        }

        Assert.Equal((piece, inWater, end), (piece, zombie.isInWater, HowItEnds(arena)));
    }

    [Fact]
    public void AWalkerFallsAndFadesWithoutASound()
    {
        var heard = new Listener();
        using var arena = new Arena(Arena.EmptyLevel, speaker: heard);
        var zombie = arena.Spawn<BasicZombie>();
        arena.Run(1);
        // Setting the health directly kills without a hit, so no sound of a blow gets mixed in.
        zombie.currentHP = 0;
        arena.Tick();
        heard.Take();

        arena.RunUntil(() => zombie.IsPooled, 3);

        Assert.DoesNotContain(heard.Take(), call => call.StartsWith("play "));
    }

    [Fact]
    public void AFrozenZombieStillFallsAtOnce()
    {
        using var arena = new Arena();
        var zombie = arena.Spawn<BasicZombie>();
        zombie.TranslationToFreezeState(30);

        // The freeze would last 30 s, so being back in the pool within 3 s shows that death does
        // not wait for the thaw.
        zombie.TakeDamage(zombie.maxHP);

        arena.RunUntil(() => zombie.IsPooled, 3);
    }

    /// <summary>
    /// A hit of 40 becomes 60 on a chilled zombie and ends the chill; on a burning one it becomes
    /// 50 and the burn goes on.
    /// </summary>
    [Theory]
    [InlineData(AbnormalState.寒冷状态, 60, AbnormalState.常态)]
    [InlineData(AbnormalState.烧伤状态, 50, AbnormalState.烧伤状态)]
    public void FireHurtsTheChilledAndTheBurningMore(AbnormalState before, int damage, AbnormalState after)
    {
        using var arena = new Arena();
        var dummy = arena.SpawnDummy();
        Action<float> afflict = before == AbnormalState.寒冷状态 ? dummy.TranslationToColdState : dummy.TranslationToBurnState;
        afflict(10);

        dummy.TakeFireDamage(40);

        Assert.Equal((damage, after), (dummy.maxHP - dummy.currentHP, dummy.abnormalState));
    }

    [Theory]
    [InlineData("shot", 3)]
    [InlineData("crush", 3)]
    [InlineData("blast", 0)]
    public void OnlyABlastLeavesNoTimeForALastAct(string hit, int successors)
    {
        using var arena = new Arena();
        var bearer = arena.Spawn<ChargeFlagZombie>();
        // With 1 health left, any of the hits is deadly, so the rows differ only in the kind of
        // death.
        bearer.currentHP = 1;

        Hits[hit](bearer);
        arena.RunUntil(() => bearer.IsPooled, 3);

        Assert.Equal(Enumerable.Repeat(ZombieType.旗帜僵尸, successors), arena.Enemies.Select(zombie => zombie.zombieType));
    }

    /// <summary>
    /// Watches the piece that came off last, frame by frame as a player sees it, until it fades out: one that lands
    /// bounces up again once it has begun to fall, and rests; one that sinks is still going down at the end.
    /// </summary>
    private static string HowItEnds(Arena arena)
    {
        var fallen = arena.All<ParticleEmitter>().Last(emitter => emitter.Node.Parent == ZombieManager.Instance.Node);
        var frame = new DrawList();
        List<float> heights = [];
        // Three seconds are the limit; the loop normally ends sooner, at the first frame without
        // the piece after it has been seen.
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            arena.Tick();
            arena.World.Draw(frame);
            var drawn = Enumerable.Range(0, frame.Count).Where(i => frame[i].Picture == fallen.Style.Sprites[0]).Select(i => frame[i].Transform.Translation.Y).ToList();
            if (drawn.Count == 0 && heights.Count > 0)
            {
                break;
            }

            heights.AddRange(drawn);
        }

        var rises = heights.Zip(heights.Skip(1), (before, after) => after - before).ToList();
        // A fall in the last frame means sinking. Otherwise the rise of the initial throw is
        // skipped and a later rise is the bounce: heights 0, 1, 0.2, 0.4, 0.4 give +1, -0.8, +0.2,
        // 0, which is a landing. At least two heights are needed, or the index throws.
        return rises[^1] < 0 ? "sinks" : rises.SkipWhile(rise => rise >= 0).Any(rise => rise > 0) ? "lands" : "stops";
    }
}
