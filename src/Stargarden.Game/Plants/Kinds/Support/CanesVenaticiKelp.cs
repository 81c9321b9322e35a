/*
 * Waits in water for one zombie, drags it under, then sends a kelp bullet after another.
 * EnableAwakeUpdate finds the prey and starts the tangle clip, whose last event at 0.9 calls
 * TangleZombieToWater through the relay. That releases the bullet and ends the plant. isCombat
 * keeps a plant to a single catch, and InitPlant clears it for each new planting.
 */
namespace Stargarden.Game;

/// <summary>Two hounds of weed: one drags the nearest swimmer under, the other swims off after the foremost.</summary>
public sealed class CanesVenaticiKelp : Plant
{
    public static readonly PlantTemplate Template = new("canes-venatici-kelp", () => new CanesVenaticiKelp())
    {
        Cost = 50,
        Cooldown = PlantTemplate.SlowCooldown,
        ShadowWidth = 0,
        ClipOnlyParts = ["tangle"],
        Motion = Motions.Idle(Motions.Sway("fronds", "neck", "head").Swing("back-neck", -5).Swing("head-jaw", 4, cycles: 4).Pulse("ripple", 0.06f), "eyes", "back-eyes")
            .OnTrigger("tangleTrig", Clip.Once(0.9f)
                .Rotate("neck", (0, 0), (0.12f, 14), (0.28f, -38)).Rotate("back-neck", (0.05f, 0), (0.2f, 14), (0.36f, -32))
                .Rotate("head-jaw", (0, 0), (0.14f, -32), (0.28f, 0)).Rotate("back-head-jaw", (0.05f, 0), (0.22f, -32), (0.36f, 0))
                .Fade("tangle", (0.1f, 0), (0.25f, 1)).Stretch("tangle", (0.1f, 1, 0), (0.3f, 1, 1.1f), (0.55f, 1, 1), (0.9f, 1, 0))
                .Stretch("body", (0.55f, 1, 1), (0.9f, 0.8f, 0))
                .Event(0.9f, (CanesVenaticiKelpAnimTrig relay) => relay.Die())),
        Description = "只能直接种在水里。把第一只靠近的僵尸拖下水，随后放出另一只猎犬，去缠住水里最靠前的僵尸。",
        Flavor = "别往水里扔飞盘，扔什么它们都不会还的。",
    };

    private bool isCombat;

    public override PlantType plantType => PlantType.猎犬水草;

    /// <summary>
    /// Together with the flags below, this leaves open water as the place to plant it: no grass, no
    /// base plant and no lily pad.
    /// </summary>
    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowOnBasePlant => false;

    public override bool CanGrowOnLilyPad => false;

    public override bool CanBeShoot => false;

    public override bool CanDefaultBeEat => false;

    public override bool CanBeDetectByJump => false;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        isCombat = false;
    }

    public void TangleZombieToWater()
    {
        GameConf.zombieEnterWaterEft.Play(Position).InitSort(5999 - 1000 * lineNum);
        BulletManager.Instance.CreateKelpBullet(Position);
        Die();
    }

    protected override void EnableAwakeUpdate()
    {
        // Once isCombat is up the search is skipped, so a second zombie that swims by during the
        // clip is left alone.
        if (!isCombat && ZombieManager.Instance.GetZombieAndUndertWater(Cell.Row, Position, shortDetectDis) is { } prey)
        {
            prey.BeTangleToWater();
            // Both flags are raised before the clip starts, since the plant has to last the 0.9
            // until the clip's final event releases the second hound.
            isInvincible = isCombat = true;
            anim.SetTrigger("tangleTrig");
        }
    }
}

public sealed class CanesVenaticiKelpAnimTrig : Relay<CanesVenaticiKelp>
{
    /// <summary>
    /// Ends the plant by way of TangleZombieToWater, not by a bare Die, which would leave out the
    /// splash and the kelp bullet.
    /// </summary>
    public void Die() => Owner.TangleZombieToWater();
}
