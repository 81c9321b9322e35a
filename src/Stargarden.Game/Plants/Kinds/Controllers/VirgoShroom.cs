/*
 * Charms approaching zombies at the price of hearts, with each charm played out by a clip. The
 * update picks a target, locks further charms, makes the plant invincible and triggers the clip.
 * The clip then calls DoCharm at 0.45 seconds to settle the effect and EndCharm at 1 second to
 * release the lock. With no hearts left, EndCharm starts the departure clip, whose final event
 * removes the plant through the relay.
 */
namespace Stargarden.Game;

/// <summary>Spends her three hearts charming zombies, and leaves when they are gone.</summary>
public sealed class VirgoShroom : Plant
{
    private const int MaxMana = 3;
    private const int DamagePerMana = 500;
    private const int MaidThriftPercent = 10;

    private static readonly Motion Charming = Motions.Idle(Motions.Sway("body", "head", "hair").Pulse("heart-1", 0.1f).Pulse("heart-2", 0.1f, 0.33f).Pulse("heart-3", 0.1f, 0.66f))
        .OnTrigger("Charm", Clip.Once(1).Swap("eyes", "eyes-wink")
            .Rotate("arm", (0, 0), (0.25f, 40), (0.45f, -22), (1, 0)).Rotate("head", (0, 0), (0.25f, 8), (0.5f, -10), (1, 0))
            .Event(0.45f, (VirgoShroomAnimTrigger relay) => relay.DoCharm())
            .Event(1, (VirgoShroomAnimTrigger relay) => relay.EndCharm()))
        .Finally("Departure", Clip.Once(0.9f)
            .Rotate("body", (0, 0), (0.25f, -14), (0.45f, 0)).Stretch("body", (0, 1, 1), (0.25f, 1.1f, 0.85f), (0.55f, 0.9f, 1.15f), (0.9f, 0, 1.4f)).MoveY("body", (0.4f, 0), (0.9f, 0.5f))
            .Event(0.9f, (VirgoShroomAnimTrigger relay) => relay.Die()));

    public static readonly PlantTemplate Template = new("virgo-shroom", () => new VirgoShroom())
    {
        Cost = 175,
        Cooldown = PlantTemplate.SlowCooldown,
        ClipOnlyParts = ["eyes-wink"],
        Motion = Charming,
        Description = "每用一颗爱心魅惑一只走近的僵尸，让它掉头替你作战；魅惑巨人要三颗。还有爱心时被吃掉，吃她的僵尸也会被魅惑。白天会睡觉。",
        Flavor = "她只是眨了眨眼，剩下的都是对方自己想多了。",
    };

    /// <summary>
    /// Reads Template and Charming, so it must stay below both: static fields are initialised in
    /// the order they are written, and Template would still be null here otherwise. Only skinOrder
    /// changes the rules, through DoCharm.
    /// </summary>
    public static readonly PlantTemplate Maid = new("maid-virgo-shroom", () => new VirgoShroom { skinOrder = 1 })
    {
        Title = "女仆处女菇",
        Cost = Template.Cost,
        Cooldown = Template.Cooldown,
        ClipOnlyParts = ["eyes-wink"],
        Motion = Charming.Overlay(Clip.Loop(1.8f).Swing("tail", 12).Swing("front-ear", 6, cycles: 2).Swing("back-ear", -6, cycles: 2)),
        Description = "处女菇的皮肤。穿上以后，每次魅惑有一成概率不消耗爱心。",
        Flavor = "欢迎回来，主人。出口在您身后，请慢走。",
    };

    private int skinOrder;
    /// <summary>
    /// Held from the trigger until the clip event, during which time the zombie may disappear, so
    /// DoCharm checks its Value again.
    /// </summary>
    private Handle<Zombie> targetZombie;
    /// <summary>
    /// False while a charm clip is running, which keeps the update from choosing a second target.
    /// </summary>
    private bool canCharm;

    public override PlantType plantType => PlantType.处女菇;

    public override bool IsMushroom => true;

    public int CurrentMana
    {
        get;
        // The setter redraws the hearts, so each change of mana shows at once.
        private set => ShowFirst(field = value, "heart-1", "heart-2", "heart-3");
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (CurrentMana, canCharm) = (MaxMana, true);
    }

    public override void TranslationToDisable()
    {
        base.TranslationToDisable();
        // Hides the hearts and also ends the charm on being eaten, since EventWhenEaten needs mana
        // above 0.
        CurrentMana = 0;
    }

    public void DoCharm()
    {
        // If the target is gone or has left the normal list, no heart is spent. EndCharm still
        // follows from the clip and frees the plant for another try.
        if (targetZombie.Value is not { } zombie || !zombie.IsInNormalZombieList())
        {
            return;
        }

        var cost = zombie.IsGiantZombie ? MaxMana : 1;
        if (CurrentMana < cost)
        {
            // Only a giant can cost more than is left. Two hearts against one deal 1000 damage,
            // are both used up, and do not charm it.
            zombie.TakeDamage(CurrentMana * DamagePerMana);
            CurrentMana = 0;
        }
        else
        {
            zombie.TranslationToCharmState();
            // The lucky roll of the skin waives the whole cost, so a giant may be charmed without
            // spending any of the three hearts.
            CurrentMana -= skinOrder == 1 && Rng.Chance(MaidThriftPercent) ? 0 : cost;
        }

        GameConf.blueFourStarEffect.Play(Part("sparkle-point").Position);
        AudioManager.Instance.PlayManaSfx();
    }

    public void EndCharm()
    {
        (isInvincible, canCharm) = (false, true);
        // Departure is decided here and not in DoCharm, so the charm clip plays to its end before
        // she goes.
        if (CurrentMana <= 0)
        {
            anim.SetTrigger("Departure");
        }
    }

    internal override void EventWhenEaten(Zombie eater)
    {
        // One remaining heart is enough for any eater, giants included, as no cost is weighed
        // here.
        if (CurrentMana > 0)
        {
            eater.TranslationToCharmState();
        }
    }

    protected override void EnableAwakeUpdate()
    {
        // Only the nearest zombie is considered. If it cannot be charmed, no other one behind it
        // is tried in this update.
        if (canCharm && CurrentMana > 0
            && ZombieManager.Instance.GetNormalZombieNearestByLineAndAttackRange(Cell.Row, Position, mediumDetectDis, shorterDetectDis) is { CanBeCharm: true } zombie)
        {
            (targetZombie, isInvincible, canCharm) = (zombie, true, false);
            anim.SetTrigger("Charm");
        }
    }
}

public sealed class VirgoShroomAnimTrigger : Relay<VirgoShroom>
{
    public void DoCharm() => Owner.DoCharm();

    public void EndCharm() => Owner.EndCharm();

    public void Die()
    {
        GameConf.pinkAirMassEffect.Play(Owner.Position);
        Owner.Die();
    }
}
